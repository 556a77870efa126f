namespace Vedmora.Game;

/// <summary>
/// A barrier that stops things but lets the player through. It sits on an object with a trigger volume and a solid collider.
/// </summary>
public sealed class plankaHitSpot : Component
{
    Collider barrier;

    protected override void OnCreate() => barrier = Owner.Components.OfType<Collider>().First(collider => !collider.IsTrigger);

    protected override void OnEnter(Collider other) => barrier.Ignore(other, other.Tag == Tags.Player);
}
