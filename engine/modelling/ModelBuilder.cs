namespace Vedmora.Engine;

/// <summary>Gathers triangles by material. Shapes are added in the current material, colour and frame.</summary>
public sealed partial class ModelBuilder
{
    readonly List<(Material Material, List<Vertex> Vertices, List<int> Indices)> parts = [];
    int current = -1;

    /// <summary>The vertex colour of what is added next.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>From the coordinates that shapes are given in to the model's.</summary>
    public Matrix4x4 Frame { get; set; } = Matrix4x4.Identity;

    /// <summary>For a jointed model: the joints that a vertex follows, by its position in the model.</summary>
    public Func<Vector3, (int A, int B, float Blend)>? Skin { get; set; }

    public Material Material => parts[current].Material;

    /// <summary>Makes what follows of a material, tinted or not.</summary>
    public ModelBuilder Use(Material material, Color? tint = null)
    {
        current = parts.FindIndex(part => part.Material == material);
        if (current < 0)
        {
            current = parts.Count;
            parts.Add((material, [], []));
        }
        Color = tint ?? Color.White;
        return this;
    }

    /// <summary>Adds a vertex and returns its index for <see cref="Triangle"/>.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        position = Vector3.Transform(position, Frame);
        var (a, b, blend) = Skin?.Invoke(position) ?? default;
        var vertices = parts[current].Vertices;
        vertices.Add(new Vertex(position, Vector3.TransformNormal(normal, Frame).Unit(), uv, Color, (byte)a, (byte)b, blend));
        return vertices.Count - 1;
    }

    public void Triangle(int a, int b, int c) => parts[current].Indices.AddRange([a, b, c]);

    internal Mesh[] ToMeshes() =>
        [.. parts.Where(part => part.Indices.Count > 0).Select(part => new Mesh(part.Material, [.. part.Vertices], [.. part.Indices]))];
}
