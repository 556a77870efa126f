/*
 * Models chairs, stools, benches and sofas as static pieces, drawn by lambdas passed to
 * Carpentry.Standing with a name and three dimensions. StickChair draws into a builder whose
 * material the caller has set, and serves the kitchen and rocking chairs; Upholstered and Shrouded
 * make whole pieces from a few sizes. A frame from m.At tilts what is drawn until it is disposed.
 * Static fields are set in textual order, so Chair must stay above ToppledChair, which reads its
 * model.
 */
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>Things to sit on. The sitter looks toward +z.</summary>
public static class Seats
{
    const float Seat = 0.74f;

    /// <summary>A dining chair with a pierced splat.</summary>
    public static readonly Piece Chair = Carpentry.Standing("Chair", 0.8f, 1.2f, 0.8f, m =>
    {
        m.Use(DarkOak).Box(-0.38f, 0.58f, -0.36f, 0.38f, 0.69f, 0.38f);
        m.MirrorX(() =>
        {
            m.TurnedLeg(0.58f, 0.055f, 5, new(0.32f, 0, 0.32f));
            m.Beam(new(0.33f, 0, -0.44f), new(0.33f, 0.66f, -0.34f), 0.08f, 0.08f)
                .Beam(new(0.33f, 0.64f, -0.34f), new(0.33f, 1.58f, -0.47f), 0.08f, 0.07f);
        });
        // The pitch follows the posts, which go back 0.13 over a rise of 0.94, about 8 degrees.
        // Change both together or the splat and crest leave the posts.
        using (m.At(0, 0.68f, -0.345f, pitch: -8))
        {
            m.Extrude(Outlines.Symmetric([(0, 0.88f), (0.39f, 0.86f), (0.41f, 0.95f), (0.2f, 0.97f), (0, 1.06f)]), -0.04f, 0.04f);
            m.Extrude(Outlines.Symmetric([(0.1f, 0), (0.05f, 0.2f), (0.17f, 0.6f), (0.07f, 0.88f)]), -0.02f, 0.02f,
                holes: [Outlines.Ellipse(0.06f, 0.16f, 4, y: 0.56f)]);
        }
        // The cushion starts at 0.66, inside the seat board that ends at 0.69, so its bottom face
        // can't be seen and is left out.
        m.Use(Velvet, 0x5A6848).Box(-0.35f, 0.66f, -0.29f, 0.35f, 0.78f, 0.36f, 0.05f, Faces.Bottom);
    });

    /// <summary>A painted stick-back chair.</summary>
    public static readonly Piece KitchenChair = Carpentry.Standing("Kitchen chair", 0.8f, 1.2f, 0.8f, m =>
        StickChair(m.Use(ChippedWood, Carpentry.FolkBlue), back: 0.75f));

    public static readonly Piece ToppledChair = Carpentry.Standing("Toppled chair", 0.8f, 0.8f, 1.4f, m =>
    {
        // Laying the chair on its back brings the tops of the posts, 0.47 behind the origin, close
        // to the floor; the 0.38 lift keeps their centre lines about 0.05 above it.
        using (m.At(0, 0.38f, 0.7f, pitch: -85)) m.Include(Chair.Model);
    });

    public static readonly Piece RockingChair = Carpentry.Standing("Rocking chair", 1, 1.4f, 1.5f, m =>
    {
        using var tilt = m.At(0, 0.03f, 0.1f, pitch: -7);
        StickChair(m.Use(PaintedWood, 0x3A342E), back: 1.3f);
        m.MirrorX(() =>
        {
            m.Tube([new(0.36f, 0.1f, 0.7f), new(0.36f, 0.01f, 0.1f), new(0.36f, 0.07f, -0.5f), new(0.36f, 0.3f, -1.05f)], 0.045f, sides: 4);
            m.Beam(new(0.36f, 1.12f, -0.38f), new(0.43f, 1.1f, 0.34f), 0.11f, 0.05f)
                .Rod(new(0.34f, Seat, 0.2f), new(0.42f, 1.09f, 0.24f), 0.03f);
        });
        m.Use(Wool, 0x7A3A34).RoundedBox(new(0, Seat + 0.05f, 0.02f), new(0.62f, 0.08f, 0.6f), 0.04f, 0.03f);
    });

