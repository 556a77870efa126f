namespace Vedmora.Content;

/// <summary>For music whose object outlives its scene: it fades behind the loading screen, and then the object goes too.</summary>
sealed class DiesAway : Component
{
    const float Seconds = 1.6f;

    Scene? home;

    protected override void OnCreate() => home = World.Scene;

    protected override void OnFrame()
    {
        if (World.Scene == home) return;
        Owner.Get<SoundSource>().Volume -= Dt / Seconds;
        if (Owner.Get<SoundSource>().Volume == 0) Owner.Destroy();
    }
}
