namespace Vedmora.Engine;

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
