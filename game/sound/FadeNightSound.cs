namespace Vedmora.Game;

/// <summary>The night wind round the house: it creeps in at the start, and sinks to a murmur underground.</summary>
public sealed class FadeNightSound : Component
{
    const float High = 0.4f, Low = 0.15f, Rate = 0.4f, CreepIn = 0.05f;

    public bool soundLow, soundHigh, gameStart;

    public void fadeUp() => soundHigh = true;

    public void fadeDown() => soundLow = true;

    public void stopAudio() => Owner.Speaker.Stop();

    protected override void OnStart() => gameStart = true;

    protected override void OnFrame()
    {
        var source = Owner.Speaker;
        if (soundHigh && source.Volume < High && source.RiseTo(High, Rate * Dt)) soundHigh = false;
        if (soundLow && source.Volume <= High && source.FallTo(Low, Rate * Dt)) soundLow = false;
        if (soundLow) soundHigh = false;
        if (gameStart && source.RiseTo(High, CreepIn * Dt)) gameStart = false;
    }
}
