/*
 * Sums light into six sides, evenly, by direction or from another cube, and blends the three sides
 * that a normal faces.
 */
using System.Runtime.CompilerServices;

namespace Vedmora.Desktop;

/// <summary>The light that arrives from +x, -x, +y, -y, +z and -z.</summary>
[InlineArray(6)]
struct AmbientCube
{
    Vector4 first;

    public readonly Vector3 Toward(Vector3 normal)
    {
        // For a unit normal the squares sum to 1: (0.6, -0.8, 0) takes 0.36 of side 0 and 0.64 of
        // side 3.
        var share = normal * normal;
        return (this[normal.X >= 0 ? 0 : 1] * share.X + this[normal.Y >= 0 ? 2 : 3] * share.Y + this[normal.Z >= 0 ? 4 : 5] * share.Z)
            .AsVector3();
    }

    public void Add(Vector3 energy)
    {
        for (var side = 0; side < 6; side++) this[side] += energy.AsVector4();
    }

    public void Add(Vector3 energy, Vector3 from)
    {
        for (var axis = 0; axis < 3; axis++) this[axis * 2 + (from[axis] >= 0 ? 0 : 1)] += (energy * Math.Abs(from[axis])).AsVector4();
    }

    public void Add(in AmbientCube other, float share)
    {
        for (var side = 0; side < 6; side++) this[side] += other[side] * share;
    }
}
