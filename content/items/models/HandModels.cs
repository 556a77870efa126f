/*
 * Builds two poses of a right hand, each from a skin ellipsoid for the palm, four fingers laid out
 * by a loop, a thumb and a sleeved forearm. Both poses pass their joints to Digit and end with
 * Forearm. A material chosen with Use holds for the shapes that follow, so Forearm has to come
 * last: it leaves the jumper's wool in force.
 */
namespace Vedmora.Content;

/// <summary>The player's right hand, in the sleeve of a knitted jumper.</summary>
public static class HandModels
{
    const uint SkinTone = 0xC09C84, Jumper = 0x55606C;

    /// <summary>Closed round the y axis just below the origin, with the thumb raised on the near side.</summary>
    public static readonly Model Fist = new(m =>
    {
        m.Use(ItemMaterials.Skin, SkinTone).Ellipsoid(new(0.052f, -0.078f, -0.018f), new(0.034f, 0.074f, 0.07f), 10);
        for (var finger = 0; finger < 4; finger++)
        {
            // Each finger sits 0.034 lower and curls a little tighter, as reach falls from 1 to
            // 0.82. The first finger's joints lie 0.043 to 0.062 from the y axis, which leaves a
            // hollow there.
            var (y, reach) = (-0.022f - finger * 0.034f, 1 - finger * 0.06f);
            Digit(m, 0.0185f * reach, new(0.058f, y - 0.006f, 0.012f), new(0.034f, y, 0.052f * reach), new(-0.022f, y, 0.05f * reach),
                new(-0.047f * reach, y - 0.004f, 0.004f), new(-0.026f, y - 0.008f, -0.034f));
        }
        m.Ellipsoid(new(0.036f, -0.085f, -0.058f), new(0.036f, 0.052f, 0.032f), 8);
        Digit(m, 0.023f, new(0.042f, -0.075f, -0.062f), new(0.026f, -0.025f, -0.062f), new(0.004f, 0.008f, -0.048f),
            new(-0.012f, 0.04f, -0.036f));
        Forearm(m, new(0.056f, -0.1f, -0.045f), new Vector3(0.42f, -0.62f, -0.66f));
    });

    /// <summary>Open and turned up, just below the origin.</summary>
    public static readonly Model Palm = new(m =>
    {
        m.Use(ItemMaterials.Skin, SkinTone).Ellipsoid(new(0.02f, -0.032f, -0.075f), new(0.075f, 0.028f, 0.085f), 10);
        for (var finger = 0; finger < 4; finger++)
        {
            var (x, z) = (-0.035f + finger * 0.008f, -0.115f + finger * 0.036f);
            Digit(m, 0.0175f, new(x + 0.02f, -0.032f, z), new(x - 0.04f, -0.03f, z + 0.012f * finger),
                new(x - 0.085f, -0.012f, z + 0.02f * finger),
                new(x - 0.105f, 0.018f, z + 0.024f * finger));
        }
        Digit(m, 0.023f, new(0.06f, -0.035f, -0.11f), new(0.04f, -0.02f, -0.16f), new(0.005f, 0.005f, -0.18f),
            new(-0.025f, 0.035f, -0.175f));
        Forearm(m, new(0.055f, -0.04f, -0.095f), new Vector3(0.7f, -0.42f, -0.58f));
    });

    /// <summary>
    /// The ball at the last joint has the radius of the tube's end, so it rounds off the tip
    /// without a step. There must be at least one joint.
    /// </summary>
    static void Digit(ModelBuilder m, float radius, params Vector3[] joints) =>
        m.Tube(joints, radius, radius * 0.82f, sides: 7).Sphere(joints[^1], radius * 0.82f, 7);

    static void Forearm(ModelBuilder m, Vector3 wrist, Vector3 towardElbow)
    {
        using var arm = m.Along(wrist, wrist + towardElbow);
        m.Lathe([(0.04f, -0.02f), (0.043f, 0.04f), (0.046f, 0.12f)], 10);
        // The cuff's first point, radius 0.04 at height 0.085, lies inside the wrist, so no gap
        // shows between wool and skin.
        m.Use(ItemMaterials.Plush with { TileSize = 0.3f }, Jumper).Lathe(
            [(0.04f, 0.085f), (0.056f, 0.08f), (0.058f, 0.15f), (0.074f, 0.18f), (0.07f, 0.24f), (0.086f, 0.3f), (0.095f, 0.8f)], 12,
                crease: 180);
    }
}
