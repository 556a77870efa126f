/*
 * Paints the skin of her head pixel by pixel. Paint turns a pixel into a bearing and a level
 * through the map that also shapes the mesh, settles hair against skin, and takes a bark colour
 * for the skin. On the front it multiplies that by Carved and Weathered and lets Features paint
 * the eyes, mouth, sap and cracks on top. Carved lights the same Relief that moves the mesh, so a
 * change there alters both shape and paint, and Wrinkles feeds both the light and the dirt.
 */
using static Vedmora.Content.Sculpting;
using static Vedmora.Engine.Color;
using static Vedmora.Engine.Ease;
using static Vedmora.Engine.Mottle;

namespace Vedmora.Content;

// The light of the house is too soft to carve a face, so its hollows and creases are painted in.
static partial class VedmoraFace
{
    static readonly Color Pitch = Hex(0x070606), Bruise = Hex(0x2E2428), Sap = Hex(0x24100C);

    /// <summary>It glows a little, so that her face is the first thing to come out of the dark.</summary>
    static readonly Material Skin = new(Painting.Picture("her face", 768, 640, p => p.Fill(Paint))) { Glow = 0.14f, Shine = 0.12f };

    /// <summary>
    /// Used for the ellipsoid behind the slit of the mouth, which shows between the lips.
    /// </summary>
    static readonly Material Throat = new() { Color = Hex(0x0C0303) };

    static Color Paint(float u, float v)
    {
        // Picture rows run down and the map runs up, hence 1 - v: the top row is the crown at
        // 0.215, the bottom row the chin at -0.335.
        var (bearing, level) = (Bearing(u), Level(1 - v));
        var at = new Vector2(Skull(level).X * MathF.Sin(bearing), level);
        // Highest in the middle and falling to the sides: 0.14 at bearing 0, but 0.14 - 0.05 -
        // 0.07 = 0.02 at bearing 1.
        var hairline = 0.14f - 0.05f * MathF.Abs(bearing) - 0.07f * bearing * bearing;
        var scalp = Ramp(-0.02f, 0.012f, level - hairline + 0.012f * Noise(u, v, 150, 8));
        // Full hair needs none of the costly noise below.
        if (scalp >= 1) return Pitch;

        // Scars keep off the middle of the lower face: below eye level there are none within 0.02
        // of the midline, and they reach full strength 0.1 away from it.
        var colour = VedmoraMaterials.BarkAt(0.5f + bearing * 0.26f, 0.5f - level * 1.7f,
            scars: 0.55f * Ramp(0.02f, 0.1f, MathF.Abs(at.X) + Math.Max(0, level)));
        // The sine gives a bearing of 0.5 and one of about 2.64 the same x, so without this limit
        // a second face would appear on the back of her head.
        if (MathF.Abs(bearing) < 1.6f) colour = Features(colour * Carved(at) * Weathered(at), at);
        return Mix(colour * (1 - 0.6f * Ramp(0.55f, 1.5f, MathF.Abs(bearing))), Pitch, scalp);
    }

    /// <summary>The shape and its wrinkles, lit from above and in front.</summary>
    static float Carved(Vector2 at)
    {
        // Serves as both the sampling step and the depth of the normal. The two must stay equal,
        // or the slopes come out too steep or too flat.
        const float Nudge = 0.0012f;
        var here = Height(at);
        var (right, up) = (Height(at + new Vector2(Nudge, 0)), Height(at + new Vector2(0, Nudge)));
        var normal = new Vector3(here - right, here - up, Nudge).Unit();
        // Flat skin gives 0.3 + 0.8 * 0.88, about 1, and keeps its colour. The last factor
        // brightens raised flesh by 7 percent at most, while a hollow 0.05 deep drops to 0.55.
        return (0.3f + 0.8f * Math.Max(0, 0.48f * normal.Y + 0.88f * normal.Z)) * (1 + 9 * Math.Min(here, 0.008f));

        static float Height(Vector2 point) => Relief(point) - 0.0013f * Wrinkles(point);
    }

    /// <summary>Dirt in the wrinkles, and a crazing of papery flakes.</summary>
    static float Weathered(Vector2 at)
    {
        // The added half keeps the noise coordinates positive, since x and y lie on both sides of
        // zero.
        var (u, v) = (at.X + 0.5f, at.Y + 0.5f);
        var flake = Cells(u + 0.004f * Noise(u, v, 90, 90), v + 0.002f * Noise(u, v, 120, 120, 1), 34, 74);
        var crazed = Ramp(-0.35f, 0.45f, Fractal(u, v, 12, 12, 2, seed: 8));
        // Dirt stops at a wrinkle strength of 2.5, which halves the brightness; flakes are darkest
        // along their borders, and only where the crazing mask lets them show.
        return (1 - 0.2f * Math.Min(Wrinkles(at), 2.5f)) * (1.08f - crazed * (0.5f * Ramp(0.11f, 0, flake.Border) + 0.18f * flake.Id))
            * (1 + 0.09f * Fractal(u, v, 110, 220, 2));
    }

