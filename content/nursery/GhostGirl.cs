/*
 * Shapes the ghost as two see-through models, Body and Hair, so that a caller can queue the hair
 * before the body, as Ghost does; Whole includes them in that same order. Both build inside the
 * frame from Head, which keeps the hair on the tilted skull. Most edges are hidden by colour, with
 * alpha falling to nothing at the hem, the shoulders and the tips of the hair. Face is derived
 * from Mist, which must stay declared above it because static fields are set in textual order.
 */
using static Vedmora.Engine.Color;
using static Vedmora.Engine.Ease;

namespace Vedmora.Content;

/// <summary>The ghost's shape: a girl of six in a nightgown, 1.9 from her hanging toes up, facing +z. She gives her own light.</summary>
public static class GhostGirl
{
    const uint Pale = 0xDCEAF4, Gown = 0xA8C4E0, Locks = 0x6C88A8;

    static readonly Material Mist = new() { Shading = Shading.Transparent, Glow = 1 };

    /// <summary>The whole head unrolled, 100 round by 50 from crown to chin, with the face in the middle.</summary>
    static readonly Material Face = Mist with
    {
        Texture = Painting.Picture("ghost's face", 512, 256, p => p.Fill(Hex(Pale)).Draw(pen =>
        {
            var (dark, shadow) = (Hex(0x060C18), Hex(0x3C5478, 0.6f));
            // Moves the origin to the middle of the face, so x runs from -50 to 50 and the crown
            // is at y = -26. It holds for the mirrored strokes and for the nose and mouth after
            // them.
            using var middle = pen.At(50, 26);
            pen.Mirror(() =>
            {
                // Runs to 51, one past the edge, so that no bare skin shows at the seam behind the
                // head.
                pen.Fill("M0 -26V-13Q5 -7 12 -4Q15 8 13 25H51V-26Z", Hex(Locks), 0.6f);
                // Whole-number division steps the strands' starting points up from -13 at x = 13
                // to -25 at x = 49, close to the crown.
                for (var x = 13; x < 50; x += 2)
                    pen.Stroke($"M0 {-x / 3 - 9}Q{x} {-x / 3 - 3} {x + 2} 24", Hex(x % 3 == 0 ? Pale : 0x203048, 0.3f), 0.6f, 0.2f);
                // The soft shadow goes down before the dark eye, which would otherwise be veiled
                // by it.
                pen.Oval(6.6f, 0.8f, 5, 4.8f, shadow, 1.6f).Oval(15, 6, 3, 12, shadow, 3);
                pen.Fill("M3.4 1.4Q4 -2.6 7 -2.2Q9.8 -1.4 10.2 2Q7 4.2 3.4 1.4Z", dark, 0.25f).Dot(6.2f, 0.3f, 0.45f, Hex(0xD0ECFF), 0.15f);
                pen.Stroke("M2.6 -6Q6 -4.6 10.6 -3.2", shadow, 0.7f, 0.3f).Stroke("M7 3Q7.8 8 7.6 14", shadow, 0.9f, 0.4f);
                pen.Oval(1.1f, 6.8f, 0.6f, 0.35f, shadow, 0.2f);
            });
            pen.Oval(0, 7.2f, 2, 0.8f, shadow with { A = 0.3f }, 0.6f).Oval(0, 11.2f, 3, 1.3f, shadow, 0.5f)
                .Stroke("M-3.4 11.8Q0 10.2 3.4 11.8", dark, 0.6f, 0.2f);
        })),
    };

