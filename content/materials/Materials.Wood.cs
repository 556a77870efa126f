/*
 * Paints wooden surfaces as repeating pictures, worked out point by point from u, which runs
 * across, and v, which runs down. Timber makes plain wood straight from Grain, while Boards cuts
 * the picture into upright boards with gaps, knots and nailed joints. Split and Flake lay cracks
 * and bare patches over what is already painted, so the nesting and chaining of calls is the order
 * of the layers. Logs and Parquet work out their own layouts but take their colour from Grain too.
 */
using static Vedmora.Engine.Color;
using static Vedmora.Engine.Ease;
using static Vedmora.Engine.Mottle;

namespace Vedmora.Content;

// Timber for furniture, and the boards of floors, walls and ceilings. All grain runs down the picture.
public static partial class Materials
{
    public static Material DarkOak { get; } = Timber("dark oak", 0x3F2A1B, 0x6E4C30, 0.3f);
    public static Material Pine { get; } = Timber("pine", 0x866038, 0xBC9662, 0.1f);
    public static Material Birch { get; } = Timber("birch", 0xA8885A, 0xD0B688, 0.2f);
    public static Material Teak { get; } = Timber("teak", 0x63391F, 0x96603A, 0.35f);
    public static Material WeatheredWood { get; } = Timber("weathered wood", 0x59544C, 0x959084, 0, p => Split(p, 0.5f));

    public static Material RottenWood { get; } = Timber("rotten wood", 0x362C22, 0x6C5C46, 0, p =>
        Split(p, 0.3f).Wash(Hex(0x48552E), (u, v) => Ramp(0.1f, 0.6f, Clouds(u, v, 5) + 0.2f * Speck(u, v)) * 0.8f));

    /// <summary>Takes a tint.</summary>
    public static Material PaintedWood { get; } = Timber("painted wood", 0xD2CFC6, 0xE6E4DC, 0.2f);

    /// <summary>Takes a tint.</summary>
    public static Material ChippedWood { get; } = Timber("chipped wood", 0xCCC8BE, 0xE6E4DC, 0.1f, p => Flake(p, 0.48f));

    public static Material WideBoards { get; } = Tiled("wide boards", Large, 5, p =>
        Boards(p, 10, 0x64482E, 0x9A7850).Scuffs(120, Hex(0xD0B890, 0.2f)).Stains(Hex(0x382818), 0.12f).Grime(), 0.15f);

    public static Material AtticBoards { get; } = Tiled("attic boards", Large, 5, p =>
        Split(Boards(p, 8, 0x584A3A, 0x8A7A62, gap: 0.04f), 0.6f).Wash(Hex(0x9A9488), (u, v) => 0.15f + 0.4f * Clouds(u, v, 3)));

    /// <summary>Takes a tint.</summary>
    public static Material PaintedBoards { get; } = Tiled("painted boards", Large, 5, p =>
        Flake(Boards(p, 12, 0xB4B0A6, 0xCECBC2, variety: 0.08f), 0.42f).Scuffs(90, Hex(0x504030, 0.3f)).Grime());

    public static Material CeilingBoards { get; } = Tiled("ceiling boards", Medium, 4, p =>
        Boards(p, 10, 0xACA594, 0xC0BAAA, 0.05f, 0.06f, joints: false).Stains(Hex(0x7A6038), 0.12f, 0.2f).Grime(0.1f));

    public static Material RoughPlanks { get; } = Tiled("rough planks", Large, 4, p =>
        Split(Boards(p, 8, 0x54432F, 0x8C7656, 0.045f, 0.3f), 0.55f).Streaks(Hex(0x2C261E)).Grime(0.2f, 0.08f));

    /// <summary>Takes a tint.</summary>
    public static Material Beadboard { get; } = Tiled("beadboard", Medium, 2.4f, p =>
        Flake(Boards(p, 10, 0xCAC6BA, 0xDEDBD0, 0.06f, 0.05f, joints: false), 0.62f)
            .Shade((u, _) => 0.72f + 0.28f * Ramp(0, 0.06f, Edge(u * 10 - 0.2f))).Grime(0.12f), 0.15f);

    public static Material Panelling { get; } = Tiled("panelling", Medium, 2.4f, p =>
        Boards(p, 6, 0x46301E, 0x775234, 0.04f, joints: false).Grime(), 0.3f);

    /// <summary>
    /// Battens cover the joints, where Edge(u * 7) is under 0.11. Change must come after Shade, as
    /// it replaces the blackened strip with batten colours; both use the same 0.11, and the shadow
    /// beside a batten lifts by 0.22.
    /// </summary>
    public static Material FaluSiding { get; } = Tiled("falu siding", Large, 4, p =>
        Split(Boards(p, 7, 0x69261E, 0x8E3B2C, joints: false), 0.65f).Wash(Hex(0x6A5C50), (u, v) => 0.6f * Flakes(u, v, 0.35f))
            .Shade((u, _) => Edge(u * 7) < 0.11f ? 0 : 0.5f + 0.5f * Ramp(0.11f, 0.22f, Edge(u * 7)))
            .Change((u, v, old) => Edge(u * 7) < 0.11f ? Mix(Hex(0x7A2E24), Hex(0x9E4836), Grain(u, v, 9)) : old)
            .Streaks(Hex(0x30201A), 0.3f).Grime(0.15f, 0.07f));