    /// <summary>
    /// Gives a strength that can pass 1, so callers scale or cap it. The waver is read from the
    /// unfolded x, which keeps the two halves from matching exactly.
    /// </summary>
    static float Wrinkles(Vector2 at)
    {
        var waver = Fractal(at.X + 0.5f, at.Y + 0.5f, 26, 26, 2, seed: 3);
        var p = new Vector2(MathF.Abs(at.X) + 0.003f * waver, at.Y + 0.003f * waver);
        var fromEye = (p - new Vector2(EyeX, 0.004f)) * new Vector2(0.85f, 1);
        var fromMouth = p - new Vector2(0, MouthY);
        var forehead = Groove((p.Y - 0.3f * p.X + 1.6f * p.X * p.X) * 52) * Hill(p.Y - 0.105f, 0.04f);
        var frown = 2 * Ridge(p, 0.008f, 0.015f, 0.016f, 0.075f, 0.003f);
        // Rings about the eye, kept below it by the ramp on y and off the nose by the ramp on x.
        var bags = Groove(fromEye.Length() * 75) * Hill(fromEye.Length() - 0.05f, 0.02f) * Ramp(0.02f, -0.01f, p.Y)
            * Ramp(0.015f, 0.035f, p.X);
        // Dividing by the distance from the mouth makes the lines fan out; the added 0.06 keeps
        // the divisor off zero at the lips.
        var pucker = Groove(p.X / (0.06f + MathF.Abs(fromMouth.Y)) * 6.5f) * Hill(fromMouth.Y, 0.036f) * Ramp(0.095f, 0.06f, p.X);
        var folds = 2.2f * Ridge(p, 0.036f, -0.102f, 0.074f, -0.158f, 0.0035f) + 1.8f * Ridge(p, 0.08f, -0.2f, 0.05f, -0.28f, 0.003f);
        var cheeks = 0.8f * Groove((p.X + 0.25f * p.Y) * 80) * Hill(p, 0.1f, -0.125f, 0.03f, 0.05f);
        return (forehead + frown + bags + pucker + folds + cheeks) * (0.85f + 0.5f * waver)
            + 0.12f * Noise(at.X + 0.5f, at.Y + 0.5f, 120, 250);

        static float Groove(float phase) => Hill(Edge(phase), 0.17f);
    }

    /// <summary>
    /// Later layers cover earlier ones, so the order counts: sockets, sap, lips, then cracks. Marks
    /// placed with p fall on both halves, those placed with at on one.
    /// </summary>
    static Color Features(Color skin, Vector2 at)
    {
        var (u, v) = (at.X + 0.5f, at.Y + 0.5f);
        var ragged = Fractal(u, v, 60, 110, 2, seed: 5);
        var p = at with { X = MathF.Abs(at.X) };

        // Each eye sits in a black knot, with the sweeping scar that a birch has over a lost branch.
        var socket = Hill(p with { Y = p.Y - 0.22f * (p.X - EyeX) }, EyeX, -0.003f, 0.047f, 0.037f);
        // One socket value serves twice: low values give the wide bruise, higher ones the black
        // within it.
        skin = Mix(skin, Bruise, 0.85f * Ramp(0.03f, 0.4f, socket));
        skin = Mix(skin, Pitch, Ramp(0.28f, 0.52f, socket + 0.1f * ragged));
        skin = Mix(skin, Pitch, Ramp(0.4f, 0.65f, Ridge(p, 0.028f, 0.02f, 0.125f, 0.062f, 0.008f) + 0.4f * ragged) * 0.85f
            * Hill(p.Y - 0.04f, 0.05f));

        // Black sap weeps from her eyes and her mouth.
        var run = Noise(u + 0.002f * Noise(u, v, 8, 30), 0, 190, 1, seed: 9) * 0.5f + 0.5f;
        // The streak noise ignores height, so each column keeps one length. Under the middle of
        // the eye a run of 0.5 ends near -0.07 and a run of 1 near -0.22; squaring makes long
        // tears rarer.
        var tears = Ramp(0, 0.02f, p.Y + 0.02f + 0.2f * run * run * Hill(p.X - EyeX, 0.026f)) * Ramp(0, -0.02f, p.Y)
            * Ramp(0.04f, 0.025f, MathF.Abs(p.X - EyeX));
        var drool = Ramp(0, 0.02f, p.Y - MouthY + 0.012f + 0.13f * run * run * run) * Ramp(MouthY + 0.002f, MouthY, p.Y)
            * Ramp(0.075f, 0.04f, p.X);
        skin = Mix(Mix(skin, Pitch, 0.92f * tears), Mix(Sap, Pitch, 0.45f), 0.9f * drool);

        var lips = Hill(p.Y - MouthY, 0.017f) * Ramp(MouthHalf + 0.02f, MouthHalf - 0.01f, p.X);
        skin = Mix(Mix(skin, Sap, Ramp(0.1f, 0.7f, lips + 0.2f * ragged * lips) * 0.85f), Pitch, Ramp(0.6f, 0.95f, lips));

        // The bark has split from the corners of her mouth to her jaw, and from her parting to one eye.
        var torn = p + new Vector2(0.004f * ragged, 0);
        // The second stretch starts where the first ends, so the two must move together.
        var split = Ridge(torn, MouthHalf, MouthY, 0.068f, -0.235f, 0.005f) + Ridge(torn, 0.068f, -0.235f, 0.045f, -0.29f, 0.0025f);
        var nostril = Ridge(p, 0.009f, -0.124f, 0.021f, -0.116f, 0.005f);
        // Uses at rather than p, so it crosses one side alone.
        var crack = Ridge(at + new Vector2(0.012f * Fractal(0, v, 1, 34, 3), 0), -0.03f, 0.19f, -0.058f, 0.03f, 0.0028f);
        return Mix(skin, Pitch, Ramp(0.25f, 0.7f, split + nostril + crack));
    }
}
