namespace Vedmora.Game;

/// <summary>Takes away the body that a shot or the blast left lying, and starts the count to her return.</summary>
public sealed class RagdollShotFade : Component
{
    public FadingBody body;

    protected override void OnStart() => Run(body.Lie(World));

    protected override void OnFrame()
    {
        if (!body.Fade(Owner, Dt)) return;
        body.Restart.setTime2();
        body.Restart.startTimer2 = true;
    }
}
