namespace Vedmora.Game;

/// <summary>Logs how many orbs hang under its object.</summary>
public sealed class OrbGizmo : Component
{
    protected override void OnStart() => World.Log.Write($"Orb count: {Owner.Children.Count}");
}
