namespace Vedmora.Game;

/// <summary>A volume that raises the night wind as the player enters.</summary>
public sealed class TriggerNightSoundHigh : Component
{
    public FadeNightSound nightSoundHolder;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Player) nightSoundHolder.fadeUp();
    }
}
