namespace Vedmora.Playtest;

/// <summary>Foresees where she will be and which way she will face, and so when each place will come into her sight.</summary>
sealed class Lookout(Playthrough game, FloorMap map, Hindrances hindrances)
{
    /// <summary>How many seconds ahead it sees.</summary>
    public const float Horizon = Moments * Beat;

    const int Moments = 32, StepsToABeat = 6;
    const float Beat = 0.6f, SightMemory = 6, SearchTime = 8, WaypointWait = 10, DoorTime = 2;

    /// <summary>The cosine of half her field of view, with a margin for her turning; within arm's length no way is behind her.</summary>
    const float Cone = 0.2f, ArmsLength = 3;

    /// <summary>For how long after the last thing that is known of her she is still taken to be thereabouts.</summary>
    const float Guesswork = 5;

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

    readonly EnemyAIVedmora her = game.Vedmora;
    readonly spiderControll spider = game.The<spiderControll>();
    readonly Pose?[] poses = new Pose?[Moments];
    readonly (int Forecast, uint Known, uint Seen)[] sightings = new (int, uint, uint)[map.Count];
    readonly Dictionary<long, bool> lines = [];
    readonly List<Vector3> path = [];
    RoomPlan[]? deadEnd;
    int forecast;

    /// <summary>She may face any way when the heading is zero.</summary>
    readonly record struct Pose(Vector3 Feet, Vector3 Heading);

    /// <summary>She walks toward a goal for at most so long and stays where that takes her, unless the errand is over before.</summary>
    readonly record struct Errand(Vector3 Goal, float Pace, float Stays, float Walks = Horizon, float Over = Horizon);

    /// <summary>The places in the crawl spaces, where she can neither see him nor reach him.</summary>
    public HashSet<int> Shelters { get; } =
    [
        .. game.World.All<Collider>()
            .Where(volume => volume.Owner.Components.Any(component => component is crawlHoleTrigger or crawlVentilTrumma))
            .SelectMany(volume => map.Within(volume.Bounds.Grown(0.2f))).Where(map.IsLow),
    ];

    public bool SheIsAbout => !game.World.IsPractice && her.Enabled && !her.IsKnockedOut;

    public bool SheIsAfterHim => SheIsAbout && (her.vedmoraIsFollow || her.seePlayer);

    /// <summary>For how much longer she will follow him if she does not see him again.</summary>
    public float ChaseLeft => SightMemory - her.timerSee;

    /// <param name="noise">Foresees instead what she would do if she heard something there now.</param>
    public void Refresh(Vector3? noise = null)
    {
        forecast++;
        Array.Clear(poses);
        if (!SheIsAbout) return;
        var errand = noise is { } heard ? ToNoise(heard) : PresentErrand();
        var (feet, heading, corner) = (her.Owner.Position, her.Owner.Forward, 1);
        var (goesOnAt, opened, known) = (0f, default(SceneObject), errand.Over);
        game.World.Navigation.FindPath(feet, errand.Goal, path);
        deadEnd = Array.Find(DeadEnds, rooms => Holds(rooms, errand.Goal) && errand.Pace > 0);
        for (var step = 0; step < Moments * StepsToABeat; step++)
        {
            var time = step * Beat / StepsToABeat;
            var arrived = corner >= path.Count || time >= errand.Walks;
            if (arrived) known = Math.Min(known, time + errand.Stays);
            if (time > known + Guesswork) break;
            if (step % StepsToABeat == 0) poses[step / StepsToABeat] = new Pose(feet, time < known ? heading : default);
            if (arrived || time < goesOnAt) continue;

            var (leg, stride) = (path[corner] - feet, errand.Pace * Beat / StepsToABeat);
            if (leg.Length() > 0.3f) heading = leg.Flat().Unit();
            if (leg.Length() <= stride) corner++;
            feet += leg.Unit() * Math.Min(stride, leg.Length());
            if (map.At(feet + heading) is var ahead and not FloorMap.None && hindrances.DoorAt(ahead) is { } door && door != opened)
                (opened, goesOnAt) = (door, time + DoorTime - (opened is null ? her.seeClosedDoorTimer : 0));
        }
    }

    /// <summary>Whether she would see him in a place at about that time, or in the seconds that he then stays there.</summary>
    public bool Exposes(int place, float time, float stay = 0, float margin = Beat) =>
        FirstSighting(place, time - margin, time + stay + margin) < Horizon;

    public static bool IsInADeadEnd(Vector3 point) => DeadEnds.Any(rooms => Holds(rooms, point));

    /// <summary>Until when he could wait in a place. The spider's ground and a dead end that she is making for are bad even unseen.</summary>
    public float Respite(int place, float from)
    {
        var feet = map[place];
        if (PressurePlate.Contains(feet) || (spider.spiderInNest ? SpidersGround : Plan.SpiderLoft.Bounds).Contains(feet)) return 0;
        var cornered = deadEnd is not null && Holds(deadEnd, feet) && !Shelters.Contains(place);
        return Math.Min(FirstSighting(place, from), cornered ? Horizon / 2 : Horizon);
    }

    /// <summary>When she would first see him in a place between two times; the horizon if she would not.</summary>
    public float FirstSighting(int place, float from, float until = Horizon)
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

    Errand ToNoise(Vector3 noise) => new(noise, her.vedmorasVarSpeed, Stays: SearchTime - 1.5f);

    Errand PresentErrand()
    {
        var goal = her.target is { Exists: true } target ? target.Position : her.Owner.Position;
        if (SheIsAfterHim) return new Errand(goal, her.vedmorasVarSpeed, her.vedmoraHearObject ? 0 : SearchTime, Walks: ChaseLeft);
        if (her.VedmoraSearching) return Until(SearchTime - her.timerSearch, her.vedmoraHearObject ? her.vedmorasVarSpeed : 0);
        if (her.vedmoraHearObject) return ToNoise(goal);
        return her.waypointStop
            ? Until(WaypointWait - her.timer, EnemyAIVedmora.PatrolSpeed)
            : new Errand(goal, EnemyAIVedmora.PatrolSpeed, Stays: WaypointWait / 2);

        Errand Until(float over, float pace) => new(goal, pace, Stays: over, Over: over);
    }

    bool Sees(Pose pose, Vector3 feet)
    {
        var offset = feet - pose.Feet;
        var (distance, range) = (offset.Length(), MathF.Sqrt(game.World.Difficulty == Difficulty.Easy ? 200 : 800) + 1.5f);
        if (distance > range || MathF.Abs(offset.Y) > Plan.Storey + 1) return false;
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
