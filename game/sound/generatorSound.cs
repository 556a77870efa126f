namespace Vedmora.Game;

/// <summary>The generator: it coughs, catches, and from then on runs with the clip that its source holds.</summary>
public sealed class generatorSound : Component
{
    const float CatchesAfter = 2;

    public SoundClip generatorStart;

    public void startGen()
    {
        Owner.Speaker.PlayOnce(generatorStart);
        After(CatchesAfter, runGen);
    }

    void runGen() => Owner.Speaker.Play();
}
