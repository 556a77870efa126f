namespace Vedmora.Engine;

// Curved sheets. Every round shape is a grid of points in the end; a row or column given twice makes a crease.
public sealed partial class ModelBuilder
{
    const float Touching = 1e-9f;

    /// <summary>
    /// A sheet through point(u, v), both 0 to 1: cloth, rock, a face. Its front is where Cross(along u, along v) points, so
    /// (u, v, 0) faces +z. Edges that meet are smoothed over. <paramref name="whole"/> fits the picture once, its top at v = 1.
    /// </summary>
    public ModelBuilder Surface(int columns, int rows, Func<float, float, Vector3> point, Func<float, float, Color>? color = null,
        bool whole = false)
    {
        var grid = new Vector3[rows + 1][];
        for (var j = 0; j <= rows; j++)
            grid[j] = [.. Enumerable.Range(0, columns + 1).Select(i => point((float)i / columns, (float)j / rows))];
        return Grid(grid, whole, color);
    }

    /// <summary>A skin over closed cross-sections that each have the same number of points, in either order.</summary>
    public ModelBuilder Loft(IReadOnlyList<IReadOnlyList<Vector3>> sections, bool caps = true, Func<float, float, Color>? color = null)
    {
        var centres = sections.Select(section => section.Aggregate(Vector3.Add) / section.Count).ToArray();
        var volume = 0f;
        for (var j = 1; j < sections.Count; j++)
            volume += Vector3.Dot(Outlines.Normal(sections[j - 1]) + Outlines.Normal(sections[j]), centres[j] - centres[j - 1]);

        Vector3[][] rings = [.. sections.Select(section => (Vector3[])[.. section, section[0]])];
        if (volume < 0) Array.ForEach(rings, Array.Reverse);
        Grid(rings, whole: false, color is null || volume >= 0 ? color : (u, v) => color(1 - u, v));
        return caps ? Polygon(rings[0], -Outlines.Normal(rings[0])).Polygon(rings[^1], Outlines.Normal(rings[^1])) : this;
    }

    /// <summary>A level ellipse, as a section for a loft.</summary>
    public static Vector3[] Ring(Vector3 centre, float radiusX, float radiusZ, int sides = 10) =>
        [.. Outlines.Ellipse(radiusZ, radiusX, sides).Select(point => centre + new Vector3(point.Y, 0, point.X))];

    ModelBuilder Grid(Vector3[][] points, bool whole = false, Func<float, float, Color>? color = null)
    {
        var (columns, rows) = (points[0].Length, points.Length);
        var wraps = points.All(row => Meet(row[0], row[^1]));
        var normals = SmoothNormals(points, wraps);
        var across = Distances(columns, i => points.Max(row => ((row[i] - row[i - 1]) * stretch).Length()));
        var along = Distances(rows, j => points[j].Select((point, i) => ((point - points[j - 1][i]) * stretch).Length()).Average());

        var size = new Vector2(across[^1], along[^1]);
        var repeats = whole ? Vector2.One : size / Material.TileSize;
        if (wraps && repeats.X > 0.7f) repeats.X = MathF.Round(repeats.X);
        var scale = repeats / Vector2.Max(size, new Vector2(1e-6f));
        Sheet(columns, rows, (i, j) =>
        {
            var uv = Vector2.One - new Vector2(across[i], along[j]) * scale;
            return Vertex(points[j][i], normals[j, i], uv, color?.Invoke(i / (columns - 1f), j / (rows - 1f)));
        }, (i, j) => points[j][i]);
        return this;
    }

    // Joins a lattice of vertices into triangles, leaving out those that have no area.
    void Sheet(int columns, int rows, Func<int, int, int> vertex, Func<int, int, Vector3>? point = null)
    {
        var index = new int[columns, rows];
        for (var j = 0; j < rows; j++)
            for (var i = 0; i < columns; i++) index[i, j] = vertex(i, j);
        for (var j = 1; j < rows; j++)
            for (var i = 1; i < columns; i++)
            {
                if (Apart(i - 1, j - 1, i, j - 1) && Apart(i, j - 1, i, j)) Triangle(index[i - 1, j - 1], index[i, j - 1], index[i, j]);
                if (Apart(i - 1, j, i, j) && Apart(i - 1, j - 1, i - 1, j)) Triangle(index[i - 1, j - 1], index[i, j], index[i - 1, j]);
            }

        bool Apart(int i0, int j0, int i1, int j1) => point is null || !Meet(point(i0, j0), point(i1, j1));
    }

    static Vector3[,] SmoothNormals(Vector3[][] points, bool wraps)
    {
        var (columns, rows) = (points[0].Length, points.Length);
        var normals = new Vector3[rows, columns];
        for (var j = 1; j < rows; j++)
            for (var i = 1; i < columns; i++)
            {
                var area = Vector3.Cross(points[j][i] - points[j - 1][i - 1], points[j][i - 1] - points[j - 1][i]);
                if (area.LengthSquared() < 1e-18f) continue;
                var normal = Vector3.Normalize(area);
                normals[j, i] += normal;
                normals[j, i - 1] += normal;
                normals[j - 1, i] += normal;
                normals[j - 1, i - 1] += normal;
            }

        for (var j = 0; wraps && j < rows; j++) normals[j, 0] = normals[j, columns - 1] += normals[j, 0];
        if (points[0].Zip(points[^1], Meet).All(met => met))
            for (var i = 0; i < columns; i++) normals[0, i] = normals[rows - 1, i] += normals[0, i];

        // A row drawn to one point is a pole if the surface is blunt there, and otherwise a tip that stays sharp.
        foreach (var j in (int[])[0, rows - 1])
        {
            if (!points[j].All(point => Meet(point, points[j][0]))) continue;
            var mean = Enumerable.Range(1, columns - 1).Select(i => normals[j, i].Unit()).Aggregate(Vector3.Add) / (columns - 1);
            for (var i = 0; mean.Length() > 0.75f && i < columns; i++) normals[j, i] = mean;
        }
        return normals;
    }

    static float[] Distances(int count, Func<int, float> step)
    {
        var distances = new float[count];
        for (var i = 1; i < count; i++) distances[i] = distances[i - 1] + step(i);
        return distances;
    }

    static bool Meet(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < Touching;
}
