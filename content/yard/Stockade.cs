using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>What shuts the yard in: the palisade, the weeds at its foot, and the forest that looks over it.</summary>
static class Stockade
{
    const float Height = 6.6f, Stake = 0.5f, Thickness = 0.4f;

    /// <summary>From the house round to the house again, with the yard on the left.</summary>
    static readonly Vector3[] Line = [new(-4, 0, -0.2f), new(-4, 0, -28), new(40, 0, -28), new(40, 0, -0.2f)];

    static readonly Material Grass = new(Painting.Picture("grass", 128, 128, p => p.Draw(pen =>
    {
        var dice = new Dice(6);
        for (var blade = 0; blade < 34; blade++)
        {
            var (root, lean, tip) = (dice.Between(30, 70), dice.Between(-28, 28), dice.Between(4, 62));
            var (left, right) = (root - 1.6f, root + 1.6f);
            var shape = FormattableString.Invariant($"M{left} 100 Q{root} {tip + 14} {root + lean} {tip} Q{right} {tip + 18} {right} 100Z");
            pen.Fill(shape, Color.Mix(Color.Hex(0x4A5C34), Color.Hex(0xA09868), dice.Next()));
        }
    }).Bleed(Color.Hex(0x66704A))))
    { Shading = Shading.Cutout, TwoSided = true };

    public static readonly Piece Weeds = Carpentry.Loose("Weeds", m => Clump(m, new Dice(1), 5));

    public static readonly Piece Palisade = new("Palisade", new Model(m =>
    {
        var dice = new Dice(4);
        AlongEachSide(m, length =>
        {
            for (var x = Stake / 2; x < length; x += Stake)
            {
                var (top, radius) = (Height + dice.Between(-0.45f, 0.45f), Stake * 0.62f);
                using var stake = m.At(x, 0, -0.1f, pitch: dice.Between(-0.8f, 0.8f));
                m.Use(WeatheredWood, Color.Grey(dice.Between(0.65f, 1))).Lathe([(radius, 0), (radius, top - 0.8f), (0, top)], 3, arc: 180);
            }
            foreach (var y in new[] { 1.6f, 4.9f }) m.Use(Bark).Rod(new(0, y, 0.22f), new(length, y, 0.22f), 0.13f, sides: 5, caps: false);
            for (var x = 1f; x < length; x += dice.Between(1.2f, 3.4f))
                using (m.At(x, 0, 0.8f)) Clump(m, dice, 2);
        });
    }))
    { Solids = [.. Line.Zip(Line[1..], (from, to) => Box.Between(from, to with { Y = Height + 2 }).Grown(Thickness / 2))] };

    /// <summary>Only the tops show over the palisade, so it needs no ground.</summary>
    public static readonly Piece Forest = Carpentry.Loose("Tree tops", m =>
    {
        var dice = new Dice(11);
        var side = 0;
        AlongEachSide(m, length =>
        {
            // The last side ends at the garage, which no bough may reach into.
            var end = ++side == Line.Length - 1 ? length - 5 : length + 2;
            for (var x = 2f; x < end; x += dice.Between(5.5f, 8))
                m.Plant(dice.Chance(0.3f) ? Trees.Birches : Trees.Spruces, new(x, 0, -dice.Between(5.5f, 8)), dice, 1.15f);
            for (var x = -3f; x < (end < length ? end : end + 10); x += dice.Between(3, 4.5f))
                m.Plant([Trees.FarSpruce], new(x, 0, -dice.Between(12, 18)), dice, 1.35f);
        });
    });

    /// <summary>Adds something for each side, in a frame whose x runs along it and whose +z is toward the yard.</summary>
    static void AlongEachSide(ModelBuilder m, Action<float> add)
    {
        foreach (var (from, to) in Line.Zip(Line[1..]))
            using (m.At(from.X, 0, from.Z, Turn.YawOf(to - from) - 90)) add(Vector3.Distance(from, to));
    }

    /// <summary>Low enough not to hide what is dropped among them.</summary>
    static void Clump(ModelBuilder m, Dice dice, int tufts)
    {
        for (var tuft = 0; tuft < tufts; tuft++)
        {
            var (at, size) = (dice.InSphere().Flat() * 0.25f * tufts, dice.Between(0.6f, 1.2f));
            using var frame = m.At(at.X, 0, at.Z, dice.Between(0, 180));
            m.Use(Grass).Around(2, turn =>
            {
                using (m.At(0, 0, 0, yaw: turn * 90)) m.Quad(new(0, size * 0.45f, 0), size * 1.3f, size * 0.9f);
            });
        }
    }
}
