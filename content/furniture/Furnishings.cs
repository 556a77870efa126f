/*
 * Makes rugs, curtains, coats and washing as shared static pieces without solids. Woven, Rag and
 * Curtains turn a material and a few measures into a piece, and both kinds of rug finish with
 * Fringe. The cloth is mostly Surface calls, whose function maps u and v from 0 to 1 to a point;
 * in the hanging cloth v = 1 is the top. Static fields are set in the order they are written, so
 * the two-sided materials must stay above the curtains that take them as arguments.
 */
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>Rugs (long along z), curtains and other cloth.</summary>
public static class Furnishings
{
    public static readonly Material HangingLinen = Linen with { TwoSided = true };

    static readonly Material HangingVelvet = Velvet with { TwoSided = true }, HangingWool = Wool with { TwoSided = true };

    /// <summary>4.6 by 6.9.</summary>
    public static readonly Piece Carpet = Woven(WovenRug), GreenCarpet = Woven(WovenRugGreen), PaleCarpet = Woven(Flatweave);

    /// <summary>1.6 by 5.5.</summary>
    public static readonly Piece Runner = Rag("Runner", RagRug, 1.6f, 5.5f), BlueRunner = Rag("Blue runner", RagRugBlue, 1.6f, 5.5f);

    /// <summary>1.8 by 2.8.</summary>
    public static readonly Piece Mat = Rag("Mat", RagRug, 1.8f, 2.8f), BlueMat = Rag("Blue mat", RagRugBlue, 1.8f, 2.8f);

    /// <summary>For a tall window: put it at the same place, on the floor.</summary>
    public static readonly Piece RedCurtains = Curtains(HangingVelvet, 0x6A2C28, 0.15f);
    public static readonly Piece GreenCurtains = Curtains(HangingVelvet, 0x44543C, 0.15f);
    public static readonly Piece GoldCurtains = Curtains(HangingVelvet, 0x8A6C34, 0.15f);
    /// <summary>
    /// The last argument is the hem's height above the floor: these stop at 1.4, where the velvet
    /// ones reach down to 0.15.
    /// </summary>
    public static readonly Piece LinenCurtains = Curtains(HangingLinen, 0xC8C4B4, 1.4f);
    public static readonly Piece LaceCurtains = Curtains(Lace, 0xFFFFFF, 1.4f);

    /// <summary>Coats and a hat on pegs, 2.2 wide. The origin is on the wall at the pegs, best about 3 up.</summary>
    public static readonly Piece CoatPegs = Carpentry.Loose("Coat pegs", m =>
    {
        m.Use(DarkOak).Box(-1.1f, -0.12f, 0, 1.1f, 0.12f, 0.06f, 0.02f);
        // The pegs stand at x -0.84, -0.28, 0.28 and 0.84, and tilt up by 0.1 toward their tips.
        for (var i = 0; i < 4; i++)
            m.Use(Brass).Rod(new(i * 0.56f - 0.84f, 0, 0.05f), new(i * 0.56f - 0.84f, 0.1f, 0.26f), 0.02f, 0.03f, 4);
        Coat(m, -0.84f, 1.9f, 0x44483C);
        Coat(m, -0.2f, 1.6f, 0x54382C);
        // Coat scales the whole garment by length / 1.9, so 0.95 gives one half as wide as well as
        // half as long.
        Coat(m, 0.84f, 0.95f, 0x9A3028);
        using (m.At(0.3f, 0.02f, 0.14f, pitch: 72))
            m.Use(HangingWool, 0x34302C).Lathe([(0.3f, 0), (0.17f, 0.02f), (0.15f, 0.2f), (0, 0.22f)]);
    });

    /// <summary>Sheets on a line 5 long along x. The origin is at the line's middle, level with its ends.</summary>
    public static readonly Piece WashingLine = Carpentry.Loose("Washing line", m =>
    {
        // The rope, the sheets and the pegs take their places from Sagging, so a change to the
        // curve moves them together.
        m.Use(Rope).Tube([.. Enumerable.Range(-2, 5).Select(i => Sagging(i * 1.25f))], 0.015f, sides: 3, steps: 2);
        foreach (var (x, width, drop) in ((float, float, float)[])[(-2.1f, 1.5f, 2.1f), (-0.3f, 0.6f, 1), (0.6f, 1.5f, 1.8f)])
        {
            // At v = 1 the drop is zero and the cloth meets the rope. The sway grows from 0.009
            // there to 0.099 at the hem, and the green tint gathers low down. Passing x to the
            // noise makes the sheets differ.
            m.Use(HangingLinen, 0xD0D0C4).Surface(10, 4, (u, v) => Sagging(x + u * width)
                + new Vector3(0, (v - 1) * drop * (1 + 0.05f * Perlin.At(u * 4, x)),
                (1.1f - v) * 0.09f * MathF.Sin(u * width * 10 + v * 2)),
                (u, v) => Color.Mix(Color.Hex(0x6A7450), Color.White, Ease.Ramp(-0.2f, 0.6f, v + 0.3f * Perlin.At(u * 3, x))));
            for (var end = 0; end < 2; end++) m.Use(Pine).Box(Sagging(x + 0.06f + end * (width - 0.12f)), new(0.03f, 0.16f, 0.05f));
        }

        // Zero at x = 2.5 and -2.5, the line's ends, and -0.25 in the middle.
        static Vector3 Sagging(float x) => new(x, 0.04f * x * x - 0.25f, 0);
    });

