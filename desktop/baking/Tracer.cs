/*
 * Finds the triangle that a ray meets first, or whether it meets one at all. The constructor grows
 * a tree over the triangles' bounds: Grow cuts the entries into two to eight groups with the help
 * of Split, goes on into each group, and ends in leaves of at most eight. Cast walks that tree
 * with a stack of its own and only reads it. Leaves keep copies of the corners, so a later change
 * to the array would not move what rays meet.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Lanes = System.Runtime.Intrinsics.Vector256<float>;

namespace Vedmora.Desktop;

/// <summary>A triangle that stops light, with the share of each colour that it throws back.</summary>
readonly record struct Blocker(Vector3 A, Vector3 B, Vector3 C, Vector3 Albedo, bool TwoSided)
{
    public Vector3 Normal => Vector3.Cross(B - A, C - A).Unit();
    public Box Bounds => Box.Between(A, B).Including(C);
}

/// <summary>Casts rays among triangles, through a tree whose every node tests eight boxes or eight triangles at once.</summary>
sealed class Tracer
{
    const int Width = 8;

    readonly Blocker[] blockers;
    readonly List<Branch> branches = [];
    readonly List<Leaf> leaves = [];
    readonly int root;

    public Tracer(Blocker[] blockers)
    {
        this.blockers = blockers;
        root = Grow([.. blockers.Select((blocker, index) => new Entry(blocker.Bounds, index))]);
    }

    public ref readonly Blocker this[int index] => ref blockers[index];

    public bool IsBlocked(Vector3 origin, Vector3 direction, float length) => Cast(origin, direction, ref length, anyWillDo: true) >= 0;

    /// <summary>The index of the nearest triangle within the length, which becomes its distance; -1 if there is none.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization), SkipLocalsInit]
    public int Cast(Vector3 origin, Vector3 direction, ref float length, bool anyWillDo = false)
    {
        var (from, along) = (new Wide(origin), new Wide(direction));
        // A component of 0 becomes 1e-8 and its inverse 1e8, with the sign kept. An infinite
        // inverse times a distance of zero would put NaN into the box test.
        var per = new Wide(Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(direction), new Vector3(1e-8f)), direction));
        var tree = CollectionsMarshal.AsSpan(branches);
        var tips = CollectionsMarshal.AsSpan(leaves);
        // A branch frees one slot and fills up to eight, so a level adds at most seven: 36 levels
        // need 1 + 36 * 7 = 253 slots. The memory is not cleared, and just the slots below count
        // are read.
        Span<int> pending = stackalloc int[256];
        var (count, found) = (1, -1);
        pending[0] = root;
        while (count > 0)
        {
            var node = pending[--count];
            if (node >= 0)
            {
                ref var branch = ref tree[node];
                for (var met = branch.Met(from, per, length); met != 0; met &= met - 1)
                    pending[count++] = branch.Children[BitOperations.TrailingZeroCount(met)];
                continue;
            }
            ref var leaf = ref tips[~node];
            for (var met = leaf.Met(from, along, length, out var distances); met != 0; met &= met - 1)
            {
                var lane = BitOperations.TrailingZeroCount(met);
                if (anyWillDo) return leaf.Triangles[lane];
                // The mask was made with the length from before this leaf, so a later lane may lie
                // beyond the hit just taken. The shorter length also rules out more boxes from
                // here on.
                if (distances[lane] < length) (length, found) = (distances[lane], leaf.Triangles[lane]);
            }
        }
        return found;
    }

    /// <summary>Returns a branch's index, or the complement of a leaf's.</summary>
    int Grow(Span<Entry> entries)
    {
        if (entries.Length <= Width) return AddLeaf(entries);
        List<(int Start, int Count, Box Bounds)> groups = [(0, entries.Length, BoundsOf(entries))];
        // The group with the greatest area times members is cut first, until there are eight
        // groups or none holds more than eight. Split reorders entries in place, so each group
        // stays one unbroken run.
        while (groups.Count < Width && groups.Where(group => group.Count > Width).ToList() is { Count: > 0 } crowded)
        {
            var largest = crowded.MaxBy(group => Area(group.Bounds) * group.Count);
            var members = entries.Slice(largest.Start, largest.Count);
            var first = Split(members);
            groups.Remove(largest);
            groups.Add((largest.Start, first, BoundsOf(members[..first])));
            groups.Add((largest.Start + first, largest.Count - first, BoundsOf(members[first..])));
        }
        // Three groups give 0b111. The other lanes hold a box of no size at the zero point, which
        // a ray could meet, so Met masks them out.
        var branch = new Branch { Used = (1u << groups.Count) - 1 };
        foreach (var (lane, (start, count, bounds)) in groups.Index())
        {
            branch.Min.Set(lane, bounds.Min);
            branch.Max.Set(lane, bounds.Max);
            branch.Children[lane] = Grow(entries.Slice(start, count));
        }
        branches.Add(branch);
        return branches.Count - 1;
    }

    int AddLeaf(Span<Entry> entries)
    {
        var leaf = new Leaf();
        for (var lane = 0; lane < entries.Length; lane++)
        {
            // Split has shuffled the entries, so each carries its place in the array, which is
            // what Cast returns.
            var (a, b, c, _, _) = blockers[leaf.Triangles[lane] = entries[lane].Index];
            leaf.Corner.Set(lane, a);
            leaf.ToB.Set(lane, b - a);
            leaf.ToC.Set(lane, c - a);
        }
        leaves.Add(leaf);
        // Leaf 0 becomes -1 and leaf 5 becomes -6, so the sign alone tells Cast a leaf from a
        // branch.
        return ~(leaves.Count - 1);
    }

    /// <summary>Parts the entries where a ray is least likely to meet both parts, and returns the size of the first.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static int Split(Span<Entry> entries)
    {
        const int Bins = 8;
        var middles = Box.Empty;
        foreach (ref var entry in entries) middles = middles.Including(entry.Bounds.Centre);
        // The greatest centre lands at 7.99, in bin 7 and not past the end. With a spread of 4, a
        // centre 3 above the least gives 3 * 7.99 / 4 = 5.99, so bin 5.
        var scale = new Vector3(Bins - 0.01f) / Vector3.Max(middles.Size, new Vector3(1e-5f));
        Span<(Box Bounds, int Count)> bins = stackalloc (Box, int)[Bins];
        var best = (Cost: float.MaxValue, Axis: -1, Bin: 0);
        for (var axis = 0; axis < 3; axis++)
        {
            bins.Fill((Box.Empty, 0));
            foreach (ref var entry in entries)
            {
                ref var bin = ref bins[BinOf(entry, axis)];
                bin = (bin.Bounds.Including(entry.Bounds), bin.Count + 1);
            }
            for (var cut = 1; cut < Bins; cut++)
                if (Cost(bins[..cut]) + Cost(bins[cut..]) is var cost && cost < best.Cost) best = (cost, axis, cut);
        }
        // When the centres share one bin on each axis, every cut leaves a side empty and costs
        // infinity. Halving by count still makes both parts smaller, so Grow comes to an end.
        if (best.Axis < 0) return entries.Length / 2;
        var first = 0;
        for (var i = 0; i < entries.Length; i++)
            if (BinOf(entries[i], best.Axis) < best.Bin) (entries[first], entries[i], first) = (entries[i], entries[first], first + 1);
        return first;

        // Weighing and parting use this same sum, so each part gets just the members that were
        // counted for it.
        int BinOf(in Entry entry, int axis) => (int)((entry.Bounds.Centre - middles.Min) * scale)[axis];
    }

    static float Cost(Span<(Box Bounds, int Count)> bins)
    {
        var (bounds, count) = (Box.Empty, 0);
        foreach (var bin in bins) (bounds, count) = (bounds.Including(bin.Bounds), count + bin.Count);
        // An empty side must not win, or Grow could be handed the same entries again without end.
        return count == 0 ? float.PositiveInfinity : Area(bounds) * count;
    }

    static float Area(Box box) => box.Size.X * box.Size.Y + box.Size.Y * box.Size.Z + box.Size.Z * box.Size.X;

    static Box BoundsOf(Span<Entry> entries)
    {
        var bounds = Box.Empty;
        foreach (ref var entry in entries) bounds = bounds.Including(entry.Bounds);
        return bounds;
    }

    readonly record struct Entry(Box Bounds, int Index);

    [InlineArray(Width)]
    struct Indices
    {
        int first;
    }

    struct Branch
    {
        public Wide Min, Max;
        public Indices Children;
        public uint Used;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public readonly uint Met(in Wide from, in Wide per, float length)
        {
            // The ray is between each axis's two planes over a span of distances, and it meets the
            // box where the three spans overlap. Spans 2 to 5, 3 to 7 and 1 to 4 leave 3 to 4, a
            // hit; were the last 6 to 9, it would enter at 6 after leaving at 5. Starting from 0
            // and length drops boxes behind and beyond.
            var (enter, leave) = (Lanes.Zero, Vector256.Create(length));
            Narrow((Min.X - from.X) * per.X, (Max.X - from.X) * per.X, ref enter, ref leave);
            Narrow((Min.Y - from.Y) * per.Y, (Max.Y - from.Y) * per.Y, ref enter, ref leave);
            Narrow((Min.Z - from.Z) * per.Z, (Max.Z - from.Z) * per.Z, ref enter, ref leave);
            // A flat box can have equal entry and exit, and the slack keeps rounding from losing
            // it.
            return Vector256.LessThanOrEqual(enter, leave * 1.00001f).ExtractMostSignificantBits() & Used;
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        static void Narrow(Lanes a, Lanes b, ref Lanes enter, ref Lanes leave)
        {
            enter = Vector256.MaxNative(enter, Vector256.MinNative(a, b));
            leave = Vector256.MinNative(leave, Vector256.MaxNative(a, b));
        }
    }

    /// <summary>An unused lane holds a triangle of no size, which no ray meets.</summary>
    struct Leaf
    {
        public Wide Corner, ToB, ToC;
        public Indices Triangles;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public readonly uint Met(in Wide from, in Wide along, float length, out Lanes distances)
        {
            // This is the Möller-Trumbore test: u and v are the shares of ToB and ToC at the point
            // where the ray crosses the plane. Shares 0.25 and 0.5 lie inside; 0.6 and 0.6 add up
            // to 1.2 and lie outside. Hits from either side count.
            var offset = new Wide(from.X - Corner.X, from.Y - Corner.Y, from.Z - Corner.Z);
            var (across, lifted) = (along.Cross(ToC), offset.Cross(ToB));
            // A ray parallel to the plane, or an unused lane, divides by zero here. The shares are
            // then infinite or NaN, and no such pair passes all the comparisons below.
            var scale = Lanes.One / ToB.Dot(across);
            var (u, v) = (offset.Dot(across) * scale, along.Dot(lifted) * scale);
            distances = ToC.Dot(lifted) * scale;
            return (Vector256.GreaterThanOrEqual(u, Lanes.Zero) & Vector256.GreaterThanOrEqual(v, Lanes.Zero)
                & Vector256.LessThanOrEqual(u + v, Lanes.One) & Vector256.GreaterThan(distances, Lanes.Zero)
                & Vector256.LessThan(distances, Vector256.Create(length))).ExtractMostSignificantBits();
        }
    }

    /// <summary>Eight vectors side by side.</summary>
    [method: MethodImpl(MethodImplOptions.AggressiveInlining)]
    struct Wide(Lanes x, Lanes y, Lanes z)
    {
        public Lanes X = x, Y = y, Z = z;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Wide(Vector3 all) : this(Vector256.Create(all.X), Vector256.Create(all.Y), Vector256.Create(all.Z)) { }

        public void Set(int lane, Vector3 value) =>
            (X, Y, Z) = (X.WithElement(lane, value.X), Y.WithElement(lane, value.Y), Z.WithElement(lane, value.Z));

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public readonly Lanes Dot(in Wide other) => X * other.X + Y * other.Y + Z * other.Z;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public readonly Wide Cross(in Wide other) => new(Y * other.Z - Z * other.Y, Z * other.X - X * other.Z, X * other.Y - Y * other.X);
    }
}
