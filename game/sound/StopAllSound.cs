namespace Vedmora.Game;

/// <summary>Holds every sound of the game where it is, and lets them go on again.</summary>
public sealed class StopAllSound : Component
{
    public void stopSounds() => World.Audio.Paused = true;

    public void startSounds() => World.Audio.Paused = false;
}
