/*
 * Builds a flight as a model of steps and rails for the eye, and a tilted box in place of the
 * steps for walking. Build places the model that Carpenter makes for the flight, then the ramp
 * and, for an open flight, colliders for the rails and, on the lowest, for the space beneath.
 * IsWalledIn and IsLowest choose the variant in both halves, so model and colliders must be
 * changed together. A flight passed to Build must equal one in Plan.Flights, or the lookup in
 * Models throws.
 */
namespace Vedmora.Content;

/// <summary>A flight of stairs: steps to the eye, a ramp to the feet.</summary>
static class Stairs
{
    const int Steps = 15;
    /// <summary>
    /// Run is 10 and Rise 6, so a step is 0.4 high and about 0.67 deep.
    /// </summary>
    const float Run = Flight.Foot - Flight.Head, Rise = Plan.Storey, Going = Run / Steps, Riser = Rise / Steps, RailHeight = 1.5f;

    /// <summary>How far from the foot the flight has risen by the height of a rail.</summary>
    const float RailRun = RailHeight * Run / Rise;

    static readonly float Slope = MathF.Atan2(Rise, Run) / Turn.Radians, Length = MathF.Sqrt(Run * Run + Rise * Rise);
    static readonly (float, float)[] Baluster =
        [(0.055f, 0), (0.055f, 0.3f), (0.03f, 0.36f), (0.07f, 0.55f), (0.03f, 1.15f), (0.05f, 1.25f), (0.04f, RailHeight)];

    static readonly Dictionary<Flight, Model> Models =
        Plan.Flights.ToDictionary(flight => flight, flight => new Model(m => Carpenter(m, flight)));

    public static void Build(Room below, Flight flight)
    {
        below.Put("Stairs", flight.West, Flight.Foot).Add(new Visual(Models[flight]) { Fixed = true });

        var width = flight.East - flight.West;
        // The origin is the middle of the slope and the box hangs 0.4 thick beneath it, so its
        // upper face runs from the lower floor to the upper. Turning by Slope, about 31 degrees,
        // sinks the +z end, which is the foot.
        var ramp = below.Put("StairColliderC", flight.West + width / 2, Flight.Head + Run / 2, up: Rise / 2).Tagged(Tags.Floor);
        ramp.LocalEuler = new Vector3(Slope, 0, 0);
        ramp.Add(new BoxCollider(new Vector3(width, 0.4f, Length)) { Centre = new Vector3(0, -0.2f, 0) });
        if (IsWalledIn(flight)) return;

        // Taking off 0.9, the rail's height times the gradient, makes the tilted box span exactly
        // the Run of 10 on the level.
        var railSize = new Vector3(0.16f, RailHeight, Length - RailHeight * Rise / Run);
        ramp.Child("Banister", new Vector3(-width / 2, RailHeight / 2 - 0.2f, 0)).Add(new BoxCollider(railSize));

        // Beside the flight runs the well of the one below, or, on the lowest, the closed space under it.
        below.Put("Balustrade", flight.West, Flight.Head + Run / 2, up: RailHeight / 2).Add(new BoxCollider(railSize with { Z = Run }));
        if (IsLowest(flight)) CloseUnder(below.Put("Under the stairs", flight.West, Flight.Head), width);
    }

    /// <summary>Solid all the way up to the banister, or things could be dropped in where nobody can follow.</summary>
    static void CloseUnder(SceneObject corner, float width)
    {
        const float Panel = 2;
        corner.Add(new BoxCollider(new Vector3(width, 5.4f, 0.2f)) { Centre = new Vector3(width / 2, 2.7f, 0.1f) });
        // Panels start 0, 2, 4 and 6 from the head and are 5.6, 4.4, 3.2 and 2 high. Each takes
        // its height at its tall end, so the falling flight leaves no open wedge above it.
        for (var z = 0f; z < Run - RailRun; z += Panel)
        {
            var height = Rise * (1 - z / Run) - 0.4f;
            corner.Add(new BoxCollider(new Vector3(0.16f, height, Panel)) { Centre = new Vector3(0, height / 2, z + Panel / 2) });
        }
    }

    static bool IsWalledIn(Flight flight) => flight.West == flight.Below.X.From;

    static bool IsLowest(Flight flight) => flight.Below.Floor == Plan.Cellar;

