using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Vedmora.Engine;

/// <summary>A piece as the solver sees it: placed relative to the solver's body that it is a part of.</summary>
internal sealed class SolverShape(Piece piece, Convex local) : RigidBodyShape
{
    public Piece Piece => piece;

    /// <summary>Whether a shape is still this one, give or take the rounding of a trip through world space.</summary>
    public bool Matches(in Convex shape) =>
        Vector3.Distance(shape.Centre, local.Centre) + Vector3.Distance(shape.Half, local.Half) < 0.01f
        && MathF.Abs(shape.Radius - local.Radius) < 0.01f && MathF.Abs(Quaternion.Dot(shape.Rotation, local.Rotation)) > 0.9999f;

    public override void SupportMap(in JVector direction, out JVector result)
    {
        var along = Vector3.Transform(direction, Quaternion.Conjugate(local.Rotation));
        var length = along.Length();
        result = local.ToWorld(local.Farthest(along) + (length > 0 ? along * (local.Radius / length) : default));
    }

    public override void GetCenter(out JVector point) => point = local.Centre;
}
