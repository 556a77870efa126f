namespace Vedmora.Game;

/// <summary>A volume that lowers the night wind as the player enters.</summary>
public sealed class TriggerNightSoundLow : Component
{
    public FadeNightSound nightSoundHolder;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Player) nightSoundHolder.fadeDown();
    }
}
