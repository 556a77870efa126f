namespace Vedmora.Game;

/// <summary>A sitting rat's reach. It bites the player, loudly enough for Vedmora to hear, and flees from her and from darts.</summary>
public sealed class ratBite : Component
{
    const string HurtClip = "playerHurt";

    [Plays(HurtClip)] public ClipPlayer playerAnim;
    public Template noiseobject;
    public SceneObject noiseDropPoint;
    public playerInBeartrap gameController;
    public ratController ratController;
    public SoundClip ratNoise, ratNoise2;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Player) Bite();
        else if (other.Tag is Tags.Dart or Tags.Vedmora) Flee(ratNoise2);
    }

    void Bite()
    {
        playerAnim.Play(HurtClip);
        gameController.playerStuck();
        World.Spawn(noiseobject, noiseDropPoint);
        Flee(ratNoise);
    }

    void Flee(SoundClip squeak)
    {
        ratController.Waittimer = ratController.Scare;
        Owner.Speaker.PlayOnce(squeak);
    }
}
