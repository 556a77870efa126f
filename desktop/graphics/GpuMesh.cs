/*
 * Keeps a vertex array with its vertex and index buffers, which the field initialisers make and
 * the constructor fills, so it must be created on the drawing thread. Draw uses the indices, while
 * Stream replaces the vertices and draws them in order without indices. The finaliser runs on a
 * thread without the context, so it leaves the deletion to the queue that was current at creation.
 */
namespace Vedmora.Desktop;

/// <summary>Triangles in the graphics card's memory, for as long as this is kept.</summary>
sealed unsafe class GpuMesh
{
    readonly GlChores? chores = GlChores.OfTheWindow;
    readonly int array = Gl.New(Gl.GenVertexArrays), vertexBuffer = Gl.New(Gl.GenBuffers), indexBuffer = Gl.New(Gl.GenBuffers);

    public GpuMesh(ReadOnlySpan<GpuVertex> vertices = default, ReadOnlySpan<int> indices = default)
    {
        Fill(vertices, Gl.StaticDraw);
        // The vertex array bound by Fill records this buffer, so Draw need bind only the array.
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
            // This also ties the attribute to the vertex buffer that Fill left bound. The 1 turns
            // integers into shares, so a byte of 255 reads as 1.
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
        // The offset is in bytes: a start of 6 becomes 24.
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