    /// <summary>The origin is at the foot, on the west side; the flight rises toward -z.</summary>
    static void Carpenter(ModelBuilder m, Flight flight)
    {
        var grand = flight.Below == Plan.Hall;
        var (west, east) = (IsWalledIn(flight) ? Plan.Slab / 2 : 0, flight.East - flight.West - Plan.Slab / 2);
        var wood = IsLowest(flight) ? Materials.WeatheredWood : IsWalledIn(flight) ? Materials.Pine : Materials.DarkOak;
        for (var step = 0; step < Steps; step++)
        {
            // Fronts stand half a step off the even division, so the ramp cuts each riser at
            // mid-height. The last front is at -9.67, and its tread is held to -10 so as not to
            // pass the head.
            var (top, front) = ((step + 1) * Riser, -(step + 0.5f) * Going);
            var back = Math.Max(front - Going, -Run);
            m.Use(wood).Box(west, top - 0.08f, back, east, top, front + 0.07f, 0.02f, Faces.Left | Faces.Right | Faces.Back);
            m.Use(wood, 0xA0A0A0).Box(west, top - Riser, front, east, top - 0.08f, front, without: Faces.All & ~Faces.Front);
            if (grand) Runner(m, (west + east) / 2, top, front, back);
        }

        m.Use(IsLowest(flight) ? wood : Materials.CeilingBoards);
        m.Polygon([new(west, -0.4f, 0), new(east, -0.4f, 0), new(east, Rise - 0.4f, -Run), new(west, Rise - 0.4f, -Run)], -Vector3.UnitY);
        m.Use(wood);
        foreach (var x in new[] { west, east })
            using (m.At(x, 0, 0, yaw: 90))
                m.Extrude([(0, -0.45f), (Run, Rise - 0.45f), (Run, Rise + 0.05f), (Run - 0.45f, Rise + 0.05f), (0, 0.35f)], -0.08f, 0.08f);
        if (IsWalledIn(flight))
        {
            WallRail(m, wood, west);
            return;
        }

        // The sloping rail ends where its top meets the ceiling at 5.6, which puts its base at 4.1
        // high and z -6.83.
        var railTop = new Vector3(0, Rise - 0.4f - RailHeight, -Run * (Rise - 0.4f - RailHeight) / Rise);
        Balustrade(m, wood, new Vector3(0, 0.1f, -0.1f), railTop, turned: !IsLowest(flight));
        Newel(m.Use(wood), new Vector3(0, 0, -0.1f));
        if (IsLowest(flight)) BoardedIn(m.Use(Materials.RoughPlanks), east);
        else
        {
            // Guards the well of the flight below, level with the floor. It stops 2.5 from the
            // foot, where the rising flight is as high as this rail.
            Balustrade(m, wood, new Vector3(-0.06f, 0, -Run), new Vector3(-0.06f, 0, -RailRun), turned: true);
            Newel(m, new Vector3(-0.06f, 0, 0.18f - Run));
        }
    }

    static void Runner(ModelBuilder m, float middle, float top, float front, float back)
    {
        // Worn pale at each nose, or from above the steps would merge into one red slope.
        m.Use(Materials.Velvet, 0x6A2C26).Shade = at => Color.Grey(at.Z > front + 0.05f ? 1.6f : 0.7f);
        m.Box(middle - 0.85f, top - 0.09f, back, middle + 0.85f, top + 0.015f, front + 0.085f, without: Faces.Back | Faces.Bottom);
        m.Box(middle - 0.85f, top - Riser, front, middle + 0.85f, top - 0.09f, front + 0.02f, without: Faces.All & ~Faces.Front);
        // Cleared, or whatever is drawn next, starting with the rod, would take the runner's
        // shading.
        m.Shade = null;
        var foot = new Vector3(middle, top - Riser + 0.04f, front + 0.05f);
        m.Use(Materials.Brass).Rod(foot - Vector3.UnitX * 0.95f, foot + Vector3.UnitX * 0.95f, 0.02f, sides: 4, caps: false);
    }

    static void Balustrade(ModelBuilder m, Material wood, Vector3 from, Vector3 to, bool turned)
    {
        var up = Vector3.UnitY * RailHeight;
        m.Use(wood).Beam(from + up, to + up, 0.18f, 0.13f, 0.04f);
        var count = (int)((to - from).Flat().Length() / (turned ? 0.42f : 1.3f));
        for (var i = 1; i <= count; i++)
        {
            // The shift of 0.3 keeps posts off both ends, where a newel may stand: of 5 posts the
            // first is 0.14 of the way along and the last 0.94.
            var foot = Vector3.Lerp(from, to, (i - 0.3f) / count);
            if (!turned) m.Box(foot + up / 2, new Vector3(0.1f, RailHeight, 0.1f));
            else m.Lathe(Baluster, 5, foot, crease: 180);
        }
    }

    static void WallRail(ModelBuilder m, Material wood, float wall)
    {
        var (foot, head) = (new Vector3(wall + 0.18f, RailHeight, -0.2f), new Vector3(wall + 0.18f, Rise + RailHeight, -Run));
        m.Use(wood).Rod(foot, head, 0.06f).Use(Materials.Iron);
        // Brackets come at 0.05, 0.35, 0.65 and 0.95 of the length, each dropping 0.2 and running
        // 0.02 into the wall.
        for (var share = 0.05f; share < 1; share += 0.3f)
            m.Rod(Vector3.Lerp(foot, head, share), Vector3.Lerp(foot, head, share) - new Vector3(0.2f, 0.2f, 0), 0.025f, sides: 4);
    }

    static void Newel(ModelBuilder m, Vector3 foot)
    {
        // Drawn in whatever material the caller has set; the turned cap starts at 1.76, the top of
        // this post.
        m.Box(foot + Vector3.UnitY * 0.88f, new Vector3(0.28f, 1.76f, 0.28f), 0.03f, Faces.Bottom);
        m.Lathe([(0.2f, 1.76f), (0.2f, 1.82f), (0.07f, 1.88f), (0.15f, 2), (0.13f, 2.1f), (0, 2.17f)], 8, foot);
    }

    static void BoardedIn(ModelBuilder m, float east)
    {
        // Starts 0.6 in from the foot, about where the flight's underside rises clear of the
        // floor.
        m.Polygon([new(0, 0, -0.6f), new(0, 0, -Run), new(0, Rise - 0.4f, -Run)], -Vector3.UnitX);
        m.Box(0, 0, -Run, east, Rise - 0.4f, -Run, without: Faces.All & ~Faces.Back);
    }
}
