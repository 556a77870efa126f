namespace Vedmora.Game;

/// <summary>Takes away the body that a dart, the car or the sauna left lying, and starts the count to her return.</summary>
public sealed class RagdollFade : Component
{
    public FadingBody body;

    protected override void OnStart() => Run(body.Lie(World));

    protected override void OnFrame()
    {
        if (!body.Fade(Owner, Dt)) return;
        body.Restart.setTime();
        body.Restart.startTimer = true;
    }
}
