using static Vedmora.Engine.Ease;
using static Vedmora.Engine.Mottle;

namespace Vedmora.Content;

/// <summary>Cuts and frays what the figures wear.</summary>
static class Rags
{
    /// <summary>Cloth hung round a figure, in folds that deepen toward the hem and are darkened within.</summary>
    /// <param name="opening">Degrees left open either side of the front, from 0 at the top to 1 at the hem.</param>
    /// <param name="girth">At each height: half the width, half the depth, and the z of the middle.</param>
    public static void Garment(this ModelBuilder m, int columns, int rows, float top, float hem, Func<float, float> opening,
        int seed, Curve girth)
    {
        var shade = m.Shade;
        m.Shade = point => (shade?.Invoke(point) ?? Color.White)
            * (0.9f + 0.5f * Fold(MathF.Atan2(point.X, point.Z - girth(point.Y).Z), point.Y));
        m.Lattice(columns, rows, (u, v) =>
        {
            var y = float.Lerp(top, hem, 0.4f * v + 0.6f * v * v);
            var size = girth(y);
            var bearing = -float.Lerp(opening(v), 360 - opening(v), u) * Turn.Radians;
            var swell = 1 + Fold(bearing, y) * (0.04f + 0.12f * v);
            return new Vector3(MathF.Sin(bearing) * size.X * swell, y, size.Z + MathF.Cos(bearing) * size.Y * swell);
        }, (u, v) => new Vector2(u, 0.4f * v + 0.6f * v * v));

        float Fold(float bearing, float y) => 1.3f * Perlin.At(MathF.Sin(bearing) * 3.2f, y * 0.5f, MathF.Cos(bearing) * 3.2f, seed);
    }

    public static Material Ragged(string name, int size, Action<Painting> paint) =>
        new(Painting.Picture(name, size, size, paint)) { Shading = Shading.Cutout, TwoSided = true };

    /// <summary>Opaque but for a hem torn into points, so deep, and holes that gather above it.</summary>
    public static float Tatters(float u, float v, float depth, int seed)
    {
        var hem = 1 - depth * (0.5f + 0.36f * Noise(u, 0, 17, 1, seed) + 0.2f * Noise(u, v, 70, 6, seed + 1));
        var holes = Fractal(u, v, 30, 8, 3, seed + 2) + 0.62f * Ramp(1 - 2.4f * depth, 1, v);
        return Ramp(0.005f, -0.005f, v - hem) * Ramp(0.8f, 0.76f, holes);
    }
}