    public static readonly Piece Stool = Carpentry.Standing("Stool", 0.6f, Seat, 0.6f, m => m
        .Use(Pine).Lathe([(0, 0.65f), (0.3f, 0.65f), (0.33f, 0.7f), (0.3f, Seat), (0, Seat)])
        .Around(3, _ => m.Rod(new(0, 0, 0.32f), new(0, 0.66f, 0.17f), 0.035f, 0.05f)));

    /// <summary>2.8 by 0.7.</summary>
    public static readonly Piece Bench = Carpentry.Standing("Bench", 2.8f, Seat, 0.7f, m =>
    {
        m.Use(Pine, 0xC0B0A0).Box(new(0, Seat - 0.05f, 0), new(2.8f, 0.1f, 0.7f), 0.025f).Box(new(0, 0.45f, 0), new(2.5f, 0.14f, 0.07f));
        m.MirrorX(() =>
        {
            // The quarter turn lays the outline's width along the bench's depth. Its top at 0.64
            // meets the underside of the seat, Seat - 0.1.
            using (m.At(1.1f, 0, 0, yaw: 90))
                m.Extrude(Outlines.Symmetric([(0, 0.22f), (0.1f, 0.16f), (0.15f, 0), (0.33f, 0), (0.22f, 0.4f), (0.29f, 0.64f)]), -0.04f,
                    0.04f);
        });
    });

    /// <summary>A painted wooden sofa, 3 by 1.</summary>
    public static readonly Piece Settle = Carpentry.Standing("Settle", 3, 1.2f, 1, m =>
    {
        m.Use(ChippedWood, Carpentry.Gustavian).Box(-1.42f, 0.25f, -0.42f, 1.42f, 0.68f, 0.42f);
        m.Corners(1.42f, 0.42f, () => m.TurnedLeg(0.25f, 0.07f, 5).Box(-0.07f, 0.24f, -0.07f, 0.07f, 1.2f, 0.07f));
        m.MirrorX(() => m.Panel(new(0.68f, 0.46f, 0.42f), 1.05f, 0.2f).Box(1.33f, 1.2f, -0.5f, 1.51f, 1.27f, 0.54f, 0.025f));
        m.Extrude(Outlines.Symmetric([(0, 1.38f), (1.42f, 1.27f), (1.46f, 1.5f), (0.9f, 1.5f), (0.35f, 1.6f), (0.2f, 1.74f), (0, 1.78f)]),
            -0.47f, -0.38f);
        // Slats run from 0.68, the top of the seat box, to 1.40, inside the crest rail, whose
        // lower edge is nowhere above 1.38, so their end faces are left out.
        for (var i = -5; i <= 5; i++) m.Box(new(i * 0.235f, 1.04f, -0.42f), new(0.09f, 0.72f, 0.04f), without: Faces.Top | Faces.Bottom);
        m.Use(Ticking).RoundedBox(new(0, 0.74f, 0.03f), new(2.66f, 0.13f, 0.8f), 0.06f, 0.03f);
    });

    /// <summary>3.6 by 1.5.</summary>
    public static readonly Piece Sofa = Upholstered("Sofa", 3, Velvet, 0x7A6030, back: 1.55f);

    /// <summary>1.6 by 1.5.</summary>
    public static readonly Piece Armchair = Upholstered("Armchair", 1, Velvet, 0x6A302C, back: 1.85f);

    public static readonly Piece LeatherArmchair = Upholstered("Leather armchair", 1, Leather, 0xFFFFFF, back: 1.7f);

    /// <summary>3.6 by 1.5, under a dust sheet.</summary>
    public static readonly Piece ShroudedSofa = Shrouded("Shrouded sofa", 3.6f, 1.6f);

    /// <summary>1.6 by 1.5, under a dust sheet.</summary>
    public static readonly Piece ShroudedChair = Shrouded("Shrouded chair", 1.6f, 1.9f);

