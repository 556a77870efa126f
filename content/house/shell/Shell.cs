/*
 * Turns the plan into something solid: Build walks its rooms, ways, holes and flights, gives
 * shelled rooms their colliders, joins zones with openings and hands each flight to Stairs. Floor,
 * Ceiling and Wall cut their slabs with Pierced, and both these colliders and the drawn linings
 * come from them, so what is seen and what is solid keep the same holes. Stairwells and the plan's
 * other holes are treated alike through the joined Holes list.
 */
namespace Vedmora.Content;

/// <summary>Raises the floors, walls, ceilings and stairs of the plan, and tells the eye and the ear how the rooms connect.</summary>
static partial class Shell
{
    const float Lining = Plan.Slab / 2;

    public static void Build(HouseScene house)
    {
        house.World.View.Moonlight = new Vector3(0.45f, -0.7f, 0.55f).Unit();
        house.World.View.Zones.AddRange(Plan.Rooms.Select(plan => house[plan].Zone));
        foreach (var plan in Plan.Rooms.Where(plan => plan.HasShell)) Enclose(house[plan]);
        foreach (var way in Plan.Ways) house.Doorways.Add(Open(house, way));
        foreach (var (below, above, hole) in Holes) _ = new Opening(house[below].Zone, house[above].Zone, hole);
        foreach (var flight in Plan.Flights) Stairs.Build(house[flight.Below], flight);

        // The volume is 20 high about y -20, so its top is at -10, clear below the cellar floor at
        // -6.
        var underAll = house.World.Create("Catch volume", new Vector3(20, Plan.Cellar - 14, 20)).Tagged(Tags.ResetFloor);
        underAll.Add(new BoxCollider(new Vector3(300, 20, 300)) { IsTrigger = true });
        house[Plan.Hall].Put("ObjectResetPoint", 18, 22, up: 1);
    }

    static IEnumerable<(RoomPlan Below, RoomPlan Above, Box Hole)> Holes =>
        Plan.Holes.Concat(Plan.Flights.Select(flight => (flight.Below, flight.Above, flight.Well)));

    static void Enclose(Room room)
    {
        var floor = room.Root.Child("Golv").Tagged(Tags.Floor);
        foreach (var slab in Floor(room.Plan)) floor.Add(new BoxCollider(slab));
        var walls = room.Root.Child("Walls");
        foreach (var part in Sides.SelectMany(side => Wall(room.Plan, side)).Concat(Ceiling(room.Plan))) walls.Add(new BoxCollider(part));
    }

    static Doorway Open(HouseScene house, Way way)
    {
        var frame = house[way.From].Root.Child($"Way to {way.To.Name}", new Vector3(way.X, way.Floor, way.Z), way.Heading);
        var opening = new Opening(house[way.From].Zone, house[way.To].Zone, way.Bounds) { Glazed = way.Gap == Gap.Window };
        return new Doorway(way, frame, opening);
    }

    /// <summary>The four walls, each by the way that its face looks into the room.</summary>
    public static readonly float[] Sides = [Facing.North, Facing.East, Facing.South, Facing.West];

    /// <summary>
    /// Floor and ceiling each hold half the slab between storeys: a hall ceiling at 5.6 to 5.8
    /// meets an upper floor at 5.8 to 6. Holes are flat where the two meet, so both cut by x and z
    /// alone.
    /// </summary>
    static IEnumerable<Box> Floor(RoomPlan plan) => Pierced(
        plan.Bounds with { Max = plan.Bounds.Max with { Y = plan.Floor } },
        Holes.Where(through => through.Above == plan).Select(through => through.Hole), 0, 2);

    static IEnumerable<Box> Ceiling(RoomPlan plan) => Pierced(
        plan.Bounds with { Min = plan.Bounds.Min with { Y = plan.Bounds.Max.Y - Lining } },
        Holes.Where(through => through.Below == plan).Select(through => through.Hole), 0, 2);

    public static IEnumerable<Box> Wall(RoomPlan plan, float side)
    {
        var (min, max) = plan.Bounds;
        var whole = side switch
        {
            Facing.North => new Box(min, max with { Z = min.Z + Lining }),
            Facing.South => new Box(min with { Z = max.Z - Lining }, max),
            Facing.East => new Box(min, max with { X = min.X + Lining }),
            _ => new Box(min with { X = max.X - Lining }, max),
        };
        var along = side is Facing.North or Facing.South ? 0 : 2;
        // A gap with no extent along this wall belongs to a wall at right angles and must not cut
        // here.
        var gaps = Plan.Ways.Where(way => way.From == plan || way.To == plan).Select(way => way.Bounds)
            .Where(gap => gap.Size[along] > 0 && gap.Overlaps(whole));

        // Below a gap that starts at the floor there is only the floor's own edge, which the floor already provides.
        return Pierced(whole, gaps, along, 1).Where(part => part.Max.Y > plan.Floor + 0.01f);
    }

    /// <summary>What is left of a slab round its holes, which lie side by side along the first of its two long axes.</summary>
    public static IEnumerable<Box> Pierced(Box slab, IEnumerable<Box> holes, int along, int across)
    {
        List<Box> parts = [];
        var rest = slab;
        // Sorted, because each hole is cut from what lies beyond the one before; holes must not
        // overlap along this axis. The rotten walk's floor, x 12 to 20 and z 3 to 7, has a hole at
        // 13 to 19 and 3.2 to 6.8, which leaves 12 to 13, 19 to 20 and two strips 0.2 wide beside
        // the hole.
        foreach (var hole in holes.OrderBy(hole => hole.Min[along]))
        {
            parts.Add(rest with { Max = rest.Max.WithElement(along, hole.Min[along]) });
            var strip = new Box(rest.Min.WithElement(along, hole.Min[along]), rest.Max.WithElement(along, hole.Max[along]));
            parts.Add(strip with { Max = strip.Max.WithElement(across, hole.Min[across]) });
            parts.Add(strip with { Min = strip.Min.WithElement(across, hole.Max[across]) });
            rest = rest with { Min = rest.Min.WithElement(along, hole.Max[along]) };
        }
        // Drops the empty pieces left where a hole reaches an edge; a hole as large as the slab,
        // as in the attic stairs, leaves nothing.
        return parts.Append(rest).Where(part => part.Size[along] > 0.01f && part.Size[across] > 0.01f);
    }
}
