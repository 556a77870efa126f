using static Vedmora.Engine.Ease;
using static Vedmora.Engine.Mottle;

namespace Vedmora.Content;

/// <summary>The lines of the car's body, which all its panels share so that they meet. The nose is +z and the driver sits at -x.</summary>
static class CarShape
{
    public const float HalfWidth = 1.45f, End = 3.35f, Sill = 0.5f, Waist = 1.52f, Eaves = 2.27f;
    public const float DoorFront = 1.2f, DoorBack = -0.5f, BonnetHinge = 1.55f, BootHinge = -2.1f;
    public const float FrontAxle = 2.25f, RearAxle = -1.95f, WheelRadius = 0.54f;

    /// <summary>From the middle to the face of a bumper.</summary>
    public const float Reach = 3.6f;

    const float Arch = 0.66f, Shoulder = 0.22f;

    public static readonly Material Paint = Materials.Enamel with { TwoSided = true, Shine = 0.45f };
    public static readonly Material Chrome = new(Painting.Tile("chrome", 128, p => p
        .Fill((u, v) => Color.Mix(Color.Hex(0x5C6468), Color.Hex(0xC8D0D4), Ramp(-0.6f, 0.4f, Noise(u, v, 4, 5))))
        .Stains(Color.Hex(0x6A4428), 0.15f, 0.6f)))
    { TileSize = 1.5f, Shine = 0.95f };

    public static readonly Color Blue = Color.Hex(0x6C9C9C), Cream = Color.Hex(0xE0D6B4);

    /// <summary>Paints what follows, with rust creeping up from the sills.</summary>
    public static ModelBuilder Painted(this ModelBuilder m, Color? color = null)
    {
        m.Use(Paint).Shade = at =>
        {
            var decay = Perlin.Fractal(at * 1.3f, 2, 5) + 0.75f * Ramp(1.15f, Sill, at.Y);
            return Color.Mix(color ?? Blue, Color.Hex(0x6A3A20), Ramp(0.3f, 0.7f, decay));
        };
        return m;
    }

    static float Side(float z) => HalfWidth * (1 - 0.11f * MathF.Pow(MathF.Abs(z) / End, 6));

    /// <summary>The top of the wings, which droop toward both ends.</summary>
    static float Belt(float z) => Waist - 0.17f * MathF.Pow(MathF.Max(0, MathF.Abs(z) - 1.6f) / (End - 1.6f), 2.4f);

    /// <summary>Where the wings end and the lids or the windows begin.</summary>
    static float Rim(float z) => Side(z) - 0.14f - 0.2f * (Ramp(DoorFront, BonnetHinge, z) + Ramp(-1.7f, BootHinge, z));

    /// <summary>The right side's skin, from its lower edge at 0 up over the shoulder at 1.</summary>
    public static Vector3 FlankAt(float z, float v)
    {
        const float Turns = 4 / 7f;
        var axle = MathF.Min(MathF.Abs(z - FrontAxle), MathF.Abs(z - RearAxle));
        var hem = axle < Arch ? WheelRadius + MathF.Sqrt(Arch * Arch - axle * axle) : Sill + 0.14f * Ramp(2.9f, End, MathF.Abs(z));
        var y = float.Lerp(hem, Belt(z) - Shoulder, MathF.Min(1, v / Turns));
        var (sin, cos) = MathF.SinCos(MathF.Max(0, v - Turns) / (1 - Turns) * MathF.PI / 2);
        var tuck = 0.3f * MathF.Pow(MathF.Max(0, 1.15f - y), 2);
        return new(float.Lerp(Rim(z), Side(z), cos) - tuck, y + Shoulder * sin, z);
    }

    /// <summary>The bonnet, the scuttle and the boot lid, from one rim at -1 to the other at 1.</summary>
    public static Vector3 DeckAt(float across, float z) =>
        new(across * Rim(z), Belt(z) + (0.14f - 0.1f * Ramp(2.6f, End, MathF.Abs(z))) * (1 - MathF.Pow(MathF.Abs(across), 2.5f)), z);

    public static ModelBuilder Flank(this ModelBuilder m, float back, float front, int columns) =>
        m.Surface(columns, 7, (u, v) => FlankAt(float.Lerp(front, back, u), v));

    public static ModelBuilder Deck(this ModelBuilder m, float back, float front, int rows) =>
        m.Surface(8, rows, (u, v) => DeckAt(2 * u - 1, float.Lerp(front, back, v)));

    /// <summary>The chrome line along the right side.</summary>
    public static ModelBuilder Strip(this ModelBuilder m, float back, float front) => m.Use(Chrome).Tube(
        [.. Enumerable.Range(0, 5).Select(i => float.Lerp(back, front, i / 4f)).Select(z => new Vector3(Side(z), Belt(z) - 0.2f, z))],
        0.022f, sides: 4, steps: 2);
}
