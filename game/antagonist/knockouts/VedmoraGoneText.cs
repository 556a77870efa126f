namespace Vedmora.Game;

/// <summary>A notice that shows for a few seconds when asked: how long she will be gone, or that a day has been won.</summary>
public sealed class VedmoraGoneText : Component
{
    const float ShownFor = 5;

    public Graphic text;

    public bool textOnOff;
    public float timer;

    protected override void OnCreate() => text.Enabled = textOnOff;

    protected override void OnFrame()
    {
        if (!textOnOff) return;
        timer += Dt;
        if (timer > ShownFor) (textOnOff, timer) = (false, 0);
        text.Enabled = textOnOff;
    }
}
