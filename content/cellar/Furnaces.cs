/*
 * Builds the fittings of a boiler room and a sauna as static pieces, along with the two painted
 * materials that they need. The boiler and the sauna stove follow one scheme: a glowing block
 * stands just proud of the iron, bars stand before it, and a lamp in front casts the firelight.
 * The coal and the benches set their own solids, whose numbers are mostly separate from those of
 * the model and have to be changed along with them.
 */
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The boiler and the sauna that it heats.</summary>
public static class Furnaces
{
    /// <summary>The height of the sauna's lower bench.</summary>
    public const float LowBench = 0.9f;

    /// <summary>
    /// Low noise gives yellow and high noise dark red. Static fields are set from top to bottom, so
    /// this must stay above the pieces whose builders use it.
    /// </summary>
    static readonly Material Embers = new(Painting.Tile("embers", 64, p => p.Fill((u, v) =>
        Color.Mix(Color.Hex(0xFFC050), Color.Hex(0xB02404), Ease.Ramp(-0.25f, 0.25f, Mottle.Fractal(u, v, 6, 6))))))
    { Glow = 1, TileSize = 1 };

    /// <summary>3.2 wide and 2.4 deep. Its two gauges and its grate make a face.</summary>
    public static readonly Piece Boiler = Carpentry.Standing("Boiler", 3.2f, 4.2f, 2.4f, m =>
    {
        m.Use(Brick, 0x908880).Box(-1.6f, 0, -1.2f, 1.6f, 0.45f, 1.2f, 0.03f);
        // The stretch makes the round shell oval, 1.43 to each side but still 1.1 deep. The bands
        // and their rivets are drawn inside it too, so that they stay on the shell.
        using (m.Scaled(1.3f, 1, 1))
        {
            m.Use(WornPaint, 0x585450).Lathe([(1.1f, 0.45f), (1.1f, 3.4f), (0.95f, 3.9f), (0.5f, 4.2f), (0, 4.25f)], 16);
            foreach (var y in new[] { 0.55f, 2.25f, 3.35f })
                m.Use(Rust).Cylinder(new(0, y - 0.1f, 0), 1.13f, 0.2f, 16).Use(Iron).Around(16, _ => m.Knob(new(0, y, 1.11f), 0.04f));
        }
        // The embers reach z 1.19, just 0.01 beyond the iron, or the door would hide them. The
        // bars begin at 1.18 and stand out to 1.24.
        m.Use(Iron).Box(-0.85f, 0.65f, 0.7f, 0.85f, 1.95f, 1.18f, 0.06f).Use(Embers).Box(-0.66f, 0.85f, 1.1f, 0.66f, 1.72f, 1.19f);
        for (var bar = -3; bar <= 3; bar++) m.Use(Iron).Box(new(bar * 0.2f, 1.28f, 1.21f), new(0.075f, 0.95f, 0.06f));
        // Drawn outside the stretch, so the gauges stay round. At x 0.5 the oval shell's face is
        // at about z 1.03, just behind them.
        m.Glow(new(0, 1.3f, 1.4f), 2.6f, 0xFF7030).MirrorX(() => m.Gauge(new(0.5f, 2.8f, 1.04f)));
        m.Use(Rust).Cylinder(new(0, 4.1f, -0.2f), 0.42f, 1.5f, 10).MirrorX(() => m.Use(Linen, 0x989080)
            .Tube([new(0.8f, 3.7f, 0.1f), new(1.5f, 4.3f, 0.2f), new(1.9f, 4.9f, 0.3f), new(1.95f, 5.6f, 0.3f)], 0.3f, sides: 8));
        // This pipe runs out to z 6.25, far beyond the boiler's own depth, so moving or turning
        // the boiler carries its distant end along.
        m.Use(Copper).Tube([new(0.3f, 4, 0.5f), new(0.4f, 4.35f, 1.1f), new(0.8f, 4.4f, 2.5f), new(1.05f, 4.4f, 5.6f),
            new(1.1f, 4.35f, 6.25f)],
            0.09f, sides: 8);
    }).Lit(new(0, 1.25f, 1.8f), Lamps.Fire, 1.1f, 11);

    /// <summary>Heaped into a corner whose walls run toward +x and +z.</summary>
    public static readonly Piece Coal = Carpentry.Loose("Coal", m =>
    {
        var dice = new Dice(4);
        using (m.At(0, 0, 0, yaw: 45)) m.Use(Gravel, 0x38383C).Lathe([(2.1f, 0), (1.2f, 0.75f), (0, 1.5f)], 5, arc: 90);
        for (var lump = 0; lump < 46; lump++)
            using (m.At(0, 0, 0, yaw: dice.Between(5, 85)))
            {
                // A lump's height falls with its reach to follow the slope of the heap: 1.19 at
                // 0.5, and from about 2.1 outward it is held at 0.05, so that the outermost lie on
                // the floor. The yaw of 5 to 85 keeps their centres off the two walls.
                var reach = dice.Between(0.5f, 2.4f);
                m.Use(Glossy, 0x202024).Ellipsoid(new(0, Math.Max(0.05f, 1.55f - reach * 0.72f), reach),
                    new(0.17f), 4, lumps: 0.5f, seed: lump);
            }
        m.Use(Pine).Rod(new(1.1f, 0.9f, 1), new(0.15f, 2.6f, 1.5f), 0.04f)
            .Use(Steel).Beam(new(1.3f, 0.5f, 0.9f), new(1.05f, 1, 1.03f), 0.42f, 0.03f);
    }) with
    { Solids = [new(default, new(1.6f, 1.5f, 1.6f))] };

