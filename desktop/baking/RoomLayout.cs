namespace Vedmora.Desktop;

/// <summary>A run of a room's indices that came from one thing, and can be left out when that thing is out of sight.</summary>
readonly record struct Run(int Start, int Count, Box Bounds);

/// <summary>Everything of one material in a room.</summary>
sealed record Batch(Surface Surface, int Queue, Run[] Runs);

/// <summary>
/// A room's fixed triangles merged by material, in world space. Broad faces get a chart on the room's lightmap;
/// small ones, of which furniture is made, carry their light in their vertices.
/// </summary>
sealed class RoomLayout
{
    const float FinestTexel = 0.14f, MostTexels = 260_000, TexelsAlongABroadFace = 5;

    /// <summary>The cosine of the angle by which a chart may bend away from its first triangle.</summary>
    const float Flat = 0.85f;

    readonly float texel;

    public RoomLayout(IReadOnlyList<Portion> portions)
    {
        var shapes = portions.Select(portion => new Shape(portion)).ToList();
        texel = Math.Max(FinestTexel, MathF.Sqrt(shapes.Sum(shape => shape.Area) / MostTexels));
        var batches = shapes.GroupBy(shape => (Surface: shape.Surface with { Color = Color.White }, shape.Queue));

        // Furniture before walls and floors, so that what it hides is never shaded.
        Batches = [.. batches.OrderBy(batch => batch.Sum(shape => shape.Area))
            .Select(batch => new Batch(batch.Key.Surface, batch.Key.Queue, [.. batch.Select(Add)]))];
        Bounds = Batches.SelectMany(batch => batch.Runs).Aggregate(Box.Empty, (bounds, run) => bounds.Including(run.Bounds));
        Pack();
    }

