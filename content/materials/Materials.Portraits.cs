/*
 * Paints the family portraits and a group photograph from a shared bust and face. Portrait lays a
 * shaded ground, moves the origin to the middle of the face and runs the sitter's own drawing, and
 * Oil then ages the result. Each sitter is built from back to front: hair or a figure behind,
 * Bust, Face, then whatever hangs over the brow. The photograph skips Portrait and Oil, placing
 * four small sitters itself and toning them as one print.
 */
using static Vedmora.Engine.Color;
using static Vedmora.Engine.Ease;
using static Vedmora.Engine.Mottle;

namespace Vedmora.Content;

// The family, in oils. The canvases are four wide to five high.
public static partial class Materials
{
    /// <summary>
    /// The head is centred on the origin, 42 high, with the chin at 21. Face both fills this
    /// outline and clips to it, so hair and collars are drawn to the same measures.
    /// </summary>
    const string Head = "M0 -21C11 -21 15.5 -12 15 -1C14.5 10 8 21 0 21C-8 21 -14.5 10 -15 -1C-15.5 -12 -11 -21 0 -21Z";
    const string Shoulders = "M-44 85C-42 52 -34 42 -9 31L9 31C34 42 42 52 44 85Z";

    public static Material PortraitLady { get; } = Portrait("lady", 0x46503C, pen =>
    {
        var hair = Hex(0x2A1C14);
        // The back of the hair and the bun go on first, so that the bust and face leave only their
        // rims showing.
        pen.Oval(0, -5, 19, 21, hair, 0.6f).Dot(0, -27, 8, hair, 0.6f);
        Bust(pen, 0x2C2632, 0xC8AE8C);
        pen.Fill("M-8 24Q0 29 8 24L10 33L21 39Q0 62 -21 39L-10 33Z", Hex(0xA89E84), 0.5f).Oval(0, 37, 3, 4, Hex(0x94702C))
            .Dot(0, 37, 2, Hex(0x6A1414));
        // Nine pleats fan out over the collar. The i * i term lifts the outer ends along its
        // curve: the middle one ends at 50, the outermost at 41.2.
        for (var i = -4; i <= 4; i++) pen.Line(i * 2.4f, 42, i * 4.2f, 50 - i * i * 0.55f, Hex(0x504838, 0.6f), 0.5f);
        Face(pen, 0xD0B898);
        pen.Mirror(() =>
            pen.Fill("M0 -17Q7 -9 15 -4L17 -12Q12 -24 0 -23Z", hair, 0.5f).Stroke("M2 -20Q10 -17 15 -9", Hex(0x6A4C30, 0.5f), 0.8f, 0.4f));
    });

    public static Material PortraitSquire { get; } = Portrait("squire", 0x5C3826, pen =>
    {
        var grey = Hex(0x8E887A);
        Bust(pen, 0x20242A, 0xB89474);
        pen.Fill("M-9 21L0 27L9 21L11 33L0 62L-11 33Z", Hex(0xB0A88E), 0.4f).Fill("M-7 29L7 35V29L-7 35Z", Hex(0x181414));
        // The lapels are inside Mirror and so come out on both sides. The watch chain is chained
        // on after it and stays on one side.
        pen.Mirror(() => pen.Stroke("M12 33L20 46L13 49L2 72", Hex(0x484C54, 0.6f), 0.8f, 0.4f))
            .Stroke("M6 76Q16 80 22 70", Hex(0xA88434), 0.9f);
        Face(pen, 0xC4A07E);
        pen.Mirror(() => pen.Fill("M11 -16Q19 -10 17 2Q20 16 9 20Q13 8 13 -4Z", grey, 0.8f).Fill("M0 8Q7 7 10 15Q4 12 0 11Z", grey, 0.4f)
            .Stroke("M2 -4L11 -7", grey * 0.6f, 1.8f, 0.4f).Stroke("M0 -11L8 -12M0 -14L7 -15", Hex(0x604028, 0.4f), 0.5f, 0.3f));
    });

