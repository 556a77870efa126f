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

/// <summary>Triangles in the graphics card's memory, for as long as this is kept.</summary>
sealed unsafe class GpuMesh
{
    readonly Chores? chores = Chores.OfTheWindow;
    readonly int array = Gl.New(Gl.GenVertexArrays), vertexBuffer = Gl.New(Gl.GenBuffers), indexBuffer = Gl.New(Gl.GenBuffers);

    public GpuMesh(ReadOnlySpan<GpuVertex> vertices = default, ReadOnlySpan<int> indices = default)
    {
        Fill(vertices, Gl.StaticDraw);
        Gl.BindBuffer(Gl.ElementBuffer, indexBuffer);
        fixed (int* first = indices) Gl.BufferData(Gl.ElementBuffer, indices.Length * sizeof(int), first, Gl.StaticDraw);
        ReadOnlySpan<(int Count, int Type, int Offset)> layout =
        [
            (3, Gl.Float, 0), (2, Gl.Float, 12), (4, Gl.UnsignedByte, 20), (4, Gl.UnsignedByte, 24), (4, Gl.UnsignedByte, 28),
            (2, Gl.UnsignedShort, 32),
        ];
        for (var i = 0; i < layout.Length; i++)
        {
            Gl.EnableVertexAttribArray(i);
            Gl.VertexAttribPointer(i, layout[i].Count, layout[i].Type, 1, sizeof(GpuVertex), layout[i].Offset);
        }
    }

    ~GpuMesh() => chores?.Add(() =>
    {
        Gl.Delete(Gl.DeleteVertexArrays, array);
        Gl.Delete(Gl.DeleteBuffers, vertexBuffer);
        Gl.Delete(Gl.DeleteBuffers, indexBuffer);
    });

    /// <summary>Draws a run of its indices.</summary>
    public void Draw(int start, int count)
    {
        Gl.BindVertexArray(array);
        Gl.DrawElements(Gl.Triangles, count, Gl.UnsignedInt, start * sizeof(int));
    }

    /// <summary>Draws triangles that last for one frame.</summary>
    public void Stream(ReadOnlySpan<GpuVertex> corners)
    {
        Fill(corners, Gl.StreamDraw);
        Gl.DrawArrays(Gl.Triangles, 0, corners.Length);
    }

    void Fill(ReadOnlySpan<GpuVertex> vertices, int usage)
    {
        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.ArrayBuffer, vertexBuffer);
        fixed (GpuVertex* first = vertices) Gl.BufferData(Gl.ArrayBuffer, vertices.Length * sizeof(GpuVertex), first, usage);
    }
}
