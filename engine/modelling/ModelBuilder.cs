namespace Vedmora.Engine;

/// <summary>Gathers triangles by material. Shapes are added in the current material, colour and frame.</summary>
public sealed partial class ModelBuilder
{
    readonly List<(Material Material, List<Vertex> Vertices, List<int> Indices)> parts = [];
    int current = -1;

    /// <summary>The vertex colour of what is added next.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour of each vertex, by its position in the current frame. <see cref="Use"/> clears it.</summary>
    public Func<Vector3, Color>? Shade { get; set; }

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
        Shade = null;
        return this;
    }

    /// <summary>The same, with the tint as 0xRRGGBB.</summary>
    public ModelBuilder Use(Material material, uint tint) => Use(material, Color.Hex(tint));

    /// <summary>Adds a vertex and returns its index for <see cref="Triangle"/>.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv, Color? tint = null)
    {
        var color = Color * (tint ?? Color.White) * (Shade?.Invoke(position) ?? Color.White);
        position = Vector3.Transform(position, Frame);
        normal = Vector3.TransformNormal(normal.Unit(), normalFrame).Unit();
        var (a, b, blend) = Skin?.Invoke(position) ?? default;
        var vertices = parts[current].Vertices;
        vertices.Add(new Vertex(position, normal, uv, color, (byte)a, (byte)b, blend));
        return vertices.Count - 1;
    }

    /// <summary>Its front is the side that Cross(b - a, c - a) points to in the current frame, mirrored or not.</summary>
    public void Triangle(int a, int b, int c) => parts[current].Indices.AddRange(mirrored ? [a, c, b] : [a, b, c]);

    /// <summary>Copies another model into the current frame, in its own materials.</summary>
    public ModelBuilder Include(Model model, Color? tint = null)
    {
        var before = (current, Color, Shade);
        foreach (var mesh in model.Meshes)
        {
            Use(mesh.Material, tint);
            var first = parts[current].Vertices.Count;
            foreach (var vertex in mesh.Vertices) Vertex(vertex.Position, vertex.Normal, vertex.Uv, vertex.Color);
            for (var i = 0; i < mesh.Indices.Length; i += 3)
                Triangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        }
        (current, Color, Shade) = before;
        return this;
    }

    internal Mesh[] ToMeshes() =>
        [.. parts.Where(part => part.Indices.Count > 0).Select(part => new Mesh(part.Material, [.. part.Vertices], [.. part.Indices]))];
}
