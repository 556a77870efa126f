namespace Vedmora.Desktop;

/// <summary>A model that is drawn at a pose of its own, as one buffer with a run of indices for each material.</summary>
sealed class GpuModel
{
    readonly int[] starts;
    readonly GpuMesh buffer;

    public GpuModel(Model model)
    {
        List<GpuVertex> vertices = [];
        List<int> indices = [];
        starts = new int[model.Meshes.Count + 1];
        foreach (var (part, mesh) in model.Meshes.Index())
        {
            foreach (var index in mesh.Indices) indices.Add(vertices.Count + index);
            foreach (var vertex in mesh.Vertices)
                vertices.Add(new GpuVertex(vertex.Position, vertex.Uv, vertex.Color, vertex.Normal)
                {
                    Extra = GpuVertex.Pack(new Vector4(vertex.JointA / 255f, vertex.JointB / 255f, vertex.Blend, 0)),
                });
            starts[part + 1] = indices.Count;
        }
        buffer = new GpuMesh([.. vertices], [.. indices]);
    }

    public void Draw(int part) => buffer.Draw(starts[part], starts[part + 1] - starts[part]);
}
