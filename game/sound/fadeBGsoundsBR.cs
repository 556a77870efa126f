namespace Vedmora.Game;

/// <summary>The change of ambience above the bathroom (badrum), which also arms the thud of the player's landing there.</summary>
public sealed class fadeBGsoundsBR : Component
{
    public backgroundSound Sound1, Sound2;
    public SceneObject landSoundTrigger;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Player) Sound1.fadeDown = Sound2.fadeUp = landSoundTrigger.Active = true;
    }
}
