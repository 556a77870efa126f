namespace Vedmora.Desktop;

/// <summary>A vertex as the shaders read it.</summary>
struct GpuVertex
{
    /// <summary>Colours and light are stored as shares of this, so that they can be brighter than white.</summary>
    public const float Headroom = 2;

    public Vector3 Position;
    public Vector2 Uv;
    public uint Normal, Color;

    /// <summary>The baked light of a fixed vertex; the two joints and their blend for a jointed one.</summary>
    public uint Extra;

    /// <summary>Where it lies on its room's lightmap, as two 16-bit shares.</summary>
    public uint LightUv;

    public GpuVertex(Vector3 position, Vector2 uv, Color color, Vector3 normal = default)
    {
        (Position, Uv, LightUv) = (position, uv, 0);
        Normal = Pack(new Vector4(normal / 2 + new Vector3(0.5f), 0));
        Color = Pack(new Vector4(color.Rgb / Headroom, color.A));
    }

    public readonly Vector3 Facing => (Unpack(Normal) * 2 - Vector3.One).Unit();

    /// <summary>Four shares of one as four bytes.</summary>
    public static uint Pack(Vector4 shares)
    {
        var bytes = Vector4.Clamp(shares, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    public static Vector3 Unpack(uint bytes) => new Vector3(bytes & 255, bytes >> 8 & 255, bytes >> 16 & 255) / 255;
}
