/*
 * Makes the brick wall in its stages: a flat face with a painted texture, two damaged textures for
 * it, and a model of the breach built from single bricks. Paint and Breached both work from the
 * same courses and brick size, with odd courses shifted by half a brick. Damage is picked by
 * chance from a brick's position or by seeded dice.
 */
using static Vedmora.Engine.Ease;
using static Vedmora.Engine.Mottle;

namespace Vedmora.Content;

/// <summary>The wall that someone raised behind the garage port: whole, cracked and broken through. Its inner face is at z = 0.</summary>
public static class BrickWall
{
    public const float Width = 8, Height = 4.6f, Thickness = 0.45f;

    /// <summary>
    /// Sixteen bricks across 8 and 23 courses in 4.6 make each brick 0.5 by 0.2, joint included.
    /// </summary>
    const int Across = 16, Courses = 23;
    const float BrickLength = Width / Across, BrickHeight = Height / Courses;

    public static readonly Texture Cracked = Paint("cracked wall", 1), Shattered = Paint("shattered wall", 2);

    static readonly Material Face = new(Paint("brick wall", 0));

    public static readonly Model Whole = new(m =>
    {
        using var inward = m.At(0, Height / 2, 0, yaw: 180);
        m.Use(Face).Surface(8, 4, (u, v) => new((u - 0.5f) * Width, (v - 0.5f) * Height, 0), whole: true);
    });

    public static readonly Model Brick = new(m => Lay(m, default, 0.4f, 0.25f));

    /// <summary>What is left standing, brick by brick so that the edge is ragged, and the rubble on both sides of the car's way.</summary>
    public static readonly Model Breached = new(m =>
    {
        for (var course = 0; course < Courses; course++)
            for (var i = 0; i < Across + course % 2; i++)
            {
                // Odd courses have 17 bricks and start half a brick further out, so their end
                // bricks stick out 0.25 beyond the wall's width.
                var at = new Vector3((i + 0.5f - course % 2 * 0.5f) * BrickLength - Width / 2, (course + 0.5f) * BrickHeight,
                    Thickness / 2);
                // Measures the distance from an ellipse's centre at height 1.2, with 1 on its rim.
                // A brick at x = 2.6 on that height scores 1 and stays only if its chance is below
                // about 0.45, which frays the edge.
                var fromTheBlow = new Vector2(at.X / 2.6f, (at.Y - 1.2f) / 2.9f).Length();
                if (fromTheBlow > 0.9f + 0.22f * Chance(i, course)) Lay(m, at, Chance(course, i), Thickness);
            }
        var dice = new Dice(8);
        // Rubble falls left and right by turns, its bricks centred at least 1.5 from the middle,
        // so the car's way stays open. Multiplying two throws gathers it near the wall.
        for (var i = 0; i < 50; i++)
            using (m.At(dice.Between(1.5f, 3.4f) * (i % 2 * 2 - 1), dice.Between(0.08f, 0.16f), 5 * dice.Next() * dice.Next() + 0.6f,
                dice.Between(0, 180), dice.Between(-25, 25)))
                Lay(m, default, dice.Next(), 0.25f);
    });

    static Color Clay(float shade) => Color.Mix(Color.Hex(0x6A3A2C), Color.Hex(0xA0664A), shade);

    static void Lay(ModelBuilder m, Vector3 at, float shade, float depth) =>
        m.Use(Materials.Matt, Clay(shade)).Box(at, new(BrickLength - 0.02f, BrickHeight - 0.015f, depth));

    static Texture Paint(string name, int blows) => Painting.Picture(name, 768, 442, p =>
    {
        p.Fill((u, v) =>
        {
            var course = (int)(v * Courses);
            var along = u * Across + course % 2 * 0.5f;
            // Both distances are turned back into wall units before they are compared, so that
            // upright and level joints come out equally wide.
            var joint = MathF.Min(Edge(along) * BrickLength, Edge(v * Courses) * BrickHeight) + 0.006f * Noise(u, v, 90, 50);
            // With blows at 0 or 1 the limit is not above zero, so no brick is missing. At 2 it is
            // 0.45 near the middle and fades to nothing at 0.3 from it.
            var loosened = Chance(course, (int)along)
                < (blows - 1) * 0.45f * Ramp(0.3f, 0.1f, new Vector2(u - 0.5f, (v - 0.6f) * 0.6f).Length());
            return loosened
                ? Color.Hex(0x10141C) : Color.Mix(Color.Hex(0x8C8678), Clay(Chance((int)along, course)), Ramp(0.008f, 0.02f, joint));
        }).Streaks(Color.Hex(0x201C18), 0.3f).Grime(0.2f, 0.1f);
        p.Draw(pen =>
        {
            var dice = new Dice(3);
            for (var i = 0; i < 7 * blows; i++)
            {
                var (angle, x) = (i * 137.5f, dice.Between(42, 58));
                pen.Branch(x, dice.Between(32, 40), angle, i < 7 ? 26 : 42, 0.55f * blows, Color.Hex(0x0C0A08), dice, 38, 0.35f);
            }
        });
    });
}
