namespace Vedmora.Game;

/// <summary>Slows a scene down for filming.</summary>
public sealed class SlowMotion : Component
{
    protected override void OnStart() => World.Clock.Scale = 0.4f;
}
