/*
 * Flattens one connected, nearly flat face of a room onto a plane, gives it a rectangle of texels
 * and finds the points where its light is measured. The constructor picks the plane's axes and the
 * size; Origin is set later, when RoomLayout packs the charts. SetLightUvs needs both Origin and
 * the layout's Size, so it comes after packing, and it writes into the vertices that the layout
 * owns. It and Spots both map positions through ShareOf, which keeps each measured texel in line
 * with the place that later samples it.
 */
using System.Runtime.InteropServices;

namespace Vedmora.Desktop;

/// <summary>A place on a surface at which light is measured.</summary>
readonly record struct Spot(Vector3 Position, Vector3 Normal, bool TwoSided);

/// <summary>A face's rectangle on the lightmap. Its outermost texels lie on the face's edges, so neighbours never bleed into it.</summary>
sealed class Chart
{
    const int Longest = 1000;

    /// <summary>How far inside its edges a face is measured, clear of the wall that it meets there.</summary>
    const float Inset = 0.025f;

    readonly RoomLayout layout;
    readonly Range vertices, indices;
    readonly bool twoSided;
    readonly Vector3 across, along;
    readonly Vector2 least, extent;

    public Chart(RoomLayout layout, Range vertices, Range indices, float texel, bool twoSided)
    {
        (this.layout, this.vertices, this.indices, this.twoSided) = (layout, vertices, indices, twoSided);
        // RoomLayout copies a face's seed triangle first and seeds only from triangles with area,
        // so these corners span a plane and the normal is not zero.
        var (a, b, c) = (Corner(0).Position, Corner(1).Position, Corner(2).Position);
        var (normal, smallest) = (Vector3.Cross(b - a, c - a).Unit(), float.MaxValue);
        // Tries a rectangle along each edge of the first triangle and keeps the one that costs the
        // fewest texels.
        foreach (var edge in (ReadOnlySpan<Vector3>)[b - a, c - b, a - c])
        {
            var (u, v, bounds) = (edge.Unit(), Vector3.Cross(normal, edge).Unit(), Box.Empty);
            foreach (ref var vertex in Vertices)
                bounds = bounds.Including(new Vector3(Vector3.Dot(vertex.Position, u), Vector3.Dot(vertex.Position, v), 0));
            // One texel is added to each side because texels sit on both ends of a length.
            var cost = (bounds.Size.X + texel) * (bounds.Size.Y + texel);
            if (cost >= smallest) continue;
            (smallest, across, along, least) = (cost, u, v, bounds.Min.AsVector2());
            // The floor keeps ShareOf from dividing by zero.
            extent = Vector2.Max(bounds.Size.AsVector2(), new Vector2(1e-4f));
        }
        (Width, Height) = (Texels(extent.X), Texels(extent.Y));

        // With a texel of 0.14, a length of 1.4 gets 11 texels, the first and last on its ends;
        // below 0.084 a single one does.
        int Texels(float length) => length < texel * 0.6f ? 1 : Math.Min((int)MathF.Round(length / texel) + 1, Longest);
    }

    public int Width { get; }
    public int Height { get; }
    public (int X, int Y) Origin { get; set; }

    /// <summary>
    /// A view straight into the list's storage, so writes reach the layout; no vertex may be added
    /// while it is in use.
    /// </summary>
    Span<GpuVertex> Vertices => CollectionsMarshal.AsSpan(layout.Vertices)[vertices];

    public void SetLightUvs()
    {
        foreach (ref var vertex in Vertices)
        {
            // Shares 0 and 1 land on the centres of the first and last texel: with an Origin.X of
            // 20 and a Width of 11, on 20.5 and 30.5.
            var texel = new Vector2(Origin.X + 0.5f, Origin.Y + 0.5f) + ShareOf(vertex.Position) * new Vector2(Width - 1, Height - 1);
            // Sixteen-bit fixed point, rounded by the added half; X goes in the low half of the
            // word and Y in the high.
            var share = texel / new Vector2(layout.Size.Width, layout.Size.Height) * ushort.MaxValue + new Vector2(0.5f);
            vertex.LightUv = (uint)share.X | (uint)share.Y << 16;
        }
    }

