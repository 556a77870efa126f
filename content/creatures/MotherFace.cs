/*
 * Shapes and paints the head from a single description of its surface. OnFront turns a place on
 * the map into a position seen from the front, and Relief gives the height of the features there.
 * Point uses both to place the vertices and Paint uses both to colour the pixels, so a feature
 * moved in Relief, Socket or Nostril moves in shape and colour together. Model lays the skin on
 * that surface, then adds teeth, eyes, jaw, gullet and sinews, bound to the head bone, the jaw
 * bone or a blend of the two.
 */
using static Vedmora.Content.Sculpting;
using static Vedmora.Engine.Color;
using static Vedmora.Engine.Ease;
using static Vedmora.Engine.Mottle;

namespace Vedmora.Content;

/// <summary>
/// The dead mother's head, about a point midway between her ears: a skull in what is left of its skin, with a jaw that hangs by
/// its sinews. It is one map, u round from the nape and v down from the crown, and its painter asks that map where each pixel lies.
/// </summary>
static class MotherFace
{
    const float EyeX = 0.056f, Gums = -0.142f, Crown = 0.19f;

    /// <summary>At each height: half the width, the front and the back.</summary>
    static readonly Curve Skull = Clip.Through(
        (Gums, new(0.058f, 0.132f, 0)), (-0.112f, new(0.066f, 0.13f, -0.05f)), (-0.085f, new(0.086f, 0.124f, -0.09f)),
        (-0.052f, new(0.126f, 0.118f, -0.13f)), (-0.015f, new(0.12f, 0.118f, -0.16f)), (0.04f, new(0.116f, 0.128f, -0.175f)),
        (0.095f, new(0.122f, 0.118f, -0.175f)), (0.145f, new(0.1f, 0.082f, -0.15f)), (0.178f, new(0.058f, 0.03f, -0.11f)),
        (Crown, new(0.004f, -0.035f, -0.045f)));

    /// <summary>
    /// Static fields are set in the order they are written, so these must stay above the materials
    /// that use them.
    /// </summary>
    static readonly Color Pitch = Hex(0x040506), Leather = Hex(0x5C5A48), Ivory = Hex(0xC4BC9C);

    static readonly Material Skin = new(Painting.Picture("the mother's face", 512, 384, p => p.Fill(Paint))) { Glow = 0.25f };
    static readonly Material Tooth = new() { Shine = 0.3f, Glow = 0.2f }, Gullet = new() { Color = Pitch };

    public static void Model(ModelBuilder m, Vector3 centre, int head, int jaw)
    {
        // Shapes are placed relative to centre from here on, but the weight functions below
        // receive points that still include it, hence their subtraction of centre.Y.
        using var frame = m.At(centre);
        Weights onHead = _ => (head, head, 0), onJaw = _ => (jaw, jaw, 0);
        // The same flip is applied to position and map coordinate, so that each vertex shows the
        // pixel that Paint made for it.
        m.Use(Skin).Follow(onHead).Lattice(44, 34, (u, v) => Point(u, 1 - v), (u, v) => new(u, 1 - v));
        // A negative length grows the teeth downward. The longest reach about -0.173 and the
        // longest lower ones -0.177, so the rows barely miss each other before jitter.
        Teeth(m, Gums + 0.006f, -0.034f, reach: 0.132f, seed: 2);
        m.MirrorX(() =>
        {
            // Corpse candles burn far back in the sockets.
            m.Use(Materials.Glowing, 0xB8FFE8).Sphere(new(EyeX - 0.004f, 0, 0.082f), 0.0075f, 6);
            // Hangs ahead of the flame, in front of the face, so that the skin does not cut
            // through the glow.
            m.Use(Materials.Halo with { Color = Hex(0x50E8C8, 0.55f) }).Quad(new(EyeX - 0.004f, 0, 0.135f), 0.085f, 0.085f);
        });

        // Stays with the head above -0.06 and goes with the jaw below -0.15; between them the
        // flesh stretches as the mouth opens.
        m.Follow(point => (head, jaw, Ramp(-0.06f, -0.15f, point.Y - centre.Y))).Use(MotherMaterials.Flesh).MirrorX(() => m.Loft(
        [
            Bar(new(0.1f, -0.06f, -0.02f), 0.014f), Bar(new(0.09f, -0.16f, -0.005f), 0.026f), Bar(new(0.064f, -0.215f, 0.06f), 0.028f),
            Bar(new(0.036f, -0.232f, 0.108f), 0.032f), Bar(new(-0.004f, -0.236f, 0.12f), 0.034f),
        ]));
        Teeth(m.Follow(onJaw), -0.21f, 0.03f, reach: 0.122f, seed: 5);

        // The lower teeth left the builder following the jaw alone, so a blend must be set again
        // for the gullet and sinews.
        m.Follow(point => (head, jaw, Ramp(-0.1f, -0.21f, point.Y - centre.Y)));
        m.Use(Gullet).Ellipsoid(new(0, -0.16f, 0.015f), new(0.06f, 0.075f, 0.06f));
        m.Use(MotherMaterials.Flesh, 0x8A7C68).MirrorX(() =>
        {
            for (var i = 0; i < 4; i++)
                m.Tube([new(0.108f - 0.008f * i, -0.066f, 0.025f + 0.017f * i), new(0.074f - 0.003f * i, -0.14f, 0.022f + 0.018f * i),
                    new(0.08f - 0.008f * i, -0.205f, 0.024f + 0.018f * i)], t => 0.013f - 0.009f * Hill(t - 0.55f, 0.3f), 4, 2);
        });

        // A section of the jawbone, turned with its curve.
        static Vector3[] Bar(Vector3 at, float halfHeight) => [.. Outlines.Ellipse(0.011f, halfHeight, 6).Select(point =>
            at + Vector3.Transform(new Vector3(point.X, point.Y, 0), Turn.Euler(80 * Ramp(-0.24f, -0.1f, at.Y), -at.Z * 720, 0)))];
    }

