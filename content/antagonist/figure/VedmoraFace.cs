using static Vedmora.Content.Sculpting;
using static Vedmora.Engine.Ease;

namespace Vedmora.Content;

/// <summary>
/// The shape of her head, about a point midway between her ears and level with her eyes. It is one map, u round from the nape
/// and v up from the chin, cut along the mouth; its painter asks the same map where each pixel lies.
/// </summary>
static partial class VedmoraFace
{
    public const float EyeX = 0.064f, EyeZ = 0.082f, MouthY = -0.192f, MouthHalf = 0.076f;

    const float MouthV = 0.26f, BrowV = 0.87f, Chin = -0.335f, Forehead = 0.11f, Crown = 0.215f;

    /// <summary>At each height: half the width, the front and the back.</summary>
    static readonly Curve Skull = Clip.Through(
        (Chin, new(0.004f, 0.1f, 0.09f)), (-0.327f, new(0.026f, 0.126f, 0.05f)), (-0.295f, new(0.048f, 0.135f, 0)),
        (-0.245f, new(0.082f, 0.13f, -0.05f)), (-0.19f, new(0.106f, 0.138f, -0.09f)), (-0.12f, new(0.12f, 0.138f, -0.14f)),
        (-0.05f, new(0.148f, 0.138f, -0.18f)), (0.02f, new(0.143f, 0.14f, -0.2f)), (0.09f, new(0.146f, 0.14f, -0.2f)),
        (0.15f, new(0.125f, 0.112f, -0.18f)), (0.195f, new(0.075f, 0.055f, -0.125f)), (Crown, new(0.004f, -0.03f, -0.04f)));

    /// <summary>Adds the head in the current frame. The mouth is a real slit, so the jaw opens it.</summary>
    public static void Model(ModelBuilder m, Vector3 centre, int head, int jaw)
    {
        const int Columns = 44;
        m.Use(Skin);
        using var frame = m.At(centre);
        m.Skin = point => (head, jaw, JawShare(point - centre, belowMouth: true));
        m.Lattice(Columns, 11, (u, v) => Point(u, v * MouthV, true), (u, v) => new(u, 1 - v * MouthV));
        m.Skin = point => (head, jaw, JawShare(point - centre, belowMouth: false));
        m.Lattice(Columns, 40, (u, v) => Point(u, float.Lerp(MouthV, 1, v), false), (u, v) => new(u, 1 - float.Lerp(MouthV, 1, v)));

        m.Use(Throat);
        m.Skin = point => (head, jaw, Ramp(MouthY + 0.03f, MouthY - 0.03f, point.Y - centre.Y));
        m.Ellipsoid(new Vector3(0, MouthY + 0.01f, 0.04f), new Vector3(0.088f, 0.066f, 0.066f), 10);
    }

    /// <summary>The edge of a lip, from one corner of the mouth at -1 to the other at 1.</summary>
    public static Vector3 Lip(float across, bool lower)
    {
        var size = Skull(MouthY);
        var bearing = MathF.Asin(across * MouthHalf / size.X);
        return Place(bearing, MouthY, lower);
    }

    static Vector3 Point(float u, float v, bool belowMouth) => Place(Bearing(u), Level(v), belowMouth);

    /// <summary>Most of the map is spent on the front.</summary>
    static float Bearing(float u)
    {
        var side = 2 * u - 1;
        return MathF.PI * (0.36f * side + 0.64f * side * side * side * side * side);
    }

    static float Level(float v) =>
        v < MouthV ? float.Lerp(Chin, MouthY, v / MouthV)
        : v < BrowV ? float.Lerp(MouthY, Forehead, (v - MouthV) / (BrowV - MouthV))
        : float.Lerp(Forehead, Crown, (v - BrowV) / (1 - BrowV));

    static Vector3 Place(float bearing, float level, bool belowMouth)
    {
        var size = Skull(level);
        var (sin, cos) = MathF.SinCos(bearing);
        var x = size.X * sin;
        var z = (size.Y + size.Z) / 2 + (size.Y - size.Z) / 2 * MathF.CopySign(MathF.Pow(MathF.Abs(cos), 0.75f), cos);
        var front = Ramp(-0.1f, 0.35f, cos);

        // The lips never quite close, and one corner is dragged lower than the other.
        var nearMouth = Hill(level - MouthY, 0.04f) * front;
        var across = Math.Min(1, MathF.Abs(x) / MouthHalf);
        var parted = (1 - across * across * across) * (belowMouth ? -0.012f : 0.011f);
        var y = level + nearMouth * (parted + across * across * (0.06f * x - 0.013f) + 0.005f);
        return new Vector3(x, y, z + front * Relief(new Vector2(x, level)));
    }

    /// <summary>How far the flesh stands out from the bare egg of the skull.</summary>
    static float Relief(Vector2 at)
    {
        var p = at with { X = MathF.Abs(at.X) };
        var brow = 0.022f * Ridge(p, 0.022f, 0.026f, 0.105f, 0.056f, 0.019f) - 0.008f * Hill(p, 0.125f, 0.085f, 0.03f, 0.04f);
        var socket = -0.05f * Hill(p, EyeX, -0.002f, 0.042f, 0.036f) - 0.008f * Ridge(p, 0.03f, -0.02f, 0.06f, -0.055f, 0.014f);
        var cheek = 0.026f * Ridge(p, 0.078f, -0.068f, 0.13f, -0.04f, 0.022f) - 0.03f * Hill(p, 0.096f, -0.128f, 0.03f, 0.04f);
        var fold = 0.009f * Ridge(p, 0.042f, -0.09f, 0.082f, -0.15f, 0.011f);
        var down = Math.Clamp((0.015f - p.Y) / 0.125f, 0, 1);
        var nose = (0.008f + 0.056f * down + 0.008f * Hill(down - 0.5f, 0.2f)) * Hill(at.X - 0.004f * down, 0.013f + 0.005f * down)
            * Ramp(0.04f, 0, p.Y) * Ramp(-0.134f, -0.112f, p.Y) + 0.02f * Hill(p, 0.024f, -0.108f, 0.013f, 0.015f);
        var mouth = (0.008f * Hill(p.Y - MouthY, 0.03f) - 0.013f * Hill(p.Y - MouthY, 0.007f)) * Ramp(0.1f, 0.05f, p.X);
        var chin = 0.02f * Hill(p, 0, -0.3f, 0.035f, 0.028f) - 0.01f * Hill(p, 0, -0.252f, 0.05f, 0.016f);
        return brow + socket + cheek + fold + nose + mouth + chin;
    }

    /// <summary>The lips part fully; the cheeks beyond the corners stretch between skull and jaw.</summary>
    public static float JawShare(Vector3 point, bool belowMouth)
    {
        var lips = Ramp(MouthHalf + 0.004f, MouthHalf * 0.45f, MathF.Abs(point.X));
        var cheek = Ramp(MouthY + 0.1f, MouthY - 0.07f, point.Y);
        return float.Lerp(cheek, belowMouth ? 1 : 0, lips) * Ramp(-0.07f, 0.02f, point.Z);
    }
}
