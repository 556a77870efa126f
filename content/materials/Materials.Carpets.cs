/*
 * Makes three carpets, each as one whole picture. Flatweave hands its own design to Carpet, while
 * the two knotted rugs share the design in Knotted and differ only in name and colours; Carpet
 * draws the design and then lays weave, wear and stains over it. The pen's space is 100 wide and
 * 150 high, in proportion to the picture's 340 by 510.
 */
using static Vedmora.Engine.Color;
using static Vedmora.Engine.Mottle;

namespace Vedmora.Content;

// Whole carpets, two wide to three long, worn through where people walked.
public static partial class Materials
{
    public static Material WovenRug { get; } = Knotted("red carpet", Hex(0x6C302A), Hex(0x2E3646), Hex(0x8C6C3A));
    public static Material WovenRugGreen { get; } = Knotted("green carpet", Hex(0x4E5638), Hex(0x4A2C22), Hex(0x94804C));

    /// <summary>A flat weave of eight-petalled roses, from the south of the country.</summary>
    public static Material Flatweave { get; } = Carpet("flatweave", pen =>
    {
        var (ground, blue, rust) = (Hex(0x9C947A), Hex(0x4C6068), Hex(0x86503A));
        pen.Rect(0, 0, 100, 150, blue).Rect(4, 4, 92, 142, ground).Rect(6, 6, 88, 138, rust).Rect(8, 8, 84, 134, ground);
        // Fifteen roses fill three columns and five rows: i = 7 lands at 50, 75, the middle of the
        // carpet. As a row holds an odd number, i % 2 alternates the colours down the columns too.
        for (var i = 0; i < 15; i++)
            using (pen.At(24 + i % 3 * 26, 23 + i / 3 * 26))
            {
                pen.Fill("M0 -13L13 0L0 13L-13 0Z", i % 2 == 0 ? blue : rust);
                pen.Around(4, () => pen.Mirror(() => pen.Fill("M0.5 -1.2V-5L3.4 -8V-4Z", ground)).Rect(11.5f, 11.5f, 3, 3, blue));
            }
    });

    static Material Knotted(string name, Color field, Color border, Color gold) => Carpet(name, pen =>
    {
        const string Medallion = "M0 -42L9 -28L17 -26L19 -12L29 0L19 12L17 26L9 28L0 42L-9 28L-17 26L-19 12L-29 0L-19 -12L-17 -26L-9 -28Z";
        var cream = Hex(0x9C8E6E);
        // Each rectangle covers the inside of the one before, so just a band of each is left in
        // sight.
        pen.Rect(0, 0, 100, 150, border).Rect(2, 2, 96, 146, gold).Rect(3.5f, 3.5f, 93, 143, border);
        pen.Rect(14, 14, 72, 122, cream).Rect(16, 16, 68, 118, field);
        for (var i = 0; i < 10; i++)
            for (var j = 0; j < 15; j++)
            {
                using var scope = pen.At(8.7f + i * 9.18f, 8.7f + j * 9.47f);
                var yarn = (i + j) % 2 == 0 ? cream : gold;
                // The outermost ring of the grid runs along the middle of the border band, which
                // reaches from 3.5 to 14. The ring next to it gets nothing, as its motifs would
                // crowd the field's edge.
                if (i is 0 or 9 || j is 0 or 14) pen.Around(8, () => pen.Leaf(0, 0, 0, 4.2f, yarn)).Dot(0, 0, 1, field);
                else if (i is > 1 and < 8 && j is > 1 and < 13)
                    pen.Around(4, () => pen.Leaf(0, 0, 0, 2.6f, yarn).Dot(4.6f, 4.7f, 1, border));
            }
        using var middle = pen.At(50, 75);
        pen.Fill(Medallion, border).Stroke(Medallion, cream, 1.2f).Mirror(() => pen.Leaf(9, -17, 25, 8, gold).Leaf(9, 17, 155, 8, gold));
        pen.Around(2, () => pen.Leaf(0, -18, 0, 16, gold).Leaf(16, 0, 90, 9, gold));
        pen.Around(12, () => pen.Leaf(0, -4, 0, 12, field).Dot(0, 11, 1, cream)).Around(8, () => pen.Leaf(0, 0, 0, 7, cream));
    });

    static Material Carpet(string name, Action<Pen> design) => Whole(name, 340, 510, Shading.Opaque, p =>
        Weave(p.Draw(design).Smudge(1.2f, 150), 0.1f).Wash(Hex(0x665C4A), (u, v) => 0.22f + 0.5f * Clouds(u, v, 4))
            .Stains(Hex(0x241C12), 0.2f, 0.45f));
}