    static void Teeth(ModelBuilder m, float gums, float length, float reach, int seed)
    {
        var dice = new Dice(seed);
        // Twelve places, from -77 to 77 degrees. The cosine must stay positive, because a negative
        // one raised to 0.75 is not a number.
        for (var bearing = -77f; bearing < 80; bearing += 14)
        {
            if (dice.Chance(0.14f)) continue;
            var (sin, cos) = MathF.SinCos(bearing * Turn.Radians);
            // The row curves back from the front: with a reach of 0.132, a tooth at 77 degrees
            // stands at x = 0.055 and z = 0.086, against nearly 0.128 in the middle.
            var root = new Vector3(0.056f * sin, gums, reach - 0.004f - 0.062f * (1 - MathF.Pow(cos, 0.75f)));
            var tip = root + Vector3.UnitY * length * dice.Between(0.7f, 1.1f) + dice.InSphere() * 0.004f;
            m.Use(Tooth, Mix(Ivory, Hex(0x5E4A28), dice.Between(0, 0.8f)))
                .Tube([root, (root + tip) / 2, tip], t => 0.0045f + 0.003f * Hill(t - 0.65f, 0.4f), sides: 5, steps: 1);
        }
    }

    /// <summary>Most of the map is spent on the front.</summary>
    static float Bearing(float u) => MathF.PI * (2 * u - 1) * (0.38f + 0.62f * MathF.Pow(2 * u - 1, 4));

    /// <summary>
    /// Points behind the ears get the same coordinates as points on the face, so callers must keep
    /// the features off the back themselves. For u = 0.75 the bearing is about 38 degrees, not 90,
    /// which is how the front gains its share of pixels.
    /// </summary>
    static Vector2 OnFront(float u, float v)
    {
        var level = float.Lerp(Crown, Gums, v);
        return new Vector2(Skull(level).X * MathF.Sin(Bearing(u)), level);
    }

    static Vector3 Point(float u, float v)
    {
        var (at, cos) = (OnFront(u, v), MathF.Cos(Bearing(u)));
        var size = Skull(at.Y);
        // A cosine of 1 gives the front, -1 the back and 0 the point halfway: at level 0.04 that
        // is 0.128, -0.175 and -0.0235. The power rounds the section out, and CopySign keeps it
        // from being taken of a negative number.
        var depth = float.Lerp(size.Z, size.Y, 0.5f + MathF.CopySign(MathF.Pow(MathF.Abs(cos), 0.7f), cos) / 2);
        return new Vector3(at, depth + Ramp(-0.1f, 0.3f, cos) * Relief(at));
    }

    /// <summary>The brow has sagged over the inner corner of each socket, which leaves her glaring.</summary>
    static float Socket(Vector2 p) => Hill(p with { Y = p.Y - 0.25f * (p.X - EyeX) }, EyeX, -0.004f, 0.04f, 0.039f)
        * Ramp(0.012f, -0.006f, p.Y - 0.022f - 0.42f * (p.X - EyeX));

