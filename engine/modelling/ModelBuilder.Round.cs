namespace Vedmora.Engine;

// Shapes turned about an axis, and tubes.
public sealed partial class ModelBuilder
{
    /// <summary>Bends sharper than this many degrees stay sharp.</summary>
    public const float Crease = 50;

    /// <summary>
    /// Turns a profile of (radius, height) about the y axis. Go up the outside (and on down the inside of a bowl); start or end at
    /// radius 0 to close it. A partial <paramref name="arc"/> is centred on +z. A crease of 180 is smooth all over.
    /// </summary>
    public ModelBuilder Lathe(IReadOnlyList<(float Radius, float Y)> profile, int sides = 10, Vector3 at = default, float crease = Crease,
        float arc = 360, bool whole = false)
    {
        var turns = Enumerable.Range(0, sides + 1).Select(i => MathF.SinCos(((float)i / sides - 0.5f) * arc * Turn.Radians)).ToArray();
        var rows = Outlines.Creased([.. profile.Select(point => new Vector3(point.Radius, point.Y, 0))], crease, closed: false)
            .Select(j => turns.Select(turn => at + new Vector3(turn.Sin * profile[j].Radius, profile[j].Y, turn.Cos * profile[j].Radius)));
        return Grid([.. rows.Select(row => row.ToArray())], whole);
    }

    /// <summary>An upright cylinder standing on a point; with a top radius, a cone.</summary>
    public ModelBuilder Cylinder(Vector3 foot, float radius, float height, int sides = 10, float? topRadius = null, bool caps = true) =>
        Loft([Ring(foot, radius, radius, sides), Ring(foot + Vector3.UnitY * height, topRadius ?? radius, topRadius ?? radius, sides)],
            caps);

    /// <summary>A round bar between two points; with an end radius, tapered.</summary>
    public ModelBuilder Rod(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 6, bool caps = true)
    {
        using (Along(from, to)) return Cylinder(default, radius, Vector3.Distance(from, to), sides, endRadius, caps);
    }

    public ModelBuilder Sphere(Vector3 centre, float radius, int sides = 8) => Ellipsoid(centre, new Vector3(radius), sides);

    /// <summary>With <paramref name="lumps"/> (about 0.3) it is a stone, a root vegetable or a clump of moss.</summary>
    public ModelBuilder Ellipsoid(Vector3 centre, Vector3 radii, int sides = 8, float lumps = 0, int seed = 0) =>
        Surface(sides, Math.Max(3, sides * 2 / 3), (u, v) =>
        {
            var direction = OnSphere(u, v);
            return centre + direction * radii * (lumps == 0 ? 1 : 1 + lumps * Perlin.At(direction * 1.3f, seed));
        });

    /// <summary>The point of a unit sphere for <see cref="Surface"/>: u goes round from the back, past +z at 0.5, and v goes up.</summary>
    public static Vector3 OnSphere(float u, float v)
    {
        var (round, up) = (float.SinCosPi(2 * u - 1), float.SinCosPi(v));
        return new Vector3(round.SinPi * up.SinPi, -up.CosPi, round.CosPi * up.SinPi);
    }

    /// <summary>A ring lying level. A partial <paramref name="arc"/> is centred on +z and has open ends.</summary>
    public ModelBuilder Torus(Vector3 centre, float radius, float thickness, int segments = 12, int sides = 5, float arc = 360)
    {
        var section = Outlines.Arc(radius, 0, thickness, 0, 360, sides);
        return Lathe(section, segments, centre, crease: 180, arc);
    }

    /// <summary>A cable, root or finger that curves smoothly through points, tapering evenly to an end radius.</summary>
    public ModelBuilder Tube(IReadOnlyList<Vector3> through, float radius, float? endRadius = null, int sides = 5, int steps = 3) =>
        Tube(through, share => float.Lerp(radius, endRadius ?? radius, share), sides, steps);

    /// <summary>The radius is given from 0 at the start to 1 at the end; there are <paramref name="steps"/> rings to each span.</summary>
    public ModelBuilder Tube(IReadOnlyList<Vector3> through, Func<float, float> radius, int sides = 5, int steps = 3)
    {
        var count = (through.Count - 1) * steps;
        var spine = Enumerable.Range(0, count + 1).Select(j => Spline.Through(through, (float)j / count)).ToArray();
        var circle = Outlines.Ellipse(1, 1, sides);
        var side = Vector3.Transform(Vector3.UnitX, Turn.Look(spine[1] - spine[0]));
        var rings = new Vector3[count + 1][];
        for (var j = 0; j <= count; j++)
        {
            // Each ring's axes are carried over from the last, so the tube never twists.
            var ahead = (spine[Math.Min(j + 1, count)] - spine[Math.Max(j - 1, 0)]).Unit();
            var up = Vector3.Cross(ahead, side).Unit();
            side = Vector3.Cross(up, ahead);
            var size = radius((float)j / count);
            rings[j] = [.. circle.Select(point => spine[j] + (side * point.X + up * point.Y) * size)];
        }
        return Loft(rings);
    }
}
