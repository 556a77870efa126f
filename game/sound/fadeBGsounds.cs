namespace Vedmora.Game;

/// <summary>A volume where one ambience gives way to another as the player enters.</summary>
public sealed class fadeBGsounds : Component
{
    public backgroundSound Sound1, Sound2;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Player) Sound1.fadeDown = Sound2.fadeUp = true;
    }
}
