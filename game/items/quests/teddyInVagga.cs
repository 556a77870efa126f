/*
 * Runs the teddy's fading in two stages joined by fadeDown. OnEnter recognises the teddy by its
 * tag and raises the flag; OnFrame then fades the object it finds by name, and at zero alpha shows
 * quillaven, destroys the teddy and stores the result. While playerGetCaught is set, neither stage
 * proceeds.
 */
namespace Vedmora.Game;

/// <summary>The cradle (vagga): the teddy dropped into it fades away, the ghost appears, and the game will end another way.</summary>
public sealed class teddyInVagga : Component
{
    const float FadePerSecond = 0.3f;

    public SceneObject quillaven, VedmoraStartPos;
    public startNewDay gameController;
    public EnemyAIVedmora vedmora;

    public bool fadeDown;

    protected override void OnEnter(Collider other)
    {
        if (vedmora.playerGetCaught || other.Tag != ItemKind.teddy.Tag) return;
        // Untagged, it cannot pass the test above a second time.
        other.Owner.Tag = Tags.Untagged;
        fadeDown = gameController.quillavenAppeard = true;
        if (!vedmora.hitByArrow) vedmora.PutAt(VedmoraStartPos.Position);
    }

    protected override void OnFrame()
    {
        if (!fadeDown || vedmora.playerGetCaught || World.Find("Teddy(Clone)") is not { } teddy) return;
        var rend = teddy.Get<Visual>();
        rend.Shading = Shading.Transparent;
        // From full alpha, 0.3 a second takes about 3.3 seconds.
        rend.Tint = rend.Tint with { A = rend.Tint.A - FadePerSecond * Dt };
        if (rend.Tint.A > 0) return;
        fadeDown = false;
        quillaven.Active = true;
        teddy.Destroy();
        World.Preferences.Set(Stored.TeddyInPlace, 1);
    }
}
