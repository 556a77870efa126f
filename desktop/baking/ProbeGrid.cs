/*
 * Spreads probes evenly through a room's box and blends the eight around a position into the light
 * there. The constructor only allocates Bounced and Sight, which must be filled before BouncedOn
 * and Light give anything but darkness. Probes are numbered along X first, then Y, then Z, and
 * PositionOf, Beside and Around all rely on that order.
 */
namespace Vedmora.Desktop;

/// <summary>The light in the air of a room, at points of a grid: what is thrown back, and which lamps are in sight.</summary>
sealed class ProbeGrid
{
    const float FinestSpacing = 1.2f, MostProbes = 5000, FromTheWalls = 0.6f;

    readonly Vector3 origin, spacing;

    public ProbeGrid(Box room, Lamp[] lamps)
    {
        // The floor keeps a room thinner than both margins from getting a zero or negative size.
        var size = Vector3.Max(room.Size - new Vector3(2 * FromTheWalls), new Vector3(0.1f));
        // Large rooms get wider steps: 60 by 10 by 60 gives about 1.93, thus 31, 5 and 31 cells.
        // That makes 32 * 6 * 32 = 6144 probes, so MostProbes is a guide and not a limit.
        var step = Math.Max(FinestSpacing, MathF.Cbrt(size.X * size.Y * size.Z / MostProbes));
        // At least one cell, hence two probes, on each axis, as Around needs a neighbour on both
        // sides.
        var cells = Vector3.Clamp(Vector3.Round(size / step), Vector3.One, new Vector3(64));
        (origin, spacing, Lamps) = (room.Centre - size / 2, size / cells, lamps);
        Counts = ((int)cells.X + 1, (int)cells.Y + 1, (int)cells.Z + 1);
        Bounced = new AmbientCube[Counts.X * Counts.Y * Counts.Z];
        Sight = new byte[Bounced.Length * lamps.Length];
    }

    (int X, int Y, int Z) Counts { get; }
    Lamp[] Lamps { get; }
    public AmbientCube[] Bounced { get; }

    /// <summary>Probe by probe, how much of each lamp is in sight, out of 255.</summary>
    public byte[] Sight { get; }

    public Vector3 PositionOf(int probe) =>
        origin + spacing * new Vector3(probe % Counts.X, probe / Counts.X % Counts.Y, probe / Counts.X / Counts.Y);

    /// <summary>
    /// The remainders stop a step from wrapping into the next row: with four probes along X, probe
    /// 3 has no neighbour at 4.
    /// </summary>
    public IEnumerable<int> Beside(int probe)
    {
        foreach (var (stride, count) in new[] { (1, Counts.X), (Counts.X, Counts.Y), (Counts.X * Counts.Y, Counts.Z) })
        {
            if (probe / stride % count > 0) yield return probe - stride;
            if (probe / stride % count < count - 1) yield return probe + stride;
        }
    }

    /// <summary>The bounced light that falls on a surface.</summary>
    public Vector3 BouncedOn(Vector3 position, Vector3 normal)
    {
        var sum = Vector3.Zero;
        foreach (var (probe, share) in Around(position, stackalloc (int, float)[8])) sum += Bounced[probe].Toward(normal) * share;
        return sum;
    }

    /// <summary>Adds a share of this room's light to that on a loose thing.</summary>
    public void Light(ref Lighting lighting, Vector3 position, float radius, float weight)
    {
        var around = Around(position, stackalloc (int, float)[8]);
        foreach (var (probe, share) in around) lighting.Ambient.Add(Bounced[probe], share * weight);
        for (var i = 0; i < Lamps.Length; i++)
        {
            var sight = 0f;
            // Sight holds all lamps of one probe side by side; dividing by 255 turns the blend
            // into a share from 0 to 1.
            foreach (var (probe, share) in around) sight += Sight[probe * Lamps.Length + i] * share / 255;
            lighting.Add(Lamps[i] with { Energy = Lamps[i].Energy * sight * weight }, radius);
        }
    }

    Span<(int Probe, float Share)> Around(Vector3 position, Span<(int Probe, float Share)> eight)
    {
        // Just under the last cell's end, so that the probe one further exists: of five, place
        // stops at 3.999 and uses 3 and 4. Positions outside the grid take the light at its edge.
        var last = new Vector3(Counts.X, Counts.Y, Counts.Z) - new Vector3(1.001f);
        var place = Vector3.Clamp((position - origin) / spacing, Vector3.Zero, last);
        var (x, y, z) = ((int)place.X, (int)place.Y, (int)place.Z);
        var within = place - new Vector3(x, y, z);
        for (var i = 0; i < 8; i++)
        {
            var (dx, dy, dz) = (i & 1, i >> 1 & 1, i >> 2);
            // On each axis the nearer probe weighs more: 0.25 into a cell gives 0.75 and 0.25. The
            // eight products add up to one.
            var shares = Vector3.Abs(new Vector3(1 - dx, 1 - dy, 1 - dz) - within);
            eight[i] = (x + dx + Counts.X * (y + dy + Counts.Y * (z + dz)), shares.X * shares.Y * shares.Z);
        }
        return eight;
    }
}
