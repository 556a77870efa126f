namespace Vedmora.Game;

/// <summary>The lamp of the cell's camera, which blinks and beeps (pip) once a second until it is silenced.</summary>
public sealed class camLampBlink : Component
{
    const float HalfBlink = 0.5f;

    public Texture red, grey;
    public SoundClip pipljud;

    public bool startBlink, soundOff;

    protected override void OnFrame()
    {
        if (!startBlink) return;
        startBlink = false;
        Run(Blink());
    }

    Routine Blink()
    {
        var lamp = Owner.Get<Visual>();
        lamp.Texture = grey;
        if (soundOff) yield break;
        yield return Wait.Seconds(HalfBlink);
        lamp.Texture = red;
        if (!soundOff) Owner.Get<SoundSource>().PlayOnce(pipljud);
        yield return Wait.Seconds(HalfBlink);
        startBlink = true;
    }
}
