namespace Vedmora.Content;

/// <summary>Small tools for shaping living things by formula.</summary>
public static class Sculpting
{
    /// <summary>Swings between -1 and 1, once a turn.</summary>
    public static float Wave(float turns) => float.SinPi(2 * turns);

    /// <summary>A soft hill: 1 at no offset, a third of that at one width.</summary>
    public static float Hill(float offset, float width) =>
        MathF.Abs(offset) > 3 * width ? 0 : MathF.Exp(-offset * offset / (width * width));

    /// <summary>A soft oval hill about a point.</summary>
    public static float Hill(Vector2 point, float x, float y, float width, float height) =>
        Hill(((point - new Vector2(x, y)) / new Vector2(width, height)).Length(), 1);

    /// <summary>A soft ridge along a line.</summary>
    public static float Ridge(Vector2 point, float x0, float y0, float x1, float y1, float width)
    {
        var (from, along) = (new Vector2(x0, y0), new Vector2(x1 - x0, y1 - y0));
        var share = Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
        return Hill(Vector2.Distance(point, from + along * share), width);
    }

    extension(ModelBuilder m)
    {
        /// <summary>What is added next follows these joints.</summary>
        public ModelBuilder Follow(Weights weights)
        {
            m.Skin = weights.Invoke;
            return m;
        }

        /// <summary>Models a right side, and the left as its mirror image; the suffix names that side's joints.</summary>
        public void BothSides(Action<string> add)
        {
            add("R");
            using (m.Scaled(-1, 1, 1)) add("L");
        }

        /// <summary>
        /// A sheet through point(u, v) that wears its picture by u and v themselves, so that a painter can ask the same function
        /// where each pixel lies. Its front is where Cross(along u, along v) points.
        /// </summary>
        public ModelBuilder Lattice(int columns, int rows, Func<float, float, Vector3> point, Func<float, float, Vector2>? uv = null)
        {
            var (du, dv) = (0.5f / columns, 0.5f / rows);
            var last = 0;
            for (var j = 0; j <= rows; j++)
                for (var i = 0; i <= columns; i++)
                {
                    var (u, v) = ((float)i / columns, (float)j / rows);
                    var across = point(Math.Min(u + du, 1), v) - point(Math.Max(u - du, 0), v);
                    var along = point(u, Math.Min(v + dv, 1)) - point(u, Math.Max(v - dv, 0));
                    last = m.Vertex(point(u, v), Vector3.Cross(across.Unit(), along.Unit()), uv?.Invoke(u, v) ?? new Vector2(u, v));
                    if (i == 0 || j == 0) continue;
                    m.Triangle(last - columns - 2, last - columns - 1, last);
                    m.Triangle(last - columns - 2, last, last - 1);
                }
            return m;
        }
    }
}
