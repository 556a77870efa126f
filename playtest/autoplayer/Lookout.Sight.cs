namespace Vedmora.Playtest;

// What she will see from where she will be, and which places are bad to wait in even unseen.
sealed partial class Lookout
{
    /// <summary>The cosine of half her field of view, with a margin for her turning; within arm's length no way is behind her.</summary>
    const float Cone = 0.2f, ArmsLength = 3;

    /// <summary>The parts of the house that have only one way out.</summary>
    static readonly RoomPlan[][] DeadEnds =
    [
        [Plan.BoilerRoom, Plan.Sauna, Plan.HiddenRoom, Plan.Vestry, Plan.Crypt],
        [Plan.SewingRoom, Plan.Nursery],
        [Plan.LockedCloset],
        [Plan.AtticStairs, Plan.AtticLanding, Plan.RottenWalk, Plan.FanNiche, Plan.CellRoom],
    ];

    /// <summary>She crosses no plank, and no plate gives under her.</summary>
    static readonly RoomPlan[] BeyondHer = [Plan.SpiderLoft, Plan.Cistern];

    /// <summary>All of the loft but the end by its door, and the end of the cistern from which he would open the door for her.</summary>
    static readonly Box SpidersGround = NorthOf(6.5f, Plan.SpiderLoft), PressurePlate = NorthOf(7.5f, Plan.Cistern);

    /// <summary>The farthest she sees an upright player, and a step more.</summary>
    readonly float sightRange = game.World.Difficulty == Difficulty.Easy ? 15.5f : 30;

    readonly spiderControll spider = game.The<spiderControll>();
    readonly (int Forecast, uint Known, uint Seen)[] sightings = new (int, uint, uint)[map.Count];
    readonly Dictionary<long, bool> lines = [];

    /// <summary>The places in the crawl spaces, where she can neither see him nor reach him.</summary>
    public HashSet<int> Shelters { get; } =
    [
        .. game.World.All<Collider>()
            .Where(volume => volume.Owner.Components.Any(component => component is crawlHoleTrigger or crawlVentilTrumma))
            .SelectMany(volume => map.Within(volume.Bounds.Grown(0.2f))).Where(map.IsLow),
    ];

    /// <summary>Whether she would see him in a place at about that time, or in the seconds that he then stays there.</summary>
    public bool Exposes(int place, float time, float stay = 0, float margin = Beat) =>
        FirstSighting(place, time - margin, time + stay + margin) < Horizon;

    public static bool IsInADeadEnd(Vector3 point) => DeadEnds.Any(rooms => Holds(rooms, point));

    /// <summary>Until when he could wait in a place. A dead end that she is making for is only ever half safe.</summary>
    public float Respite(int place, float from)
    {
        var feet = map[place];
        if (PressurePlate.Contains(feet) || (spider.spiderInNest ? SpidersGround : Plan.SpiderLoft.Bounds).Contains(feet)) return 0;
        var cornered = deadEnd is not null && Holds(deadEnd, feet) && !Shelters.Contains(place);
        return Math.Min(FirstSighting(place, from), cornered ? Horizon / 2 : Horizon);
    }

    /// <summary>When she would first see him in a place between two times; the horizon if she would not.</summary>
    float FirstSighting(int place, float from, float until = Horizon)
    {
        if (poses[0] is null) return Horizon;
        ref var sighting = ref sightings[place];
        if (sighting.Forecast != forecast) sighting = (forecast, map.IsLow(place) && Shelters.Contains(place) ? uint.MaxValue : 0, 0);
        for (var moment = Math.Max(0, (int)MathF.Round(from / Beat)); moment < Moments && moment <= until / Beat + 0.5f; moment++)
        {
            var bit = 1u << moment;
            if ((sighting.Known & bit) == 0 && poses[moment] is { } pose && Sees(pose, map[place])) sighting.Seen |= bit;
            sighting.Known |= bit;
            if ((sighting.Seen & bit) != 0) return moment * Beat;
        }
        return Horizon;
    }

    static Box NorthOf(float z, RoomPlan room) => room.Bounds with { Min = room.Bounds.Min with { Z = z } };

    static bool Holds(RoomPlan[] rooms, Vector3 point)
    {
        foreach (var room in rooms)
            if (room.Bounds.Contains(point)) return true;
        return false;
    }

    bool Sees(Pose pose, Vector3 feet)
    {
        var offset = feet - pose.Feet;
        var distance = offset.Length();
        if (distance > sightRange || MathF.Abs(offset.Y) > Plan.Storey + 1) return false;
        if (Holds(BeyondHer, feet) && !PressurePlate.Contains(feet)) return false;
        if (distance > ArmsLength && pose.Heading != default && Vector3.Dot(offset.Flat().Unit(), pose.Heading) < Cone) return false;
        var key = ((long)Square(pose.Feet) << 32) | (uint)Square(feet);
        if (!lines.TryGetValue(key, out var clear)) lines[key] = clear = HasLine(pose.Feet, feet);
        return clear;
    }

    /// <summary>Lines of sight are remembered between squares of floor, too small to lie on both sides of a wall.</summary>
    static int Square(Vector3 feet) => ((int)(feet.X / 0.8f + 100) << 16) | ((int)(feet.Z / 0.8f + 100) << 8) | (int)(feet.Y + 20.5f);

    /// <summary>Doors do not count, since either of them may open one, and nor does an edge that he would barely be behind.</summary>
    bool HasLine(Vector3 herFeet, Vector3 hisFeet)
    {
        var (eye, chest) = (herFeet + Vector3.UnitY * 2.7f, hisFeet + Vector3.UnitY * 1.7f);
        var aside = Vector3.Cross(Vector3.UnitY, chest - eye).Unit() * 0.45f;
        return IsClear(eye, chest) || IsClear(eye + aside, chest + aside) || IsClear(eye - aside, chest - aside);
    }

    bool IsClear(Vector3 from, Vector3 to) =>
        !game.World.Physics.SphereCast(from, 0, to - from, Vector3.Distance(from, to), out _, counts: Blocks);

    static bool Blocks(Collider collider) => !collider.IsTrigger && WalkGrid.IsScenery(collider);
}
