/*
 * Builds the model of a room's inside from its plan and finish. LiningOf takes the same floor,
 * wall and ceiling pieces that carry the colliders, clips them to the space inside, draws the face
 * of each that shows, then adds hole edges, door frames and beams. Each room draws its own half of
 * a shared wall, hole or doorway, so the two halves must keep matching. Models are cached by plan
 * and by the finish's values, so an equal finish gets the same model again.
 */
using System.Collections.Concurrent;

namespace Vedmora.Content;

static partial class Shell
{
    const float BeamSpacing = 2.8f;

    static readonly ConcurrentDictionary<(RoomPlan, Finish), Model> Linings = new();

    /// <summary>
    /// Profiles are pairs of distance out from the wall and height above the line they run along:
    /// the skirting climbs from the floor, the rail straddles its line and the cornice hangs from
    /// the ceiling.
    /// </summary>
    static readonly (float, float)[] Skirting = [(0, 0), (0.07f, 0), (0.07f, 0.3f), (0.03f, 0.36f), (0.03f, 0.42f), (0, 0.42f)];
    static readonly (float, float)[] Rail = [(0, -0.08f), (0.04f, -0.06f), (0.08f, 0.02f), (0.08f, 0.06f), (0, 0.08f)];
    static readonly (float, float)[] Cornice = [(0, -0.36f), (0.05f, -0.34f), (0.1f, -0.16f), (0.26f, -0.06f), (0.28f, 0), (0, 0)];

    /// <summary>The inside of a room as it is seen: its half of every wall, floor and door frame.</summary>
    public static Model LiningOf(RoomPlan plan, Finish finish) => Linings.GetOrAdd((plan, finish), _ => new Model(m =>
    {
        // Bounds follow the middle of the slabs, so shrinking them by half a slab gives the
        // visible surfaces: the sewing room's x 20 to 33 becomes 20.2 to 32.8, and its height 6 to
        // 11.6.
        var inside = plan.Bounds.Grown(-Lining);
        foreach (var slab in Floor(plan)) Face(m.Use(finish.Floor), slab, inside, Faces.Top);
        foreach (var slab in Ceiling(plan)) Face(m.Use(finish.Ceiling), slab, inside, Faces.Bottom);
        foreach (var side in Sides)
            foreach (var part in Wall(plan, side)) WallFace(m, finish, Within(part, inside), side, inside);
        foreach (var (below, above, hole) in Holes)
            if (below == plan || above == plan) HoleEdge(m.Use(finish.Trim), hole, inside, above == plan ? Lining : -Lining);
        foreach (var way in Plan.Ways.Where(way => way.From == plan || way.To == plan)) DoorFrame(m, finish, way, plan);
        if (finish.Beams is { } timber) CeilingBeams(m.Use(timber), plan, inside);
    }));

    /// <summary>The part of a box that shows in the room: flat, where the box is a wall or a floor.</summary>
    static Box Within(Box box, Box inside) => new(inside.Nearest(box.Min), inside.Nearest(box.Max));

    static void Face(ModelBuilder m, Box box, Box inside, Faces face)
    {
        var shown = Within(box, inside);
        var (size, flat) = (shown.Size, face is Faces.Top or Faces.Bottom ? 1 : face is Faces.Left or Faces.Right ? 0 : 2);
        // Pieces hidden behind another slab collapse when clipped: the rotten walk's floor strip
        // at z 3 to 3.2 keeps no width and is skipped.
        if (size[(flat + 1) % 3] > 0.01f && size[(flat + 2) % 3] > 0.01f) m.Box(shown, without: Faces.All & ~face);
    }

    static void WallFace(ModelBuilder m, Finish finish, Box part, float side, Box inside)
    {
        var face = side switch { Facing.North => Faces.Front, Facing.South => Faces.Back, Facing.East => Faces.Right, _ => Faces.Left };
        var dado = inside.Min.Y + (finish.Wainscot is null ? 0 : finish.WainscotHeight);
        // Clamping keeps the join within the piece's own height. With the floor at 6 and the dado
        // at 7.6, a full wall is split there, a piece above a door becomes all wall, and one below
        // a low sill all wainscot. Face drops the half left with no height.
        var split = Math.Clamp(dado, part.Min.Y, part.Max.Y);
        Face(m.Use(finish.Walls), part with { Min = part.Min with { Y = split } }, inside, face);
        Face(m.Use(finish.Wainscot ?? finish.Walls), part with { Max = part.Max with { Y = split } }, inside, face);
        if (part.Size.Flat().Length() < 0.01f) return;

        m.Use(finish.Trim);
        if (split > part.Min.Y && split < part.Max.Y) Along(Rail, dado);
        if (finish.Moulded && part.Min.Y < inside.Min.Y + 0.01f) Along(Skirting, part.Min.Y);
        if (finish.Moulded && part.Max.Y > inside.Max.Y - 0.01f) Along(Cornice, part.Max.Y);

        void Along((float, float)[] profile, float y)
        {
            var (from, to) = (part.Min with { Y = y }, part.Max with { Y = y });
            // The order decides which side the profile stands out on. Taken together the four
            // walls form one loop, with the room on the right of the path as seen on the plan.
            m.Moulding(profile, side is Facing.East or Facing.South ? [from, to] : [to, from]);
        }
    }