    public static Material PortraitChild { get; } = Portrait("child", 0x38484E, pen =>
    {
        var hair = Hex(0x9A8250);

        // Someone tall stands behind her, with a hand on her shoulder.
        pen.Fill("M2 85C0 10 8 -44 26 -44S52 10 50 85Z", Hex(0x0E1210, 0.8f), 3).Oval(25, -27, 6, 10, Hex(0x7A8478, 0.4f), 2);
        pen.Dot(22, -29, 0.9f, Hex(0xD8E0C8), 0.3f).Dot(28, -29, 0.9f, Hex(0xD8E0C8), 0.3f);
        // From here on everything is moved, tilted and shrunk to child size. The tall figure is
        // painted before this scope opens, so it keeps full size and stays behind.
        using var scope = pen.At(-6, 14, -4, 0.84f);
        pen.Oval(0, -4, 18, 20, hair * 0.7f, 0.7f);
        Bust(pen, 0x8E8C80, 0xC8B49C);
        pen.Mirror(() => pen.Fill("M0 32L9 28L17 35Q10 46 0 32", Hex(0xC4C0B0), 0.3f));
        Face(pen, 0xD8C6AE, hollow: true);
        pen.Fill("M-16 -4Q-17 -23 0 -23T16 -4Q10 -12 8 -11L-8 -11Q-10 -12 -16 -4", hair, 0.6f);
        // Eight beads make each plait. y alternates between even and odd, so y % 2 shifts every
        // other bead by 1 and lightens it from 0.75 to 0.95. The ribbon is redrawn on each pass,
        // which leaves it on top of the last bead.
        for (var y = 4; y < 44; y += 5)
            pen.Mirror(() => pen.Oval(16 + y % 2, y, 3, 3.6f, hair * (0.75f + y % 2 * 0.2f), 0.4f).Dot(17, 45, 2.6f, Hex(0x7A2420)));
        // The same fingers are stroked twice, dark at 3.4 and pale at 1.9, leaving a dark rim of
        // 0.75 on either side. They come last so as to lie on the shoulder.
        pen.Stroke("M31 36L25 44L24 57M34 38L30 47L30 62M37 41L35 50L36 62", Hex(0x262A20), 3.4f, 0.6f)
            .Stroke("M31 36L25 44L24 57M34 38L30 47L30 62M37 41L35 50L36 62", Hex(0xA8AC98), 1.9f, 0.2f);
    });

    public static Material PortraitWidow { get; } = Portrait("widow", 0x544A38, pen =>
    {
        Bust(pen, 0x1A181A, 0x9C8C74);
        // The veil goes on before the face, and the band across the brow after it, so the face
        // sits inside the cloth.
        pen.Fill("M0 -28C22 -28 23 0 30 46L0 24L-30 46C-23 0 -22 -28 0 -28", Hex(0x141214), 0.8f).Oval(0, -2, 17, 22, Hex(0xA09A88), 0.5f);
        Face(pen, 0xB8AC90, hollow: true);
        pen.Mirror(() => pen.Stroke("M4 7Q8 11 7 17M0 -10L9 -11M0 -13L8 -14M4 3Q8 4 11 1", Hex(0x40301E, 0.5f), 0.6f, 0.3f)
            .Stroke("M7 1Q8 10 7 24", Hex(0x140E0A, 0.55f), 1.3f, 0.6f));
        pen.Fill("M-17 -9Q0 -20 17 -9Q14 -27 0 -26T-17 -9", Hex(0x141214), 0.4f)
            .Stroke("M-8 34L0 52L8 34M0 52V64M-4 56H4", Hex(0x9A9070), 0.9f);
    });

    /// <summary>Five wide to four high. One face has been scratched out.</summary>
    public static Material FamilyPhotograph { get; } = Whole("family", 320, Medium, Shading.Opaque, p => p.Fill(Hex(0x7C7464)).Draw(pen =>
    {
        (int, int, float, uint)[] sitters =
            [(30, 22, 0.36f, 0x282624), (68, 25, 0.33f, 0x403C38), (49, 44, 0.28f, 0xB0ACA0), (80, 52, 0.25f, 0x585450)];
        foreach (var (x, y, size, coat) in sitters)
            using (pen.At(x, y, scale: size))
            {
                // The bust ends at 85, which would leave the smaller sitters cut off in mid-air.
                // The block down to 200 carries each one past the bottom of the picture at 80: the
                // smallest reaches 52 + 200 * 0.25 = 102.
                pen.Oval(0, -6, 18, 20, Hex(0x302820)).Fill("M-44 82H44L50 200H-50Z", Hex(coat) * 0.8f, 1);
                Bust(pen, coat, 0xC0B8A8);
                Face(pen, 0xD8D0C0, hollow: true);
                pen.Fill("M-16 -6Q0 -18 16 -6Q14 -24 0 -23T-16 -6", Hex(0x302820));
            }
        // The scratches are in picture coordinates, over the face of the third sitter at 49, 44,
        // and must move with it. The Change that follows keeps only the green channel as
        // brightness, so the hues used above are lost in the brown tone.
        pen.Stroke("M44 39L54 47L44 43L55 42L45 49L52 37L50 51", Hex(0xF0E8D8), 0.7f);
    }).Change((u, v, old) => Hex(0xE0C498) * (0.1f + old.G * (1.1f - 0.4f * FromCentre(u, v)))).Stains(Hex(0xB09868)).Grime(0.12f, 0.06f));

    /// <summary>
    /// Neck, shadow under the chin and shoulders are laid in that order, so the cloth covers the
    /// base of the neck. Call it before Face, whose chin overlaps the neck.
    /// </summary>
    static void Bust(Pen pen, uint cloth, uint skin)
    {
        pen.Rect(-7, 12, 14, 24, Hex(skin) * 0.8f).Oval(1, 21, 8, 5, Hex(0x281810, 0.7f), 1.5f).Fill(Shoulders, Hex(cloth), 0.5f);
        // Light and folds are clipped to the shoulders until the method returns. The pale patch is
        // on the left and the heavy shadow on the right, to agree with the face.
        using var scope = pen.Inside(Shoulders);
        pen.Oval(-24, 48, 12, 9, Hex(0xC0C0C0, 0.16f), 5).Oval(36, 70, 16, 34, Hex(0, 0.55f), 7);
        pen.Mirror(() => pen.Stroke("M29 56Q26 70 28 85M15 60Q12 72 14 85", Hex(0, 0.45f), 1.6f, 1));
    }

