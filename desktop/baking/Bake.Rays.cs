/*
 * Casts the rays that tell how much light reaches one spot. Read joins the bounced light of the
 * probes, the openness that Openness feels out, and the lamps that Direct sums by asking Sees
 * about each shadow ray. The ray patterns are fixed tables cut into interleaved turns, so a caller
 * that takes one turn a texel has to average neighbours to get the whole pattern. Read needs the
 * probes filled beforehand; Direct does not, and the filling of the probes itself relies on it.
 */
using System.Runtime.CompilerServices;

namespace Vedmora.Desktop;

sealed partial class Bake
{
    /// <summary>
    /// Over nine turns this makes 45 feelers and 18 lamp points.
    /// </summary>
    const int FeelersATurn = 5, ShadowRaysATurn = 2;
    const float FeelerLength = 1.7f, Lift = 0.012f;

    /// <summary>A lamp is a ball of this radius, which softens its shadows; its own socket and stem, within it, cast none.</summary>
    const float LampRadius = 0.2f;

    /// <summary>A light from far away is as wide as this share of its distance.</summary>
    const float FarLampWidth = 0.008f;

    /// <summary>How much of a lamp's light comes through cloth or a leaf from behind.</summary>
    const float FromBehind = 0.6f;

    /// <summary>
    /// About 137.5 degrees, in radians. Turning by it at each step keeps the points from lining up
    /// in spokes.
    /// </summary>
    const float GoldenAngle = 2.3999632f;

    /// <summary>Directions over a half ball about z, denser toward its pole as a surface feels them.</summary>
    static readonly Vector3[] Feelers = [.. Enumerable.Range(0, FeelersATurn * Turns).Select(i =>
        OnSpiral(i, MathF.Sqrt(1 - (i + 0.5f) / (FeelersATurn * Turns))))];

    static readonly Vector3[] LampPoints = Ball(ShadowRaysATurn * Turns);

    /// <summary>
    /// A point on the unit ball at height z, which must lie within -1 and 1 or the root is not a
    /// number.
    /// </summary>
    static Vector3 OnSpiral(int i, float z) =>
        new(new Vector2(MathF.Cos(i * GoldenAngle), MathF.Sin(i * GoldenAngle)) * MathF.Sqrt(1 - z * z), z);

    /// <summary>
    /// Even steps in height cover a ball evenly. For 18 points, z runs from 17/18 down to -17/18.
    /// </summary>
    static Vector3[] Ball(int count) => [.. Enumerable.Range(0, count).Select(i => OnSpiral(i, 1 - 2 * (i + 0.5f) / count))];

