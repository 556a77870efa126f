namespace Vedmora.Game;

/// <summary>Music that plays from its start, and that a caller fades by asking every frame.</summary>
public sealed class PlayMusic : Component
{
    const float Rate = 0.2f;

    public void fadeUp() => Owner.Speaker.Volume += Rate * Dt;

    public void fadeDown() => Owner.Speaker.Volume -= Rate * Dt;

    public void stopAudio() => Owner.Speaker.Stop();

    protected override void OnStart() => Owner.Speaker.Play();
}