    /// <summary>Lit from the left. Hollow eyes are black from lid to lid.</summary>
    static void Face(Pen pen, uint skin, bool hollow = false)
    {
        // Only the eye on the positive side is outlined; Mirror supplies the other.
        const string Eye = "M3.2 -1Q6.4 -4 10 -1.2Q6.6 1.2 3.2 -1Z";
        var (shadow, light) = (Hex(0x3A2216), Hex(0xFFF0D4, 0.45f));
        pen.Fill(Head, Hex(skin), 0.3f);
        using var scope = pen.Inside(Head);
        // The clip cuts away the outer half of this stroke, leaving a soft dark rim inside the
        // head. The oval then shades the right cheek.
        pen.Stroke(Head, shadow with { A = 0.5f }, 3, 2).Oval(16, 3, 8, 24, shadow with { A = 0.7f }, 3.5f);
        pen.Oval(-4, -11, 7, 4, light, 2.5f).Oval(-8, 4, 3, 2, light, 1.6f).Oval(-1, 17.5f, 2.4f, 1.4f, light, 1);
        pen.Mirror(() =>
        {
            pen.Oval(6.5f, -1.4f, 5, 3.8f, shadow with { A = hollow ? 0.85f : 0.55f }, 1.4f)
                .Oval(10.5f, 10, 2.4f, 5, shadow with { A = 0.3f }, 1.8f);
            // Hollow eyes get a near-black fill and a wider pupil, 2.2 against 1.5, so no white is
            // left around it.
            pen.Fill(Eye, Hex(hollow ? 0x080606u : 0xC4BCA4u)).Dot(6.5f, -1.4f, hollow ? 2.2f : 1.5f, Hex(0x141410), 0.15f);
            pen.Stroke("M3 -1.1Q6.4 -4 10.3 -1.2", Hex(0x1C100A), 0.7f, 0.15f)
                .Stroke("M2.8 -5Q7 -7 11.4 -4.8", shadow with { A = 0.75f }, 0.8f, 0.35f);
            pen.Oval(1.7f, 7.8f, 1, 0.5f, shadow, 0.3f);
        });
        pen.Stroke("M2 -2Q2 3 3.4 6.6L1 8.8", shadow with { A = 0.55f }, 1.6f, 0.8f).Stroke("M-0.4 -2L-0.6 6", light, 1.3f, 0.5f);
        pen.Fill("M-4.6 13Q-1.6 10.9 0 11.7Q1.6 10.9 4.6 13Q0 15.6 -4.6 13", Hex(0x7C4038, 0.8f), 0.3f);
        pen.Stroke("M-5 13.3Q0 12.3 5 13.3", Hex(0x24100C), 0.55f, 0.15f).Oval(0.5f, 15.8f, 3, 0.7f, shadow with { A = 0.5f }, 0.6f);
        // The glints stay out of Mirror on purpose of the light: both sit 0.5 to the left of the
        // pupils at -6.5 and 6.5, where mirrored ones would point opposite ways.
        pen.Dot(-7, -1.9f, 0.42f, Hex(0xF0ECD8)).Dot(6, -1.9f, 0.42f, Hex(0xF0ECD8));
    }

    /// <summary>
    /// The offsets put the brightest part of the ground at about 0.35, 0.38, up and to the left, on
    /// the side the face is lit from.
    /// </summary>
    static Material Portrait(string sitter, uint ground, Action<Pen> paint) => Oil($"portrait, {sitter}", Medium, 320, p => p
        .Fill((u, v) => Hex(ground) * (1.25f - 0.7f * FromCentre(u + 0.15f, v + 0.12f) + 0.2f * Clouds(u, v))).Draw(pen =>
        {
            // At this scale the shoulders reach 44 + 85 * 1.08, about 136, beyond the bottom of
            // the canvas at 125.
            using (pen.At(50, 44, scale: 1.08f)) paint(pen);
        }));

    /// <summary>Brush marks, yellowed varnish and a net of cracks.</summary>
    static Material Oil(string name, int width, int height, Action<Painting> paint) => Whole(name, width, height, Shading.Opaque, p =>
    {
        // The picture must be complete before the next step, which smears it and then recolours
        // what it finds. Along the borders of the cells brightness drops to 0.86, which draws the
        // cracks; from 0.09 inwards it is untouched.
        paint(p);
        p.Smudge(0.9f, 70).Change((u, v, old) => old * Hex(0xFFF4D8) * (1.14f - 0.2f * FromCentre(u, v) + 0.05f * Noise(u + v, v, 70, 16))
            * (0.86f + 0.14f * Ramp(0, 0.09f, Cells(u, v, 22, 26).Border))).Grime(0.1f, 0.03f);
    }) with
    { Shine = 0.2f };
}
