namespace Vedmora.Game;

/// <summary>The car's bumper, which drops off at the player's touch.</summary>
public sealed class carbumberTrigger : Component
{
    const float LiesFor = 30;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Player && Owner.Parent is not null) CarParts.Detach(Owner, LiesFor);
    }
}
