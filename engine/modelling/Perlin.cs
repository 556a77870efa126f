namespace Vedmora.Engine;

/// <summary>Smooth noise in space, the same on every system, for roughening shapes and mottling their colour.</summary>
public static class Perlin
{
    /// <summary>About -1 to 1, with features one unit across.</summary>
    public static float At(Vector3 point, int seed = 0)
    {
        // Off the lattice, where gradient noise is always zero.
        point += new Vector3(0.37f, 0.61f, 0.19f);
        var cell = Vector3.Round(point, MidpointRounding.ToNegativeInfinity);
        var within = point - cell;
        var ease = within * within * (new Vector3(3) - 2 * within);
        return 1.5f * float.Lerp(Layer(0), Layer(1), ease.Z);

        float Layer(int z) => float.Lerp(Row(0, z), Row(1, z), ease.Y);

        float Row(int y, int z) => float.Lerp(Slope(0, y, z), Slope(1, y, z), ease.X);

        float Slope(int x, int y, int z)
        {
            var bits = Hash((int)cell.X + x, (int)cell.Y + y, (int)cell.Z + z + seed * 131);
            var gradient = new Vector3(bits & 255, bits >> 8 & 255, bits >> 16 & 255) / 127.5f - Vector3.One;
            return Vector3.Dot(gradient, within - new Vector3(x, y, z));
        }
    }

    public static float At(float x, float y, float z = 0, int seed = 0) => At(new Vector3(x, y, z), seed);

    /// <summary>Several layers, each twice as fine and half as strong as the last.</summary>
    public static float Fractal(Vector3 point, int octaves = 3, int seed = 0) =>
        At(point, seed) + (octaves > 1 ? 0.5f * Fractal(point * 2, octaves - 1, seed + 1) : 0);

    /// <summary>A wandering offset, for bending a line or crumpling a sheet.</summary>
    public static Vector3 Drift(Vector3 point, int seed = 0) => new(At(point, seed), At(point, seed + 17), At(point, seed + 43));

    /// <summary>Well-stirred bits for a cell of a lattice.</summary>
    public static uint Hash(int x, int y, int z)
    {
        var bits = (uint)x * 0x8DA6B343 + (uint)y * 0xD8163841 + (uint)z * 0xCB1AB31F + 0x9E3779B9;
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        return bits ^ bits >> 16;
    }
}
