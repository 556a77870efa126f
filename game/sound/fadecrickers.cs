namespace Vedmora.Game;

/// <summary>The crickets, which take a while to start up.</summary>
public sealed class fadecrickers : Component
{
    const float Shyness = 7, Rate = 0.2f;

    public bool startFade;

    protected override void OnStart() => After(Shyness, () => startFade = true);

    protected override void OnFrame()
    {
        if (startFade) Owner.Speaker.Volume += Rate * Dt;
    }
}
