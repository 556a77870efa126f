using System.Runtime.InteropServices;

namespace Vedmora.Desktop;

/// <summary>
/// Works out a room's light. Lamps are traced to every texel and small vertex; what the room throws back is gathered only
/// at the probes, where it is smooth, and is then dimmed at each spot by how hemmed in that spot is.
/// </summary>
sealed partial class Bake(Site site, RoomLayout layout, ProbeGrid probes, uint[] lightmap)
{
    /// <summary>Texels take turns at a pattern of nine sets of rays, and are then averaged three by three.</summary>
    const int Turns = 9;

    readonly Tracer tracer = site.Tracer;
    readonly Source[] sources = site.Sources;
    readonly Tracer[][] passed = [.. site.Sources.Select(source => source.Passes.Select(other => other.Tracer).ToArray())];

    public void Run()
    {
        LightProbes();
        Workers.Each([.. layout.Charts.OrderByDescending(chart => chart.Width * chart.Height)], LightChart);
        LightVertices();
    }

    /// <summary>The root of what the shader multiplies by, which spends most of a byte's steps on the dark.</summary>
    static uint Stored(Vector3 energy) =>
        GpuVertex.Pack(new Vector4(Vector3.SquareRoot(Vector3.SquareRoot(energy) / GpuVertex.Headroom), 1));

    void LightChart(Chart chart)
    {
        var (spots, width, height) = (chart.Spots(), chart.Width, chart.Height);
        var readings = new Reading[spots.Length];
        if (spots.Length > 2000) Workers.For(height, ReadRow);
        else
            for (var y = 0; y < height; y++) ReadRow(y);

        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var around = Sum(x, y, 1);
                if (around.Count == 0) around = Sum(x, y, 2);
                lightmap[(chart.Origin.Y + y) * layout.Size.Width + chart.Origin.X + x] = Stored(readings[y * width + x].Among(around));
            }

        void ReadRow(int y)
        {
            for (var x = 0; x < width; x++)
            {
                // A chart one texel thick has only three turns to average, so each takes three.
                var (turn, turns) = height == 1 ? (x % 3 * 3, 3) : width == 1 ? (y % 3 * 3, 3) : (x % 3 + y % 3 * 3, 1);
                if (spots[y * width + x].Normal != Vector3.Zero) readings[y * width + x] = Read(spots[y * width + x], turn, turns);
            }
        }

        Reading Sum(int x, int y, int reach)
        {
            var sum = default(Reading);
            var (left, top) = (Math.Clamp(x - reach, 0, Math.Max(width - 3, 0)), Math.Clamp(y - reach, 0, Math.Max(height - 3, 0)));
            for (var row = top; row <= Math.Min(top + 2 * reach, height - 1); row++)
                for (var column = left; column <= Math.Min(left + 2 * reach, width - 1); column++) sum += readings[row * width + column];
            return sum;
        }
    }

    void LightVertices()
    {
        const float Inward = 0.04f;
        var count = layout.Vertices.Count;
        var (middles, sides) = (new Vector4[count], new bool[count]);
        foreach (var (first, twoSided) in layout.SmallTriangles)
        {
            var middle = Vector4.Zero;
            foreach (var corner in Corners(first)) middle += new Vector4(layout.Vertices[corner].Position, 1);
            foreach (var corner in Corners(first)) (middles[corner], sides[corner]) = (middles[corner] + middle, twoSided);
        }

        var readings = new Reading[count];
        Workers.For(count, i =>
        {
            if (middles[i].W == 0) return;
            var vertex = layout.Vertices[i];
            var inward = middles[i].AsVector3() / middles[i].W - vertex.Position;

            // Along the surface only: on anything round, the middle of its triangles lies under the skin.
            inward -= vertex.Facing * Math.Min(Vector3.Dot(inward, vertex.Facing), 0);
            var position = vertex.Position + inward.Unit() * Math.Min(Inward, inward.Length());
            readings[i] = Read(new Spot(position, vertex.Facing, sides[i]), 3, 3);
        });

        // A corner that is sunk into something else takes after the corners that show.
        var neighbours = new Reading[count];
        foreach (var (first, _) in layout.SmallTriangles)
            foreach (var corner in Corners(first))
                foreach (var other in Corners(first)) neighbours[corner] += readings[other];
        for (var i = 0; i < count; i++)
            if (middles[i].W > 0)
                CollectionsMarshal.AsSpan(layout.Vertices)[i].Extra = Stored(readings[i].Among(neighbours[i] + readings[i] + readings[i]));

        Span<int> Corners(int first) => CollectionsMarshal.AsSpan(layout.Indices).Slice(first, 3);
    }

    /// <summary>
    /// The light that a spot would get from its own room with nothing in the way, what it does get, and what falls on it
    /// through panes and gaps. A spot inside something has a count of zero, and sums leave it out.
    /// </summary>
    readonly record struct Reading(Vector3 Unhindered, Vector3 Arriving, Vector3 FromOutside, int Count)
    {
        const float BuriedShare = 0.1f;

        public static Reading operator +(Reading sum, Reading more) => more.Count == 0 ? sum
            : new(sum.Unhindered + more.Unhindered, sum.Arriving + more.Arriving,
                sum.FromOutside + more.FromOutside, sum.Count + more.Count);

        /// <summary>Only the share that gets through is averaged, so that the light stays true up to a chart's edge.</summary>
        public Vector3 Among(Reading around) => around.Count == 0 ? Unhindered * BuriedShare
            : Unhindered * around.Arriving / (around.Unhindered + new Vector3(1e-9f)) + around.FromOutside / around.Count;
    }
}