    /// <summary>For each texel, row by row, the nearest spot of the face; one without a normal where the face is far away.</summary>
    public Spot[] Spots()
    {
        var (spots, misses) = (new Spot[Width * Height], new float[Width * Height]);
        Array.Fill(misses, float.MaxValue);
        var last = new Vector2(Width - 1, Height - 1);
        // At most half the extent, or the clamp's limits would cross on a narrow face; there the
        // middle is measured.
        var margin = Vector2.Min(new Vector2(Inset), extent / 2);
        for (var first = 0; first < indices.End.Value - indices.Start.Value; first += 3)
        {
            var (a, b, c) = (Corner(first), Corner(first + 1), Corner(first + 2));
            var (pa, pb, pc) = (ShareOf(a.Position), ShareOf(b.Position), ShareOf(c.Position));
            // Only texels in or just around the triangle's own box are tried, so those far from
            // all triangles keep an empty spot.
            var from = Vector2.Max(Vector2.Min(pa, Vector2.Min(pb, pc)) * last, Vector2.Zero);
            var to = Vector2.Min(Vector2.Max(pa, Vector2.Max(pb, pc)) * last + Vector2.One, last);
            (pa, pb, pc) = (pa * extent, pb * extent, pc * extent);
            for (var y = (int)from.Y; y <= to.Y; y++)
                for (var x = (int)from.X; x <= to.X; x++)
                {
                    // A miss of zero means that a triangle already covers this point.
                    if (misses[y * Width + x] == 0) continue;
                    var share = new Vector2(Width > 1 ? x / last.X : 0.5f, Height > 1 ? y / last.Y : 0.5f);
                    var (weights, miss) = Nearest(Vector2.Clamp(share * extent, margin, extent - margin), pa, pb, pc);
                    // Negated so that a miss that is not a number is turned down too.
                    if (!(miss < misses[y * Width + x])) continue;
                    misses[y * Width + x] = miss;
                    spots[y * Width + x] = new Spot(a.Position * weights.X + b.Position * weights.Y + c.Position * weights.Z,
                        (a.Facing * weights.X + b.Facing * weights.Y + c.Facing * weights.Z).Unit(), twoSided);
                }
        }
        return spots;
    }

    /// <summary>The corners' shares in the point of a triangle that is nearest to a given one, and the squared distance to it.</summary>
    static (Vector3 Weights, float Miss) Nearest(Vector2 point, Vector2 a, Vector2 b, Vector2 c)
    {
        // Each weight is the area opposite its corner over the whole, so winding cancels out. For
        // corners (0,0), (1,0), (0,1) and the point (0.25,0.25) they are 0.5, 0.25, 0.25. Without
        // area the division yields no valid weights, and the edges decide.
        var weights = new Vector3(
            Vector2.Cross(b - point, c - point), Vector2.Cross(c - point, a - point), Vector2.Cross(a - point, b - point))
            / Vector2.Cross(b - a, c - a);
        if (weights is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: >= 0 and <= 1 }) return (weights, 0);
        var (ab, bc, ca) = (OnEdge(a, b), OnEdge(b, c), OnEdge(c, a));
        return ab.Miss <= bc.Miss && ab.Miss <= ca.Miss ? (new(1 - ab.Share, ab.Share, 0), ab.Miss)
            : bc.Miss <= ca.Miss ? (new(0, 1 - bc.Share, bc.Share), bc.Miss)
            : (new(ca.Share, 0, 1 - ca.Share), ca.Miss);

        (float Share, float Miss) OnEdge(Vector2 from, Vector2 to)
        {
            // The tiny addend gives an edge without length a share of 0 instead of 0/0.
            var share = Math.Clamp(Vector2.Dot(point - from, to - from) / ((to - from).LengthSquared() + 1e-12f), 0, 1);
            return (share, Vector2.DistanceSquared(point, Vector2.Lerp(from, to, share)));
        }
    }

    GpuVertex Corner(int index) => layout.Vertices[layout.Indices[indices.Start.Value + index]];

    Vector2 ShareOf(Vector3 position) => (new Vector2(Vector3.Dot(position, across), Vector3.Dot(position, along)) - least) / extent;
}
