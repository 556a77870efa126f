using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Vedmora.Engine;

/// <summary>Lets its object's body swing within a cone about an anchor: a shoulder, a hip, a neck.</summary>
public sealed class Socket : Joint
{
    /// <summary>Degrees either way that a limb can turn about its own length.</summary>
    const float Twist = 35;

    public Vector3 Axis { get; init; } = Vector3.UnitY;
    public float Cone { get; init; } = 45;

    private protected override void Limit(RigidBody other, RigidBody own)
    {
        var axis = InWorld(Axis);
        Tie<ConeLimit>(other, own).Initialize(axis, AngularLimit.FromDegree(0, Cone));
        Tie<TwistAngle>(other, own).Initialize(axis, axis, AngularLimit.FromDegree(-Twist, Twist));
    }
}
