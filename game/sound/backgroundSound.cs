namespace Vedmora.Game;

/// <summary>An ambience that can be asked to fade up or down; it also clicks for the in-game buttons (knappljud: button sound).</summary>
public sealed class backgroundSound : Component
{
    const float Full = 0.5f, Rate = 0.3f;

    public SoundClip knappLjud;

    public bool fadeUp, fadeDown;

    public void buttonClick() => Owner.Speaker.PlayOnce(knappLjud);

    protected override void OnFrame()
    {
        if (fadeUp && Owner.Speaker.RiseTo(Full, Rate * Dt)) fadeUp = false;
        if (fadeDown && Owner.Speaker.FallTo(0, Rate * Dt)) fadeDown = false;
        if (fadeUp) fadeDown = false;
    }
}
