/*
 * Holds the shapes of the den: the boarded wall with its web funnel and target, the hatch with its
 * falling clip, and the plate. The measures come from the other half of the class, so the wall,
 * the hatch and the places set by Build agree. WallParts serves both the visible boards and the
 * solids, which keeps what is seen and what is bumped into the same.
 */
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

static partial class SpiderDen
{
    const float Half = MouthWidth / 2, Back = -3.7f, Roof = 8.6f;

    /// <summary>A boarded wall with a funnel of web behind its mouth. It faces south, so +x is west.</summary>
    static readonly Piece Nest = new Piece("Nest wall", new Model(m =>
    {
        m.Use(WeatheredWood, 0xB0A898);
        foreach (var part in WallParts()) m.Boards(part, (int)(part.Size.X / 0.55f));
        // The rails are 5 high, a little over twice the mouth, because the hatch hangs from 2.4 to
        // 4.8 while open and slides down to 0.
        m.Use(Iron).MirrorX(() => m.Box(Half + 0.12f, 0, 0, Half + 0.3f, 2 * MouthHeight + 0.2f, 0.3f, 0.02f));
        Funnel(m);
        // Each ring is 0.13 smaller in radius than the last and stands 0.012 further out, so the
        // smaller ones are not buried in the larger.
        foreach (var (ring, paint) in new uint[] { 0xB82418, 0xE8E0C8, 0xB82418, 0xE8E0C8, 0xB82418 }.Index())
            m.Use(PaintedWood, paint)
                .Rod(new(0, TargetHeight, 0), new(0, TargetHeight, 0.2f + ring * 0.012f), 0.65f - ring * 0.13f, sides: 18);
        m.Use(Iron).Rod(new(0, TargetHeight - 0.5f, 0.12f), new(0, 2 * MouthHeight, 0.14f), 0.04f);

        m.Use(Cobweb).MirrorX(() => m
            .Quad(new(3.7f, 0.05f, 0.35f), new(3.7f, 3.6f, 0.35f), new(1.2f, 3.6f, 0.4f), new(1.2f, 0.05f, 1.6f))
            .Quad(new(3.7f, 5.2f, 0.1f), new(0.9f, 6.4f, 0.4f), new(1, 3.4f, 0.5f), new(3.7f, 2.4f, 1.8f)));
        var dice = new Dice(4);
        for (var bone = 0; bone < 12; bone++)
            using (m.At(dice.Next() * 5 - 2.5f, 0.05f, 0.4f + dice.Next() * 2.2f, yaw: dice.Next() * 360, scale: 0.6f + dice.Next()))
                m.Use(Bone).Rod(new(-0.25f, 0, 0), new(0.25f, 0, 0), 0.03f, sides: 5)
                    .MirrorX(() => m.Ellipsoid(new(0.26f, 0, 0), new(0.05f, 0.045f, 0.07f), 5));
    }))
    { Solids = WallParts() }.Lit(new(0, 1.2f, -0.5f), Lamps.Foxfire, 0.14f, 5);

    static readonly Model Hatch = new(m =>
    {
        m.Use(ChippedWood, 0x6A3A2C).Boards(new Box(new(-Half - 0.15f, 0, -0.06f), new(Half + 0.15f, MouthHeight, 0.06f)), 7);
        foreach (var y in new[] { 0.3f, MouthHeight - 0.3f }) m.Use(Iron).Box(new(0, y, 0.07f), new(MouthWidth + 0.2f, 0.18f, 0.04f));
    });

    /// <summary>
    /// The drop grows with the square of time, as in a free fall: 0.6 after half of the 0.45
    /// seconds, and the full 2.4 at the end.
    /// </summary>
    static readonly Clip HatchFalls = new Clip(shootSpiderButton.HatchClip, 0.45f)
        .Move("", time => -Vector3.UnitY * MouthHeight * MathF.Pow(time / 0.45f, 2));

    static readonly Piece Plate = Carpentry.Loose("Spider's plate", m => m
        .Use(BloodSplash).Decal(new(0.1f, 0.01f, 0.2f), Vector3.UnitY, 2.6f, 2.6f)
        .Plate(default, 0.7f));

    static Box[] WallParts() =>
    [
        new(new(Mouth - EastEnd, 0, -0.15f), new(-Half, Roof, 0)), new(new(Half, 0, -0.15f), new(Mouth - WestEnd, Roof, 0)),
        new(new(-Half, MouthHeight, -0.15f), new(Half, Roof, 0)),
    ];

    static void Funnel(ModelBuilder m) => m.Use(Furnishings.HangingLinen).Surface(20, 8, (u, v) =>
    {
        var round = new Vector3(float.CosPi(u), float.SinPi(u), 0);
        // The arch is wider and higher than the mouth, so its rim is hidden behind the wall. The
        // factor 1 - v³ keeps it roomy for long, still 0.875 halfway in, and closes it to a point
        // at Back.
        var point = round * new Vector3(2.7f, 3.1f, 0) * (1 - v * v * v) + new Vector3(0, -0.1f, -0.3f + v * (Back + 0.3f));
        return point + Perlin.Drift(point * 1.3f) * 0.2f;
    }, (_, v) => Color.Grey(0.6f * (1 - v) * (1 - v) + 0.03f));
}
