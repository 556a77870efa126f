namespace Vedmora.Engine;

// Flat shapes and boxes. Textures are projected from the frame's origin, so neighbouring pieces of one wall or floor join up.
public sealed partial class ModelBuilder
{
    /// <summary>A whole picture on a rectangle that faces +z, upright and reading the right way from the front.</summary>
    public ModelBuilder Quad(Vector3 centre, float width, float height)
    {
        var (right, up) = (new Vector3(-width / 2, 0, 0), new Vector3(0, height / 2, 0));
        return Quad(centre - right + up, centre + right + up, centre + right - up, centre - right - up);
    }

    /// <summary>A whole picture between four corners, named as they are seen from its front.</summary>
    public ModelBuilder Quad(Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, Vector3 bottomLeft)
    {
        var normal = Vector3.Cross(bottomRight - topLeft, bottomLeft - topRight);
        var first = Vertex(topLeft, normal, new(0, 0));
        Vertex(topRight, normal, new(1, 0));
        Vertex(bottomRight, normal, new(1, 1));
        Vertex(bottomLeft, normal, new(0, 1));
        Triangle(first, first + 1, first + 2);
        Triangle(first, first + 2, first + 3);
        return this;
    }

    /// <summary>A whole picture lying on a surface, lifted just clear of it. On a floor its top points to +z.</summary>
    public ModelBuilder Decal(Vector3 centre, Vector3 normal, float width, float height, float roll = 0)
    {
        var facing = normal.Flat() == Vector3.Zero && normal.Y > 0 ? Turn.Euler(-90, 180, 0) : Turn.Look(normal);
        using (At(centre, facing * Turn.Euler(0, 0, roll))) return Quad(new Vector3(0, 0, 0.012f), width, height);
    }

    /// <summary>A flat polygon, convex or not, tiled with the material, whose front is toward <paramref name="facing"/>.</summary>
    public ModelBuilder Polygon(IReadOnlyList<Vector3> corners, Vector3 facing)
    {
        var normal = Outlines.Normal(corners).Unit();
        if (normal == Vector3.Zero) return this;
        if (Vector3.Dot(normal, facing) < 0) normal = -normal;
        var (right, up) = PictureAxes(normal, corners.Aggregate(Vector3.Max) - corners.Aggregate(Vector3.Min));
        var indices = corners.Select(corner => Vertex(corner, normal, Project(corner, right, up))).ToArray();
        var flat = corners.Select(corner => new Vector2(-Vector3.Dot(corner, right), Vector3.Dot(corner, up))).ToArray();
        foreach (var (a, b, c) in Outlines.Triangulate(flat)) Triangle(indices[a], indices[b], indices[c]);
        return this;
    }