    /// <summary>
    /// The back is the length of the sticks above the seat, measured along the lean.
    /// </summary>
    static void StickChair(ModelBuilder m, float back)
    {
        m.Slab(Outlines.Rounded(0.8f, 0.76f, 0.18f, 2), Seat - 0.07f, Seat);
        m.Corners(0.25f, 0.23f, () => m.Rod(new(0.11f, 0, 0.12f), new(0, Seat - 0.06f, 0), 0.028f, 0.045f, 5, caps: false));
        // At height 0.3 the splayed legs have reached x 0.25 + 0.11 * (1 - 0.3 / 0.68), about
        // 0.31, and z about 0.3, so the stretcher's ends meet them. Moving the legs means moving
        // these numbers.
        m.MirrorX(() => m.Rod(new(0.31f, 0.3f, -0.3f), new(0.31f, 0.3f, 0.3f), 0.02f, sides: 4, caps: false));
        using var lean = m.At(0, Seat, -0.3f, pitch: -11);
        for (var i = -2; i <= 2; i++)
            m.Rod(new(i * 0.125f, -0.02f, 0), new(i * 0.16f, back, 0), i is 2 or -2 ? 0.032f : 0.02f, sides: 4, caps: false);
        m.Extrude(Outlines.Symmetric([(0.38f, back - 0.08f), (0.42f, back + 0.06f), (0.22f, back + 0.1f), (0, back + 0.17f)]), -0.035f,
            0.035f);
    }

    /// <summary>
    /// A place is 1 wide and the arms add 0.3 at either end, so 3 places make 3.6. The back is a
    /// height from the floor, before the lean lowers it slightly.
    /// </summary>
    static Piece Upholstered(string name, int places, Material cover, uint tint, float back) =>
        Carpentry.Standing(name, places + 0.6f, 1.2f, 1.5f, m =>
        {
            var half = places / 2f;
            m.Use(DarkOak).Corners(half + 0.12f, 0.55f, () => m.TurnedLeg(0.26f, 0.08f, 5));
            m.Use(cover, tint).Box(-half - 0.2f, 0.25f, -0.66f, half + 0.2f, 0.56f, 0.66f, 0.05f);
            m.MirrorX(() =>
                m.Extrude([(half, 0.3f), (half + 0.22f, 0.3f), .. Outlines.Arc(half + 0.15f, 1, 0.17f, -60, 190, 6)], -0.6f, 0.7f, 0.03f));
            // For 3 places half is 1.5 and the cushions centre on -1, 0 and 1, with 0.01 between
            // them.
            for (var i = 0; i < places; i++) m.RoundedBox(new(i + 0.5f - half, 0.65f, 0.14f), new(0.99f, 0.2f, 1.14f), 0.08f, 0.04f);
            using var lean = m.At(0, 0.5f, -0.46f, pitch: -9);
            var rise = back - 0.5f;
            (float, float)[] crest = Outlines.Symmetric(
                [(half + 0.1f, 0), .. Outlines.Smooth([(half + 0.2f, rise - 0.4f), (half + 0.08f, rise - 0.15f),
                    (half * 0.5f, rise - 0.07f), (0, rise)])]);
            m.Extrude(crest, -0.1f, 0.16f, 0.07f).Use(cover, Color.Hex(tint) * 0.45f);
            // Three buttons a place, in two alternating rows: one place gives x -0.33, 0 and 0.33
            // at 0.52, 0.72 and 0.52 of the rise.
            for (var i = 0; i < places * 3; i++) m.Knob(new((i + 0.5f) / 3 - half, rise * (0.52f + i % 2 * 0.2f), 0.13f), 0.03f);
        });

    /// <summary>
    /// The sheet's height at a point is 0.85 plus noise plus the larger of the arm's bulge and the
    /// back's, so that they don't pile up at the corners. At x 0, where the ramp in z is full, the
    /// back's term brings it to the given back height.
    /// </summary>
    static Piece Shrouded(string name, float width, float back) => Carpentry.Standing(name, width, 1.2f, 1.5f, m =>
        m.Use(Linen, 0xC8C8C0).Drape(width / 2, 0.72f, (x, z) => 0.85f + 0.04f * Perlin.At(x * 4, z * 4)
            + MathF.Max(0.32f * Ease.Ramp(0.5f, 0.85f, MathF.Abs(x)), (back - 0.85f) * Ease.Ramp(-0.2f, -0.6f, z) * (1 - 0.2f * x * x)),
            0.01f));
}
