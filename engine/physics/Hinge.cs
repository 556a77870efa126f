using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Vedmora.Engine;

/// <summary>Lets its object's body swing about an axis, against another body or the world. Remove it to set the body free.</summary>
public sealed class Hinge : Joint
{
    public Vector3 Axis { get; init; } = Vector3.UnitX;

    /// <summary>Degrees either way from the pose it is made in.</summary>
    public (float Least, float Most)? Limits { get; init; }

    private protected override void Limit(RigidBody other, RigidBody own)
    {
        var limit = Limits is var (least, most) ? AngularLimit.FromDegree(least, most) : AngularLimit.Full;
        Tie<HingeAngle>(other, own).Initialize(InWorld(Axis), limit);
    }
}
