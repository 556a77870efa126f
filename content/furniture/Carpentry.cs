using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The parts that many pieces of furniture share.</summary>
public static class Carpentry
{
    public const uint Gustavian = 0x9CA8A4, FolkBlue = 0x5A7486, FolkRed = 0x8A4234, FolkGreen = 0x66785C;

    /// <summary>A piece that nothing bumps into.</summary>
    public static Piece Loose(string name, Action<ModelBuilder> build) => new(name, new Model(build));

    /// <summary>A piece that fills a box standing on its origin.</summary>
    public static Piece Standing(string name, float width, float height, float depth, Action<ModelBuilder> build) =>
        Loose(name, build) with { Solids = [Box.Standing(new(width, height, depth))] };

    public static ModelBuilder TurnedLeg(this ModelBuilder m, float height, float radius, int sides = 6, Vector3 at = default)
    {
        (float Radius, float Y)[] shape = [(0.45f, 0), (0.7f, 0.07f), (0.45f, 0.12f), (1, 0.64f), (0.55f, 0.73f), (1, 0.8f), (1, 1)];
        return m.Lathe([.. shape.Select(point => (point.Radius * radius, point.Y * height))], sides, at, crease: 180);
    }

    /// <summary>A raised panel in a moulded border, on a face that looks toward +z.</summary>
    public static ModelBuilder Panel(this ModelBuilder m, Vector3 centre, float width, float height) =>
        m.Surround([(0, 0), (0.025f, 0.035f), (0.06f, 0)], centre, width, height);

    /// <summary>A moulding round the edge of a rectangle that lies level about the y axis.</summary>
    public static ModelBuilder Edging(this ModelBuilder m, IReadOnlyList<(float, float)> profile, float x, float y, float z) =>
        m.Moulding(profile, [new(-x, y, -z), new(x, y, -z), new(x, y, z), new(-x, y, z)], closed: true);

    /// <summary>A knob standing out toward +z.</summary>
    public static ModelBuilder Knob(this ModelBuilder m, Vector3 at, float size = 0.05f)
    {
        using (m.Along(at, at + Vector3.UnitZ)) return m.Lathe([(size * 0.4f, 0), (size, size * 1.2f), (0, size * 1.8f)], 6, crease: 180);
    }

    /// <summary>A cloth thrown over a rectangular top at the given height, hanging in folds all round.</summary>
    public static ModelBuilder Drape(this ModelBuilder m, float x, float z, Func<float, float, float> top, float hem, int sides = 40)
    {
        float[] reach = [1.07f, 1.03f, 1, 0.9f, 0.62f, 0.3f, 0];
        return m.Surface(sides, reach.Length - 1, (u, v) =>
        {
            var ring = (int)MathF.Round(v * (reach.Length - 1));
            var round = ModelBuilder.OnSphere(u, 0.5f);
            var rim = round / MathF.Pow(MathF.Pow(MathF.Abs(round.X), 6) + MathF.Pow(MathF.Abs(round.Z), 6), 1 / 6f);
            var point = rim * new Vector3(x, 0, z) * reach[ring]
                + (ring < 2 ? round * (0.09f * Fold(u) + 0.05f) * (1.4f - ring * 0.7f) : default);
            var height = top(rim.X * MathF.Min(0.9f, reach[ring]), rim.Z * MathF.Min(0.9f, reach[ring]));
            var edge = hem * (1 + 0.6f * Perlin.At(round * 2));
            return point with { Y = ring switch { 0 => edge, 1 => (edge + height) / 2, 2 => height - 0.07f, _ => height } };
        }, (u, v) => Color.Grey(1 - Ease.Ramp(0.45f, 0.1f, v) * (0.2f - 0.2f * Fold(u))));

        float Fold(float u) => float.CosPi(u * sides) * (0.6f + Perlin.At(ModelBuilder.OnSphere(u, 0.5f) * 4));
    }
}
