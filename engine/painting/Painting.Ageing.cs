namespace Vedmora.Engine;

// What the years do to a surface. Every layer repeats seamlessly.
public sealed partial class Painting
{
    /// <summary>Uneven dirt, and a fine tooth to the surface.</summary>
    public Painting Grime(float amount = 0.15f, float tooth = 0.04f, int seed = 0) =>
        Shade((u, v) => 1 + amount * Mottle.Clouds(u, v, seed) + tooth * Mottle.Speck(u, v));

    /// <summary>Blotches with a darker tide line, over roughly the share <paramref name="cover"/> of the surface.</summary>
    public Painting Stains(Color color, float cover = 0.2f, float strength = 0.3f, int seed = 1) => Wash(color, (u, v) =>
    {
        var depth = Mottle.Clouds(u, v, seed) - (0.5f - cover);
        return depth < 0 ? 0 : strength * Ease.Ramp(0, 0.02f, depth) * (1 - 0.5f * Ease.Ramp(0.02f, 0.14f, depth));
    });

    /// <summary>Where water has run down.</summary>
    public Painting Streaks(Color color, float strength = 0.25f, int seed = 2) =>
        Wash(color, (u, v) => strength * (Mottle.Noise(u, v, 48, 2, seed) * 0.6f + Mottle.Clouds(u, v, seed)));

    /// <summary>Wandering, forking hairlines.</summary>
    public Painting Cracks(int count, Color color, int seed = 3) => Draw(pen =>
    {
        var dice = new Dice(seed);
        for (var i = 0; i < count; i++)
            pen.Branch(dice.Between(0, 100), dice.Between(0, 100), dice.Between(0, 360), 30, 0.28f, color, dice);
    }, wrap: true);

    /// <summary>Short straight marks of wear.</summary>
    public Painting Scuffs(int count, Color color, int seed = 4) => Draw(pen =>
    {
        var dice = new Dice(seed);
        for (var i = 0; i < count; i++)
            using (pen.At(dice.Between(0, 100), dice.Between(0, 100), dice.Between(0, 360)))
                pen.Line(0, 0, dice.Between(1, 9), 0, color, dice.Between(0.12f, 0.35f));
    }, wrap: true);

    /// <summary>Gives clear pixels a colour, so that the edges of a cut-out do not darken when it is filtered.</summary>
    public Painting Bleed(Color color) => Change((_, _, old) => old.A < 0.02f ? color with { A = 0 } : old);
}
