namespace Vedmora.Game;

/// <summary>Rocks the cistern's water and keeps the stream from its pipe running.</summary>
public sealed class WaterMovement : Component
{
    const float Drift = 0.2f, Swell = 0.05f, Fall = 1.3f;

    public Visual waterSurface, pipeWater;

    protected override void OnFrame()
    {
        var time = (float)World.Clock.Time;
        var thereAndBack = 1 - Math.Abs(Drift * time % 2 - 1);
        waterSurface.TextureOffset = new Vector2(thereAndBack * Swell);
        pipeWater.TextureOffset = new Vector2(Drift * time % 1, Fall * time % 1);
    }
}