    public static Material Logs { get; } = Tiled("logs", Large, 4, p => p.Fill((u, v) =>
    {
        var course = v * 8 + 0.05f * Noise(u, v, 3, 8);
        // The cast cuts toward zero, so 8 is added first: a course of -0.03 gives 7.97 and log 7,
        // the one it continues from the far edge, and 8.02 gives log 0.
        var log = (int)(course + 8) % 8;
        // Brightest near the middle of a log and lopsided: about 0.89 a quarter of the way through
        // the course, 0.76 at three quarters. The 0.01 keeps the root off negative numbers and the
        // joints off full black.
        var round = MathF.Sqrt(MathF.Sin(Fraction(course) * MathF.PI) + 0.01f) * (1.12f - 0.3f * Fraction(course));
        var wood = Mix(Hex(0x54402C), Hex(0x8C7250), Grain(v, u, log)) * (0.85f + 0.3f * Chance(log, 1));
        return wood * (0.2f + 0.85f * round) * (1 - 0.6f * Ramp(0.68f, 0.8f, Noise(u, v, 4, 120, 3)));
    }).Grime(0.2f, 0.06f));

    public static Material Parquet { get; } = Tiled("parquet", Large, 4.4f, p => p.Fill((u, v) =>
    {
        var column = (int)(u * 6);
        // Rises in even columns and falls in odd ones, so the staves meet at each column edge and
        // form a zigzag.
        var slope = column % 2 == 0 ? Fraction(u * 6) : 1 - Fraction(u * 6);
        var across = v * 18 + slope * 3;
        // Staves pushed past 18 by the slope wrap round to match the top of the tile: in column 1,
        // 19.4 becomes 1 + 18 = 19. Numbers run from 0 to 107, each with its own grain and
        // brightness.
        var stave = (int)across % 18 + column * 18;
        var wood = Mix(Hex(0x654226), Hex(0x9C7244), Grain(across / 18, u * 2, stave)) * (0.8f + 0.36f * Chance(stave, 2));
        return wood * (0.45f + 0.55f * Ramp(0.01f, 0.07f, MathF.Min(Edge(across), Edge(u * 6) * 4)));
    }).Scuffs(140, Hex(0xD0B890, 0.16f)).Grime(0.18f), 0.3f);

    /// <summary>0 on a dark growth ring and 1 between them.</summary>
    static float Grain(float u, float v, int seed)
    {
        var rings = Fraction(u * 14 + 3.2f * Noise(u, v, 6, 2, seed) + 0.3f * Noise(u, v, 20, 7, seed));
        // Climbs quickly from 0.3 at the start of a ring to about 0.76 a quarter of the way in,
        // sinks slowly to 0.61 and drops at the end; fine noise is added on top.
        return 0.3f + 0.42f * Ramp(0, 0.25f, rings) * (1.25f - 0.6f * rings) * Ramp(1.04f, 0.85f, rings)
            + 0.24f * Noise(u, v, 150, 6, seed);
    }

    /// <summary>
    /// A higher threshold leaves fewer patches; the band of 0.06 above it softens their rims.
    /// </summary>
    static float Flakes(float u, float v, float above) =>
        Ramp(above, above + 0.06f, 0.65f * Fractal(u, v, 36, 9, 2) + 0.5f * Clouds(u, v, 6));

    static Painting Flake(Painting p, float above) => p.Wash(Hex(0x7A6650), (u, v) => 0.8f * Flakes(u, v, above));

    /// <summary>
    /// Darkens to half at most, where stretched noise passes the threshold. The seed is fixed, so
    /// cracks fall in the same places in each material and run on across board joints.
    /// </summary>
    static Painting Split(Painting p, float above) => p.Shade((u, v) => 1 - 0.5f * Ramp(above, above + 0.3f, Noise(u, v, 90, 4, 11)));

    static Material Timber(string name, uint dark, uint light, float shine, Action<Painting>? age = null) => Tiled(name, Medium, 2, p =>
    {
        // The length of the name seeds the grain, so renaming a timber can change its picture, and
        // pine and teak, both 4, share one pattern. Ageing comes last and covers the scuffs and
        // grime as well.
        p.Fill((u, v) => Mix(Hex(dark), Hex(light), Grain(u, v, name.Length))).Scuffs(24, Hex(light, 0.5f)).Grime(0.12f, 0.025f);
        age?.Invoke(p);
    }, shine) with
    { HasGrain = true };

    /// <summary>
    /// The count must be whole, or a board would be cut off at the edge of the tile. Gap is a share
    /// of one board's width.
    /// </summary>
    static Painting Boards(Painting p, int count, uint dark, uint light, float gap = 0.025f, float variety = 0.24f, bool joints = true) =>
        p.Fill((u, v) =>
        {
            var (board, across) = ((int)(u * count), Fraction(u * count));
            // Slides each board by its own amount, so that the end joints and knots don't line up
            // across the floor.
            var along = Fraction(v + Chance(board, count));
            var knot = Ramp(0.2f, 0.04f, new Vector2(across - 0.25f - 0.5f * Chance(board, 5), (along - 0.4f) * count * 0.6f).Length());
            var wood = Mix(Hex(dark), Hex(light), Grain(u + knot * 0.02f, along, board) - knot * 0.9f);
            // With a variety of 0.24 boards differ in brightness from 0.88 to 1.12. The second
            // factor darkens the gaps to 0.3.
            wood *= (1 + variety * (Chance(board, 3) - 0.5f)) * (0.3f + 0.7f * Ramp(gap * 0.3f, gap * 1.6f, Edge(across)));
            wood *= 1.04f - 0.1f * across;
            if (!joints) return wood;
            // Measured in board widths, like across, so that the nail heads come out round.
            var end = Edge(along) * count;
            // Edge folds both sides together, so this one point gives a pair of nails at either
            // side of a joint.
            var nail = new Vector2(Edge(across) - 0.24f, end - 0.16f).Length();
            return wood * (0.35f + 0.65f * Ramp(0.005f, 0.03f, MathF.Min(end, nail - 0.015f)));
        });
}