    /// <summary>
    /// A single pit on the middle line, whose width setting grows from 0.004 at the top to 0.02
    /// lower down.
    /// </summary>
    static float Nostril(Vector2 p) =>
        Hill(p.X, 0.004f + 0.016f * Ramp(-0.025f, -0.085f, p.Y)) * Ramp(-0.022f, -0.04f, p.Y) * Ramp(-0.102f, -0.086f, p.Y - 0.4f * p.X);

    static float Relief(Vector2 at)
    {
        // Folding x makes the features symmetrical. Positive terms raise the bone and negative
        // ones sink it.
        var p = at with { X = MathF.Abs(at.X) };
        return 0.016f * Ridge(p, 0.016f, 0.022f, 0.095f, 0.054f, 0.015f) - 0.012f * Hill(p, 0.112f, 0.075f, 0.024f, 0.035f)
            - 0.05f * Ramp(0.15f, 0.8f, Socket(p)) + 0.018f * Ridge(p, 0.066f, -0.062f, 0.118f, -0.044f, 0.015f)
            + 0.02f * Ridge(p, 0, -0.012f, 0.014f, -0.075f, 0.016f) - 0.04f * Nostril(p) - 0.02f * Hill(p, 0.058f, -0.098f, 0.02f, 0.022f)
            + 0.0016f * MathF.Cos(p.X * 450) * Ramp(-0.105f, -0.135f, p.Y);
    }

    static Color Paint(float u, float v)
    {
        const float Nudge = 0.0012f;
        var at = OnFront(u, v);
        var (p, ragged) = (at with { X = MathF.Abs(at.X) }, Fractal(u, v, 50, 36, 3, seed: 5));

        // The skin has shrunk and split, and bone shows through it.
        var worn = Fractal(u, v, 9, 6, 4, seed: 21) + 0.5f * Hill(at, -0.05f, 0.08f, 0.06f, 0.05f) + 14 * Math.Max(0, Relief(at) - 0.004f);
        var skin = Mix(Leather, Hex(0x8C9480), 0.55f + 0.7f * Fractal(u, v, 14, 10, 4))
            * (1 + 0.22f * Noise(u + 0.02f * ragged, v, 130, 14));
        // Bone takes over as worn goes from 0.2 to 0.24, with a dark rim near 0.21. A ridge of
        // 0.02 adds 14 × 0.016 = 0.224, so prominent bone tends to break through first.
        var colour = Mix(skin, Ivory * (1 + 0.12f * ragged), Ramp(0.2f, 0.24f, worn)) * (1 - 0.65f * Hill(worn - 0.21f, 0.035f));
        colour *= 1 - 0.5f * Ramp(0.06f, 0, Cells(u + 0.006f * ragged, v + 0.006f * ragged, 16, 9).Border)
            * Ramp(-0.2f, 0.3f, Clouds(u, v));
        // Just past the side of the head the features would be painted a second time. The 0.4
        // equals the last line's factor at this bearing, so no seam shows.
        if (MathF.Abs(Bearing(u)) > 1.6f) return colour * 0.4f;

        var here = Relief(at);
        // The fall in height over one Nudge in x and in y gives the surface normal.
        var slope = new Vector3(here - Relief(at + new Vector2(Nudge, 0)), here - Relief(at + new Vector2(0, Nudge)), Nudge).Unit();
        // Light painted in from above and in front; flat skin gets about 0.94. Hollows darken down
        // to 0.34 of that, and ridges gain at most 9%.
        colour *= (0.25f + 0.8f * Math.Max(0, 0.5f * slope.Y + 0.86f * slope.Z)) * (1 + 22 * Math.Clamp(here, -0.03f, 0.004f));
        // The noise is held constant in v, so that the stains run straight down from the eyes.
        colour = Mix(colour, Hex(0x20180E), 0.7f * Hill(p.X - EyeX, 0.022f) * Ramp(0, -0.02f, p.Y)
            * Ramp(-0.2f, 0.5f, Noise(u, 0, 110, 1)));
        // Comes after the light, so that sockets and nose stay black however their walls are
        // turned.
        colour = Mix(colour, Pitch, Ramp(0.2f, 0.42f, Math.Max(Socket(p), 0.8f * Nostril(p)) + 0.08f * ragged));
        return colour * (1 - 0.6f * Ramp(0.7f, 1.6f, MathF.Abs(Bearing(u))));
    }
}