    /// <summary>Two tiers, 5.5 long; the origin is on the wall behind them.</summary>
    public static readonly Piece SaunaBenches = Carpentry.Loose("Sauna benches", m =>
    {
        // The upper tier ends at 0.93, just short of where the lower one starts. LowBench sets the
        // heights of both tiers and of their solids, but the depths are written out separately.
        foreach (var (top, back) in new[] { (2 * LowBench, 0.05f), (LowBench, 0.95f) })
        {
            for (var slat = 0; slat < 4; slat++)
                m.Use(Birch).Box(-2.75f, top - 0.07f, back + slat * 0.23f, 2.75f, top, back + slat * 0.23f + 0.19f);
            m.Use(Pine, 0x988068).Box(-2.75f, top - 0.27f, back + 0.82f, 2.75f, top - 0.07f, back + 0.87f);
            // Legs at -2.5, 0 and 2.5; the limit lies a little past 2.5 to let the last one in.
            for (var x = -2.5f; x < 2.6f; x += 2.5f) m.Box(x - 0.07f, 0, back + 0.66f, x + 0.07f, top - 0.07f, back + 0.8f);
        }
        m.Use(Birch).Box(-2.75f, 2.4f, 0, 2.75f, 2.6f, 0.08f);
        m.Use(Linen, 0xC8C0B0).RoundedBox(new(-1.7f, 2 * LowBench + 0.04f, 0.5f), new(0.9f, 0.09f, 0.7f), 0.04f, 0.03f);
        for (var whisk = 0; whisk < 3; whisk++)
            m.Use(Bark).Rod(new(whisk - 0.6f, 4, 0.1f), new(whisk - 0.6f, 3.5f, 0.12f), 0.04f)
                .Use(Straw, 0xA0B078).Ellipsoid(new(whisk - 0.6f, 3.2f, 0.16f), new(0.24f, 0.45f, 0.13f), 7, lumps: 0.5f, seed: whisk);
    }) with
    { Solids = [new(new(-2.8f, 0, 0), new(2.8f, 2 * LowBench, 0.95f)), new(new(-2.8f, 0, 0), new(2.8f, LowBench, 1.85f))] };

    /// <summary>
    /// The picture is square but goes on a face 1.56 by 0.58, so the letters are drawn narrow to
    /// allow for the stretch.
    /// </summary>
    static readonly Material Lettering = new(Painting.Picture("sauna sign", 256, 256, p =>
        p.Fill(Color.Hex(0xC8B080)).Draw(pen => pen.Stroke(
        "M10 25V75Q30 62 11 48Q27 35 10 25M26 75L33 25L40 75M29 58H38M55 28C38 25 44 48 50 50C58 55 58 80 43 72"
        + "M59 25H73M66 25V75M78 25V62Q84 88 90 62V25", Color.Hex(0x281408), 3))));

    /// <summary>"BASTU", burnt into a board.</summary>
    public static readonly Piece SaunaSign = Carpentry.Loose("Sauna sign", m => m
        .Use(Pine).Box(new(0, 0, 0.03f), new(1.7f, 0.7f, 0.06f), 0.02f).Use(Lettering).Quad(new(0, 0, 0.065f), 1.56f, 0.58f));

    public static readonly Piece SaunaStove = Carpentry.Standing("Sauna stove", 1.3f, 2, 1.3f, m =>
    {
        var dice = new Dice(6);
        m.Use(WornPaint, 0x404040).Box(-0.6f, 0, -0.6f, 0.6f, 1.5f, 0.6f, 0.05f).Cylinder(new(0, 1.5f, -0.4f), 0.17f, 4.1f, 8);
        // The second block shows 0.02 above the stove's top, so that the stones lie on a glowing
        // bed.
        m.Use(Embers).Box(-0.35f, 0.3f, 0.5f, 0.35f, 0.8f, 0.61f).Box(-0.5f, 1.4f, -0.5f, 0.5f, 1.52f, 0.5f);
        for (var bar = -1; bar <= 1; bar++) m.Use(Iron).Box(new(bar * 0.18f, 0.55f, 0.62f), new(0.06f, 0.55f, 0.04f));
        // The first nine stones form a grid, three by three: stone 5 lies at x 0.38, z 0. The last
        // four are strewn on top, and only they draw from the dice.
        for (var stone = 0; stone < 13; stone++)
            m.Use(Stone, 0x908884).Ellipsoid(stone < 9 ? new(stone % 3 * 0.38f - 0.38f, 1.62f, stone / 3 * 0.38f - 0.38f)
                : new Vector3(0, 1.85f, 0) + dice.InSphere().Flat() * 0.35f, new(0.2f, 0.16f, 0.2f), 6, lumps: 0.3f, seed: stone);
        m.Glow(new(0, 0.6f, 0.8f), 1.5f, 0xFF7030);
    }).Lit(new(0, 0.7f, 1.1f), Lamps.Fire, 0.55f, 8);
}
