namespace Vedmora.Engine;

/// <summary>
/// A corner of a triangle. Texture coordinates start at the picture's top left. In a jointed model the vertex follows
/// <see cref="JointA"/>, and <see cref="JointB"/> by the share <see cref="Blend"/>.
/// </summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, byte JointA = 0, byte JointB = 0, float Blend = 0);

/// <summary>The triangles of one material. The front of triangle a, b, c is the side that Cross(b - a, c - a) points to.</summary>
public sealed record Mesh(Material Material, Vertex[] Vertices, int[] Indices);

/// <summary>
/// A shape in one or more materials. Like a texture it is a recipe, built on whichever thread first needs its meshes,
/// so its building code must not touch a world. Keep it in a static field to share it between copies.
/// </summary>
public sealed class Model
{
    readonly Lazy<(Mesh[] Meshes, Box Bounds)> built;

    public Model(Action<ModelBuilder> build) => built = new(() =>
    {
        var builder = new ModelBuilder();
        build(builder);
        var meshes = builder.ToMeshes();
        return (meshes, BoundsOf(meshes));
    });

    /// <summary>One mesh for each material, in the order in which they were first used.</summary>
    public IReadOnlyList<Mesh> Meshes => built.Value.Meshes;

    public Box Bounds => built.Value.Bounds;

    static Box BoundsOf(Mesh[] meshes)
    {
        Box? bounds = null;
        foreach (var mesh in meshes)
            foreach (ref readonly var vertex in mesh.Vertices.AsSpan())
                bounds = bounds?.Including(vertex.Position) ?? new Box(vertex.Position, vertex.Position);
        return bounds ?? default;
    }
}