    public static readonly Model Body = new(m =>
    {
        // The legs are faint at the feet, with alpha 0.35, and gone by a height of 0.6, inside the
        // gown.
        m.Use(Mist).Shade = point => Hex(Pale, 0.35f * Ramp(0.6f, 0.15f, point.Y));
        m.MirrorX(() => m.Tube([new(0.08f, 0.6f, 0), new(0.075f, 0.36f, -0.03f), new(0.06f, 0.16f, -0.04f), new(0.05f, 0, 0.05f)],
            share => 0.048f - 0.022f * Ramp(0.3f, 0.65f, share) + 0.014f * Sculpting.Hill(share - 0.85f, 0.1f), 6));

        // The gown thins to nothing at its hem, and trails behind her as if she hung in water.
        Vector3[] outline = [new(0.42f, 0.2f, 0), new(0.33f, 0.6f, 0), new(0.21f, 1.02f, 0), new(0.18f, 1.2f, 0), new(0.2f, 1.34f, 0),
            new(0.06f, 1.43f, 0)];
        m.Use(Mist).Surface(42, 15, (u, v) =>
        {
            // The outline is read as radius in X and height in Y, from the hem at v = 0 to the
            // neck at 1. Loose is 1 at the hem and 0 from v = 0.6 up, so folds, waver and trailing
            // leave the bodice alone.
            var (cut, round, loose) = (Spline.Through(outline, v), ModelBuilder.OnSphere(u, 0.5f), Ramp(0.6f, 0, v));
            return round * new Vector3(1, 0, 0.72f) * cut.X * (1 + 0.13f * loose * Fold(u))
                + new Vector3(0, cut.Y + 0.12f * loose * loose * Perlin.At(round * 3), -0.14f * loose * loose);
        }, (u, v) => Hex(Gown, Ramp(0, 0.35f, v) * 0.85f) * (0.78f + 0.22f * Fold(u) * Ramp(0.75f, 0.3f, v)));
        // A collar whose lower edge goes up and down at each of the 28 steps; the step count and
        // the 28 in the cosine must match.
        m.Use(Mist, Hex(Pale, 0.9f)).Surface(28, 1, (u, v) => ModelBuilder.OnSphere(u, 0.5f) * new Vector3(1, 0, 0.85f)
            * (0.17f - 0.11f * v) + Vector3.UnitY * (1.34f + 0.1f * v + 0.012f * (1 - v) * float.CosPi(u * 28)));

        // She holds out her arms for the teddy.
        m.MirrorX(() =>
        {
            // Sleeves fade out toward the shoulder, so that they do not end in a hard rim against
            // the gown.
            m.Use(Mist).Shade = point => Hex(Gown, 0.7f * Ramp(1.4f, 1.15f, point.Y));
            m.Tube([new(0.15f, 1.34f, 0), new(0.23f, 1.14f, 0.03f), new(0.24f, 1.02f, 0.12f), new(0.2f, 0.97f, 0.3f)],
                share => 0.04f + 0.018f * float.SinPi(share), 7);
            using var hand = m.At(0.195f, 0.965f, 0.35f, yaw: -10, pitch: 14, roll: 35);
            m.Use(Mist, Hex(Pale, 0.8f)).Ellipsoid(default, new(0.04f, 0.018f, 0.055f), 6)
                .Rod(new(0.03f, 0, -0.01f), new(0.07f, 0.015f, 0.04f), 0.011f, 0.008f, 4);
            // Four fingers, at -0.03, -0.01, 0.01 and 0.03; the limit of 0.035 leaves room for
            // rounding. The inner two reach 0.11 and the outer two 0.09.
            for (var x = -0.03f; x < 0.035f; x += 0.02f)
                m.Rod(new(x, 0, 0.035f), new(x * 1.4f, 0.015f, 0.12f - MathF.Abs(x)), 0.01f, 0.007f, 4);
        });
        m.Use(Mist, Hex(Pale) * 0.7f).Cylinder(new(0, 1.4f, 0), 0.048f, 0.1f, 8, caps: false);
        using (Head(m))
            m.Use(Face).Lattice(20, 14, (u, v) =>
            {
                var round = ModelBuilder.OnSphere(u, v);
                // Narrows the lower half by up to 22 percent, from 0.17 to about 0.13, to make a
                // chin.
                return round * new Vector3(0.17f * (1 - 0.22f * Ramp(0.45f, 0.05f, v)), 0.2f, 0.175f);
            }, (u, v) => new(u, 1 - v));

        // Fourteen folds, three of the gown's 42 steps to each. The noise is read on a circle, so
        // the folds close where u = 1 meets u = 0.
        static float Fold(float u) => float.CosPi(u * 28) * (0.7f + 0.6f * Perlin.At(ModelBuilder.OnSphere(u, 0.5f) * 3));
    });

    /// <summary>Long, loose and adrift, parted in the middle. Draw it first, or it shows through her face.</summary>
    public static readonly Model Hair = new(m =>
    {
        const int Count = 46;
        var dice = new Dice(6);
        using var head = Head(m);
        for (var i = 0; i < Count; i++)
        {
            var side = i % 2 * 2 - 1;
            // Locks come in pairs, left and right: i = 0 and 1 give 0, 44 and 45 give 1. Count
            // must be even and more than 2, or the sides go uneven or the division is by zero.
            var back = i / 2 / (Count / 2 - 1f);
            // From 52 degrees either side of the face round to 180 at the back, which leaves the
            // face clear.
            var round = Vector3.Transform(Vector3.UnitZ, Turn.Yaw(side * (52 + 128 * back)));
            // The draws come in a set order, so one more draw here would reshape all the locks
            // after it.
            var (length, adrift) = (dice.Between(0.55f, 0.9f), dice.InSphere() * 0.09f);
            var parting = new Vector3(0, 0.15f + 0.06f * float.SinPi(0.15f + 0.7f * back), 0.13f - 0.24f * back);
            // Multiplying by 7 scatters the brightness between 0.7 and 1.3, so neighbouring locks
            // stand apart: the first three get 0.7, 1.17 and 0.97.
            m.Use(Mist).Shade = point => Hex(Locks, 0.6f * Ramp(-length, -0.25f, point.Y)) * (0.7f + 0.6f * (i * 7 % 10) / 9);
            // Adrift counts for more toward the tip, 0.4, then 1, then 2.2, so locks lie close to
            // the skull and stray below it.
            m.Tube([parting, round * 0.15f + Vector3.UnitY * 0.13f, round * 0.195f - Vector3.UnitY * 0.03f,
                round * 0.21f + adrift * 0.4f - Vector3.UnitY * length * 0.45f, round * 0.32f + adrift - Vector3.UnitY * length * 0.75f,
                round * 0.36f + adrift * 2.2f - Vector3.UnitY * length], share => 0.01f + 0.024f * float.SinPi(0.1f + 0.9f * share), 4, 2);
        }
    });

    /// <summary>Body and hair as one, for where she fades as one.</summary>
    public static readonly Model Whole = new(m => m.Include(Hair).Include(Body));

    /// <summary>
    /// The caller must dispose the scope, or whatever is built next would be tilted too.
    /// </summary>
    static ModelBuilder.Scope Head(ModelBuilder m) => m.At(0, 1.65f, 0.02f, pitch: 12, roll: 9);
}