    /// <summary>A box by its centre and size: 12 triangles, or 44 with a bevel.</summary>
    [System.Runtime.CompilerServices.OverloadResolutionPriority(1)]
    public ModelBuilder Box(Vector3 centre, Vector3 size, float bevel = 0, Faces without = Faces.None)
    {
        var half = Vector3.Abs(size) / 2;
        bevel = MathF.Min(bevel, 0.98f * MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var inner = half - new Vector3(bevel);
        foreach (var (face, n, a, b) in Sides)
        {
            if ((without & face) == 0) Facet([(n + a + b, n), (n - a + b, n), (n - a - b, n), (n + a - b, n)]);
            if (bevel <= 0) continue;
            Facet([(n + a + b, n), (n + a - b, n), (n + a - b, a), (n + a + b, a)]);
            Facet([(n - a + b, n), (n - a - b, n), (n - a - b, -a), (n - a + b, -a)]);
            if (n.Y == 0) continue;
            foreach (var corner in (ReadOnlySpan<Vector3>)[n + a + b, n - a + b, n - a - b, n + a - b])
                Facet([(corner, n), (corner, corner * Vector3.UnitX), (corner, corner * Vector3.UnitZ)]);
        }
        return this;

        // Each point is a corner of the inner box pushed out along one face's normal, which it keeps, so a bevel shades as if round.
        void Facet(ReadOnlySpan<(Vector3 Corner, Vector3 Normal)> points)
        {
            var (right, up) = PictureAxes(points[0].Normal, half);
            Span<Vector3> at = stackalloc Vector3[points.Length];
            var last = 0;
            for (var i = 0; i < points.Length; i++)
            {
                at[i] = points[i].Corner * inner + points[i].Normal * bevel;
                last = Vertex(centre + at[i], points[i].Normal, Project(centre + at[i], right, up));
            }
            var first = last - points.Length + 1;
            var outward = Vector3.Dot(Vector3.Cross(at[1] - at[0], at[2] - at[0]), points[0].Normal) > 0;
            for (var i = first + 1; i < last; i++) Triangle(first, outward ? i : i + 1, outward ? i + 1 : i);
        }
    }

    public ModelBuilder Box(Box box, float bevel = 0, Faces without = Faces.None) => Box(box.Centre, box.Size, bevel, without);

    /// <summary>A box by two opposite corners.</summary>
    public ModelBuilder Box(float x0, float y0, float z0, float x1, float y1, float z1, float bevel = 0, Faces without = Faces.None) =>
        Box(Engine.Box.Between(new(x0, y0, z0), new(x1, y1, z1)), bevel, without);

    /// <summary>A squared timber between two points. Its width lies level.</summary>
    public ModelBuilder Beam(Vector3 from, Vector3 to, float width, float thickness, float bevel = 0)
    {
        var length = Vector3.Distance(from, to);
        using (Along(from, to)) return Box(new Vector3(0, length / 2, 0), new Vector3(width, length, thickness), bevel);
    }

    /// <summary>A box with round edges: 108 triangles, or 192 as a cushion whose top and bottom swell by <paramref name="puff"/>.</summary>
    public ModelBuilder RoundedBox(Vector3 centre, Vector3 size, float radius, float puff = 0)
    {
        var half = size / 2;
        radius = MathF.Min(radius, 0.98f * MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var inner = half - new Vector3(radius);
        int[] steps = puff == 0 ? [-2, -1, 1, 2] : [-2, -1, 0, 1, 2];
        foreach (var (_, n, a, b) in Sides)
        {
            var (right, up) = PictureAxes(n, half);
            Sheet(steps.Length, steps.Length, (i, j) =>
            {
                var (s, t) = (steps[i], steps[j]);
                var share = n + a * Math.Sign(s) + b * Math.Sign(t);
                var normal = (n + a * (s / 2) + b * (t / 2)).Unit();
                var point = share * inner + normal * radius;
                var swell = share.Y * puff * (1 - 0.75f * share.X * share.X) * (1 - 0.75f * share.Z * share.Z);
                return Vertex(centre + point + Vector3.UnitY * swell, normal, Project(centre + point, right, up));
            });
        }
        return this;
    }

    // For each side, its normal and two axes across it with Cross(A, B) = Normal. A is the next axis round, so no edge is met twice.
    static readonly (Faces Face, Vector3 Normal, Vector3 A, Vector3 B)[] Sides =
    [
        (Faces.Right, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ), (Faces.Left, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitZ),
        (Faces.Top, Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX), (Faces.Bottom, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitX),
        (Faces.Front, Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY), (Faces.Back, -Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitY),
    ];

    (Vector3 Right, Vector3 Up) PictureAxes(Vector3 normal, Vector3 extent)
    {
        var up = MathF.Abs(normal.Y) > 0.999f ? Vector3.UnitZ : Vector3.UnitY;
        var right = Vector3.Cross(normal, up).Unit();
        up = Vector3.Cross(right, normal);
        var wide = Vector3.Dot(Vector3.Abs(right), extent * stretch) > Vector3.Dot(Vector3.Abs(up), extent * stretch);
        return Material.HasGrain && wide ? (-up, right) : (right, up);
    }

    Vector2 Project(Vector3 point, Vector3 right, Vector3 up) =>
        new Vector2(Vector3.Dot(point * stretch, right), -Vector3.Dot(point * stretch, up)) / Material.TileSize;
}
