namespace Vedmora.Engine;

/// <summary>Flat outlines for the model builder: ready-made ones, and the geometry of filling them.</summary>
public static class Outlines
{
    /// <summary>Points along a circle, both ends included; degrees run from +x toward +y. Spread it into a longer outline.</summary>
    public static (float X, float Y)[] Arc(float x, float y, float radius, float from, float to, int steps = 4) =>
    [
        .. Enumerable.Range(0, steps + 1).Select(i => float.SinCosPi(float.Lerp(from, to, (float)i / steps) / 180))
            .Select(turn => (x + turn.CosPi * radius, y + turn.SinPi * radius)),
    ];

    public static (float X, float Y)[] Ellipse(float radiusX, float radiusY, int sides = 12, float x = 0, float y = 0) =>
        [.. Arc(0, 0, 1, 0, 360, sides)[..^1].Select(point => (x + point.X * radiusX, y + point.Y * radiusY))];

    /// <summary>A rectangle about the origin with round corners.</summary>
    public static (float X, float Y)[] Rounded(float width, float height, float radius, int steps = 3)
    {
        var (x, y) = (width / 2 - radius, height / 2 - radius);
        return [.. Arc(x, y, radius, 0, 90, steps), .. Arc(-x, y, radius, 90, 180, steps),
            .. Arc(-x, -y, radius, 180, 270, steps), .. Arc(x, -y, radius, 270, 360, steps)];
    }

    /// <summary>A whole outline from its half on one side of x = 0.</summary>
    public static (float X, float Y)[] Symmetric(IReadOnlyList<(float X, float Y)> half) =>
        [.. half, .. half.Reverse().Where(point => point.X != 0).Select(point => (-point.X, point.Y))];

    /// <summary>A flowing line through a few points, for a vase's profile or a chair's back.</summary>
    public static (float X, float Y)[] Smooth(IReadOnlyList<(float X, float Y)> through, int steps = 2)
    {
        var points = through.Select(point => new Vector3(point.X, point.Y, 0)).ToArray();
        var count = (points.Length - 1) * steps;
        return [.. Enumerable.Range(0, count + 1).Select(i => Spline.Through(points, (float)i / count))
            .Select(point => (point.X, point.Y))];
    }

    /// <summary>Square to a loop and in proportion to its area, magnified so that the smallest cap still has a direction.</summary>
    internal static Vector3 Normal(IReadOnlyList<Vector3> loop)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < loop.Count; i++) sum += Vector3.Cross(loop[i - 1] - loop[0], loop[i] - loop[0]);
        return sum * 1e3f;
    }

    /// <summary>The indices of a line's points, with those at sharp bends given twice.</summary>
    internal static List<int> Creased(IReadOnlyList<Vector3> line, float degrees, bool closed)
    {
        var order = new List<int>();
        for (var i = 0; i < line.Count; i++)
        {
            order.Add(i);
            if (degrees >= 180 || !closed && (i == 0 || i == line.Count - 1)) continue;
            var (before, after) = (line[i] - line[(i + line.Count - 1) % line.Count], line[(i + 1) % line.Count] - line[i]);
            if (Vector3.Dot(before.Unit(), after.Unit()) < MathF.Cos(degrees * Turn.Radians)) order.Add(i);
        }
        return order;
    }

    internal static Vector2[] Wound(IReadOnlyList<(float X, float Y)> outline, bool anticlockwise)
    {
        var all = outline.Select(point => new Vector2(point.X, point.Y)).ToArray();
        var loop = all.Where((point, i) => !Same(point, all[(i + 1) % all.Length])).ToArray();
        if (Area(loop) > 0 != anticlockwise) Array.Reverse(loop);
        return loop;
    }

    /// <summary>Moves every edge to its left, which is into the solid of a loop from <see cref="Wound"/>.</summary>
    internal static Vector2[] Inset(Vector2[] loop, float distance) =>
    [
        .. loop.Select((point, i) =>
        {
            var before = Vector2.Normalize(point - loop[(i + loop.Length - 1) % loop.Length]);
            var after = Vector2.Normalize(loop[(i + 1) % loop.Length] - point);
            var way = (before + after) / MathF.Max(0.3f, 1 + Vector2.Dot(before, after));
            return point + new Vector2(-way.Y, way.X) * distance;
        }),
    ];

    /// <summary>One loop from an outline and its holes, each hole reached by a slit from the nearest corner that can see it.</summary>
    internal static Vector2[] Bridged(Vector2[][] loops)
    {
        var whole = loops[0];
        foreach (var hole in loops.Skip(1).OrderByDescending(hole => hole.Max(point => point.X)))
        {
            var start = Array.IndexOf(hole, hole.MaxBy(point => point.X));
            var from = hole[start];
            var to = Enumerable.Range(0, whole.Length).OrderBy(i => Vector2.DistanceSquared(whole[i], from))
                .FirstOrDefault(i => Opens(whole, i, from) && !loops.Append(whole).Any(loop => Crosses(loop, from, whole[i])));
            whole = [.. whole[..(to + 1)], .. hole[start..], .. hole[..(start + 1)], .. whole[to..]];
        }
        return whole;
    }

    /// <summary>Fills a loop with anticlockwise triangles by clipping its ears.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] loop)
    {
        var left = Enumerable.Range(0, loop.Length).Where(i => !Same(loop[i], loop[(i + 1) % loop.Length])).ToList();
        if (Area(loop) < 0) left.Reverse();
        for (int at = 0, misses = 0; left.Count >= 3 && misses < left.Count; at++, misses++)
        {
            at %= left.Count;
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            if (Bend(loop[a], loop[b], loop[c]) <= 1e-10f || left.Any(i => Within(loop[i], loop[a], loop[b], loop[c]))) continue;
            yield return (a, b, c);
            left.RemoveAt(at);
            misses = -1;
        }
    }

    static bool Within(Vector2 point, Vector2 a, Vector2 b, Vector2 c) =>
        !Same(point, a) && !Same(point, b) && !Same(point, c)
        && Bend(a, b, point) >= -1e-9f && Bend(b, c, point) >= -1e-9f && Bend(c, a, point) >= -1e-9f;

    // Whether a corner's inside is turned toward a point; of the two corners at an earlier slit, only one is.
    static bool Opens(Vector2[] loop, int i, Vector2 point)
    {
        var (before, after) = (loop[(i + loop.Length - 1) % loop.Length], loop[(i + 1) % loop.Length]);
        var (first, second) = (Bend(before, loop[i], point) > 0, Bend(loop[i], after, point) > 0);
        return Bend(before, loop[i], after) > 0 ? first && second : first || second;
    }

    static bool Crosses(Vector2[] loop, Vector2 from, Vector2 to) => loop.Where((a, i) =>
    {
        var b = loop[(i + 1) % loop.Length];
        return Bend(from, to, a) * Bend(from, to, b) < 0 && Bend(a, b, from) * Bend(a, b, to) < 0;
    }).Any();

    static float Area(Vector2[] loop) => loop.Select((point, i) => Bend(loop[0], point, loop[(i + 1) % loop.Length])).Sum();

    static float Bend(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    static bool Same(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-10f;
}