    /// <summary>
    /// The turns from firstTurn on must fit within Turns, or the indices run into the next set and
    /// at last off the table.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Reading Read(Spot spot, int firstTurn, int turns)
    {
        var origin = spot.Position + spot.Normal * Lift;
        var (open, buried) = Openness(spot with { Position = origin }, firstTurn, turns);
        var bounced = probes.BouncedOn(origin, spot.Normal);
        // With no turns a buried spot gets no arriving light, but Unhindered is still summed,
        // because Among falls back on a share of it.
        var direct = Direct(spot, firstTurn, buried ? 0 : turns);

        // Corners lose some of the lamps' light too: not true to nature, but it is what sets furniture on the floor.
        var lit = 0.3f + 0.7f * open;
        // Bounced light fades with the square of openness: at 0.5 it keeps 0.295, while the lamps
        // keep 0.65.
        return new Reading(bounced + direct.Unhindered, bounced * (0.06f + 0.94f * open * open) + direct.Arriving * lit,
            direct.FromOutside * lit, buried ? 0 : 1);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    (float Open, bool Buried) Openness(Spot spot, int firstTurn, int turns)
    {
        // A normal close to vertical would give a cross product near zero with Y, so X takes its
        // place.
        var right = Vector3.Cross(Math.Abs(spot.Normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX, spot.Normal).Unit();
        var up = Vector3.Cross(spot.Normal, right);
        var (hemmed, backs, count) = (0f, 0, turns * FeelersATurn);
        for (var i = 0; i < count; i++)
        {
            // Takes the chosen turns from each group of nine: with firstTurn 3 and turns 3, i = 4
            // gives feeler 13.
            var feeler = Feelers[i / turns * Turns + firstTurn + i % turns];
            var (direction, distance) = (right * feeler.X + up * feeler.Y + spot.Normal * feeler.Z, FeelerLength);
            if (tracer.Cast(spot.Position, direction, ref distance) is not (>= 0 and var hit)) continue;
            // A touch at no distance counts 1, at half the feeler's length 0.75, and at its full
            // length nothing.
            hemmed += 1 - distance * distance / (FeelerLength * FeelerLength);
            if (IsBack(hit, direction)) backs++;
        }
        return (Math.Max(1 - hemmed / count, spot.TwoSided ? 0.6f : 0), backs * 2 > count && !spot.TwoSided);
    }

    /// <summary>
    /// The winding of the corners gives the outer side; a ray that runs the same way has struck
    /// from within.
    /// </summary>
    bool IsBack(int hit, Vector3 direction)
    {
        ref readonly var blocker = ref tracer[hit];
        return !blocker.TwoSided && Vector3.Dot(Vector3.Cross(blocker.B - blocker.A, blocker.C - blocker.A), direction) > 0;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Reading Direct(Spot spot, int firstTurn, int turns)
    {
        const float Faint = 0.0004f, Bright = 0.03f;
        var (unhindered, arriving, fromOutside) = (Vector3.Zero, Vector3.Zero, Vector3.Zero);
        for (var i = 0; i < sources.Length; i++)
        {
            var energy = sources[i].Lamp.Reaching(spot.Position, out var toLamp);
            var behind = spot.TwoSided && Vector3.Dot(spot.Normal, toLamp) < 0;
            var normal = behind ? -spot.Normal : spot.Normal;
            energy *= Lamp.Facing(normal, toLamp) * (behind ? FromBehind : 1);
            if (Lamp.Brightness(energy) < Faint) continue;
            // Dim lamps get half the rays. For three turns that is 3 instead of 6.
            var rays = turns * (Lamp.Brightness(energy) < Bright ? 1 : ShadowRaysATurn);
            var (origin, clear) = (spot.Position + normal * Lift, 0);
            for (var ray = 0; ray < rays; ray++)
                if (Sees(origin, i, LampPoints[ray / turns * Turns + firstTurn + ray % turns])) clear++;
            // The floor of one keeps a buried spot's share at 0 instead of 0/0.
            var share = (float)clear / Math.Max(rays, 1);
            // Light through panes and gaps stays out of Unhindered, since Among averages it
            // directly and not as a share.
            if (sources[i].Pane is not null || sources[i].Gaps.Length > 0) fromOutside += energy * share;
            else (unhindered, arriving) = (unhindered + energy, arriving + energy * share);
        }
        return new Reading(unhindered, arriving, fromOutside, 1);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool Sees(Vector3 from, int lamp, Vector3 pointOfIt)
    {
        var source = sources[lamp];
        var toLamp = source.Lamp.Position - from;
        // The lamp's own radius holds up to a distance of 25; at 100 the light is 0.8 wide.
        toLamp += pointOfIt * Math.Max(LampRadius, toLamp.Length() * FarLampWidth);
        var (direction, length) = (toLamp.Unit(), toLamp.Length() - LampRadius);
        // Crosses shortens the length to the pane, so that nothing beyond it can block the ray.
        if (source.Pane is { } pane && !Crosses(pane, from, direction, ref length)) return false;
        var through = source.Gaps.Length == 0;
        foreach (var gap in source.Gaps)
        {
            // Each gap is tried on a copy, as the blockers must still be tested along the whole
            // way to the lamp.
            var toGap = length;
            through |= Crosses(gap, from, direction, ref toGap);
        }
        if (!through) return false;
        foreach (var other in passed[lamp])
            if (other.IsBlocked(from, direction, length)) return false;
        return true;
    }

    /// <summary>Whether a ray passes through a flat box within a length, which becomes the distance to it.</summary>
    static bool Crosses(Box flat, Vector3 from, Vector3 direction, ref float length)
    {
        var axis = flat.FlatAxis;
        var distance = (flat.Min[axis] - from[axis]) / direction[axis];
        // Written as a negation so that a ray lying in the plane, whose distance is not a number,
        // fails too.
        if (!(distance > -0.1f && distance < length + LampRadius)) return false;
        length = distance;
        return flat.Grown(0.02f).Contains(from + direction * distance);
    }
}