    static void HoleEdge(ModelBuilder m, Box hole, Box inside, float reach)
    {
        // The hole is flat at mid-floor: the upper room lines the 0.2 above it, the lower one the
        // 0.2 below, and each box shows just the face that looks into the hole.
        var (min, max) = Within(hole, inside);
        var (low, high) = (Math.Min(hole.Min.Y, hole.Min.Y + reach), Math.Max(hole.Min.Y, hole.Min.Y + reach));
        m.Box(min.X, low, min.Z, min.X, high, max.Z, without: Faces.All & ~Faces.Right);
        m.Box(max.X, low, min.Z, max.X, high, max.Z, without: Faces.All & ~Faces.Left);
        m.Box(min.X, low, min.Z, max.X, high, min.Z, without: Faces.All & ~Faces.Front);
        m.Box(min.X, low, max.Z, max.X, high, max.Z, without: Faces.All & ~Faces.Back);

        // Where the upper room's walls stand out over the hole, they are seen from underneath.
        if (reach < 0) return;
        foreach (var soffit in Pierced(hole, [new Box(min, max)], 0, 2)) m.Box(soffit, without: Faces.All & ~Faces.Bottom);
    }

    static void DoorFrame(ModelBuilder m, Finish finish, Way way, RoomPlan plan)
    {
        const float Casing = 0.26f, Proud = Lining + 0.09f;
        var (half, sill, top) = (way.Gap.Width / 2, way.Gap.Sill, way.Gap.Sill + way.Gap.Height);
        // Local z points into this plan's room whichever end of the way it is, so the code below
        // serves both sides.
        using var frame = m.At(way.X, way.Floor, way.Z, yaw: way.Heading + (way.To == plan ? 0 : 180));

        Reveal(0, Lining, sunk: 0);

        // Behind a shut door the other room is not drawn, so its half of the reveal is backed by one of ours.
        Reveal(-Lining, 0, sunk: 0.003f);
        if (!way.Gap.Framed) return;

        m.MirrorX(() => m.Box(half, sill, Lining, half + Casing, top, Proud, 0.025f, Faces.Back | Faces.Top | Faces.Bottom));
        m.Box(-half - Casing, top, Lining, half + Casing, top + Casing, Proud, 0.025f, Faces.Back);
        if (sill > 0) m.Box(-half - Casing, sill - 0.12f, Lining, half + Casing, sill, Proud + 0.1f, 0.025f, Faces.Back);
        else if (finish.Moulded) m.MirrorX(Plinth);
        if (finish.Moulded) Crown(half + Casing + 0.09f, top + Casing);

        void Plinth() => m.Box(half - 0.01f, 0, Lining, half + Casing + 0.02f, 0.5f, Proud + 0.025f, 0.02f, Faces.Back | Faces.Bottom);
        void Crown(float reach, float y) => m.Box(-reach, y, Lining, reach, y + 0.11f, Proud + 0.09f, 0.03f, Faces.Back);

        void Reveal(float from, float to, float sunk)
        {
            m.Use(way.Gap.Framed ? finish.Trim : finish.Walls);
            m.MirrorX(() => m.Box(half + sunk, sill, from, half + sunk, top, to, without: Faces.All & ~Faces.Left));
            m.Box(-half, top + sunk, from, half, top + sunk, to, without: Faces.All & ~Faces.Bottom);
            m.Use(way.Gap.Framed ? finish.Trim : finish.Floor);
            m.Box(-half, sill - sunk, from, half, sill - sunk, to, without: Faces.All & ~Faces.Top);
        }
    }

    static void CeilingBeams(ModelBuilder m, RoomPlan plan, Box inside)
    {
        var (along, across) = inside.Size.X > inside.Size.Z ? (0, 2) : (2, 0);
        // Growing the holes keeps beams 0.3 clear of them and also gives them depth: a flat hole
        // lies 0.2 above the ceiling, and has to be grown to reach 0.1 down into the beams.
        var holes = Holes.Where(hole => hole.Below == plan).Select(hole => hole.Hole.Grown(0.3f)).ToList();
        // An inside length of 12.6 gives 4 beams, 3.15 apart with half that at each end; a short
        // room still gets one.
        var count = Math.Max(1, (int)(inside.Size[along] / BeamSpacing));
        for (var i = 0; i < count; i++)
        {
            var middle = inside.Min[along] + inside.Size[along] * (i + 0.5f) / count;
            var beam = new Box(inside.Min.WithElement(along, middle - 0.2f) with { Y = inside.Max.Y - 0.38f },
                inside.Max.WithElement(along, middle + 0.2f));
            // Holes are stretched to the beam's full width, so Pierced leaves no slivers beside
            // them, just the lengths before and after.
            var crossed = holes.Where(beam.Overlaps)
                .Select(hole => new Box(hole.Min.WithElement(along, beam.Min[along]), hole.Max.WithElement(along, beam.Max[along])));
            foreach (var length in Pierced(beam, crossed, across, along)) m.Box(length, 0.04f, Faces.Top);
        }
    }
}