    public List<GpuVertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];
    public Batch[] Batches { get; }
    public Box Bounds { get; }
    public List<Chart> Charts { get; } = [];

    /// <summary>The triangles whose vertices carry light, each by the place of its first index.</summary>
    public List<(int First, bool TwoSided)> SmallTriangles { get; } = [];

    /// <summary>The lightmap's size. Its first texel stays black, for the vertices that do not use it.</summary>
    public (int Width, int Height) Size { get; private set; }

    Run Add(Shape shape)
    {
        var (start, lit) = (Indices.Count, shape.Surface is { Shading: not Shading.Additive, Glow: < 1 });
        var taken = new bool[shape.Count];
        for (var seed = 0; lit && seed < shape.Count; seed++)
        {
            if (taken[seed] || shape.LongestEdge(seed) < texel * TexelsAlongABroadFace) continue;
            var (firstVertex, firstIndex) = (Vertices.Count, Indices.Count);
            Copy(shape, shape.FaceAround(seed, taken));
            Charts.Add(new Chart(this, firstVertex..Vertices.Count, firstIndex..Indices.Count, texel, shape.Surface.TwoSided));
        }
        var small = Indices.Count;
        Copy(shape, Enumerable.Range(0, shape.Count).Where(triangle => !taken[triangle]));
        for (; lit && small < Indices.Count; small += 3) SmallTriangles.Add((small, shape.Surface.TwoSided));
        return new Run(start, Indices.Count - start, shape.Bounds);
    }

    void Copy(Shape shape, IEnumerable<int> triangles)
    {
        var first = Vertices.Count;
        foreach (var triangle in triangles)
            foreach (var corner in shape.CornersOf(triangle))
            {
                if (shape.CopiedTo[corner] < first)
                {
                    shape.CopiedTo[corner] = Vertices.Count;
                    Vertices.Add(shape.Vertices[corner]);
                }
                Indices.Add(shape.CopiedTo[corner]);
            }
    }

    /// <summary>Lays the charts in rows, the tallest first.</summary>
    void Pack()
    {
        var square = (int)MathF.Sqrt(Charts.Sum(chart => chart.Width * chart.Height));
        var width = Charts.Select(chart => chart.Width).Append(square).Max() + 2;
        var (x, y, next) = (1, 0, 1);
        foreach (var chart in Charts.OrderByDescending(chart => chart.Height))
        {
            if (x + chart.Width > width) (x, y) = (0, next);
            chart.Origin = (x, y);
            (x, next) = (x + chart.Width, Math.Max(next, y + chart.Height));
        }

        // Odd, since a driver that met a side that is a power of two would make all its shaders anew for this one room.
        Size = (width | 1, next | 1);
        foreach (var chart in Charts) chart.SetLightUvs();
    }

    /// <summary>A portion moved into the world.</summary>
    sealed class Shape
    {
        readonly int[] corners;
        readonly Vector3[] normals;
        ILookup<int, int>? cornersAt;

        public Shape(Portion portion)
        {
            var (mesh, matrix) = (portion.Mesh, portion.Placed.Matrix);
            (Surface, Queue) = (portion.Surface, portion.Placed.Queue);
            Matrix4x4.Invert(matrix, out var inverse);
            var forNormals = Matrix4x4.Transpose(inverse);
            Vertices = Array.ConvertAll(mesh.Vertices, vertex => new GpuVertex(Vector3.Transform(vertex.Position, matrix),
                vertex.Uv + portion.Placed.Look.TextureOffset, vertex.Color * Surface.Color,
                Vector3.TransformNormal(vertex.Normal, forNormals).Unit()));
            CopiedTo = new int[Vertices.Length];
            Array.Fill(CopiedTo, -1);
            (corners, normals) = (new int[portion.Triangles.Count * 3], new Vector3[portion.Triangles.Count]);
            var mirrored = matrix.GetDeterminant() < 0;
            for (var triangle = 0; triangle < Count; triangle++)
            {
                mesh.Indices.AsSpan(portion.Triangles[triangle], 3).CopyTo(CornersOf(triangle));
                if (mirrored) CornersOf(triangle).Reverse();
                var (a, b, c) = PointsOf(triangle);
                var twiceArea = Vector3.Cross(b - a, c - a);
                (normals[triangle], Area) = (twiceArea.Unit(), Area + twiceArea.Length() / 2);
                Bounds = Bounds.Including(a).Including(b).Including(c);
            }
        }

        public Surface Surface { get; }
        public int Queue { get; }
        public GpuVertex[] Vertices { get; }

        /// <summary>For each vertex, its latest copy in the room.</summary>
        public int[] CopiedTo { get; }

        public Box Bounds { get; } = Box.Empty;
        public float Area { get; }
        public int Count => normals.Length;

        public Span<int> CornersOf(int triangle) => corners.AsSpan(triangle * 3, 3);

        /// <summary>Zero for a triangle without area.</summary>
        public float LongestEdge(int triangle)
        {
            var (a, b, c) = PointsOf(triangle);
            return normals[triangle] == Vector3.Zero ? 0 : Math.Max((b - a).Length(), Math.Max((c - b).Length(), (a - c).Length()));
        }

        /// <summary>Takes the triangles that hang together with one and face about the same way.</summary>
        public List<int> FaceAround(int seed, bool[] taken)
        {
            cornersAt ??= Enumerable.Range(0, corners.Length).ToLookup(place => corners[place]);
            List<int> face = [seed];
            taken[seed] = true;
            for (var i = 0; i < face.Count; i++)
                foreach (var corner in CornersOf(face[i]))
                    foreach (var place in cornersAt[corner])
                    {
                        if (taken[place / 3] || Vector3.Dot(normals[place / 3], normals[seed]) < Flat) continue;
                        taken[place / 3] = true;
                        face.Add(place / 3);
                    }
            return face;
        }

        (Vector3, Vector3, Vector3) PointsOf(int triangle) => (Vertices[corners[triangle * 3]].Position,
            Vertices[corners[triangle * 3 + 1]].Position, Vertices[corners[triangle * 3 + 2]].Position);
    }
}
