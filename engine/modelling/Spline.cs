namespace Vedmora.Engine;

/// <summary>Smooth curves through points.</summary>
public static class Spline
{
    /// <summary>The Catmull-Rom curve from the first point at share 0 to the last at share 1.</summary>
    public static Vector3 Through(IReadOnlyList<Vector3> points, float share)
    {
        var along = Math.Clamp(share, 0, 1) * (points.Count - 1);
        var span = Math.Min((int)along, points.Count - 2);
        var (t, b, c) = (along - span, points[span], points[span + 1]);
        var a = span > 0 ? points[span - 1] : 2 * b - c;
        var d = span + 2 < points.Count ? points[span + 2] : 2 * c - b;
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