    static void Coat(ModelBuilder m, float x, float length, uint wool)
    {
        using var frame = m.At(x, 0.06f, 0.18f, scale: length / 1.9f);
        m.Use(Wool, wool).Surface(14, 5, (u, v) =>
        {
            // The first ramp draws the cloth in above v = 0.72 to make shoulders, and the added
            // 0.06 keeps the neck from closing. The sine makes five whole folds, so the surface
            // meets itself at u = 0 and 1.
            var girth = Ease.Ramp(1.02f, 0.72f, v) * (1.15f - 0.3f * v) * (1 + 0.13f * float.SinPi(u * 10)) + 0.06f;
            return ModelBuilder.OnSphere(u, 0.5f) * new Vector3(0.34f, 0, 0.15f) * girth + Vector3.UnitY * (v - 1) * 1.9f;
        });
        m.Use(Wool, Color.Hex(wool) * 0.85f)
            .MirrorX(() => m.Tube([new(0.16f, -0.25f, 0.02f), new(0.33f, -0.6f, 0.06f), new(0.3f, -1.3f, 0.13f)], 0.09f, steps: 2));
    }

    static Piece Woven(Material design) => Carpentry.Loose("Carpet", m =>
        Fringe(m.Use(design).Decal(Vector3.UnitY * 0.012f, Vector3.UnitY, 4.6f, 6.9f), 4.6f, 6.9f));

    static Piece Rag(string name, Material rags, float width, float length) => Carpentry.Loose(name, m =>
    {
        // The wobble is multiplied by a sine that is zero at v = 0 and 1, so the ends stay
        // straight and meet the fringe.
        m.Use(rags).Surface(2, (int)(length * 1.5f), (u, v) =>
            new Vector3((0.5f - u) * width + 0.07f * Perlin.At(u, v * length * 0.6f) * float.SinPi(v), 0.024f, (v - 0.5f) * length));
        Fringe(m, width, length);
    });

    /// <summary>
    /// Call this last, or call Use again after it, as it leaves the builder on linen.
    /// </summary>
    static void Fringe(ModelBuilder m, float width, float length) => m.Use(Linen, 0xA89C80).MirrorZ(() =>
    {
        // Stopping 0.05 short of the edge keeps the last tassel, 0.07 wide, from standing out more
        // than 0.02. At width 1.6 it starts at 0.74 and ends at 0.81.
        for (var x = -width / 2; x < width / 2 - 0.05f; x += 0.11f)
            m.Polygon([new(x, 0.022f, length / 2), new(x + 0.07f, 0.022f, length / 2),
                new(x + 0.1f * Perlin.At(x * 9, 0), 0.02f, length / 2 + 0.2f)], Vector3.UnitY);
    });

    static Piece Curtains(Material cloth, uint tint, float hem) => Carpentry.Loose("Curtains", m =>
    {
        // Taken from the window's own measures, so the curtains follow if those change.
        const float Rail = Windows.Sill + Windows.Height + 0.5f, Outer = Windows.Width / 2 + 0.6f, Out = 0.5f;
        m.Use(DarkOak).Rod(new(-Outer - 0.1f, Rail, Out), new(Outer + 0.1f, Rail, Out), 0.045f);
        m.MirrorX(() =>
        {
            m.Use(DarkOak).Sphere(new(Outer + 0.14f, Rail, Out), 0.09f, 6)
                .Rod(new(Outer - 0.05f, Rail, 0), new(Outer - 0.05f, Rail, Out), 0.03f, sides: 4);
            m.Use(cloth, tint).Surface(16, 6, (u, v) =>
            {
                // Width of the curtain at this height: 0.66 at the hem, 0.5 at v = 0.35 where it
                // is tied in, then widening toward the rail. The outer edge stays put and only the
                // inner one moves.
                var gathered = 0.5f + 0.85f * Ease.Ramp(0.35f, 1.1f, v) + 0.16f * Ease.Ramp(0.35f, 0, v);
                return new Vector3(Outer - (1 - u) * gathered, float.Lerp(hem, Rail, v), Out + 0.075f * float.SinPi(u * 8));
            }, (u, _) => Color.Grey(0.82f + 0.18f * float.SinPi(u * 8)));
        });
    });
}
