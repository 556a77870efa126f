namespace Vedmora.Playtest;

/// <summary>Foresees where she will be and which way she will face, and so when each place will come into her sight.</summary>
sealed class Lookout(Playthrough game, FloorMap map)
{
    /// <summary>How many seconds ahead it sees.</summary>
    public const float Horizon = Moments * Beat;

    const int Moments = 32;
    const float Beat = 0.6f, SightMemory = 6, SearchTime = 8, WaypointWait = 10;

    /// <summary>The cosine of half her field of view, with a margin for her turning; within arm's length no way is behind her.</summary>
    const float Cone = 0.2f, ArmsLength = 3;

    /// <summary>For how long after the last thing that is known of her she is still taken to be thereabouts.</summary>
    const float Guesswork = 5;

    readonly EnemyAIVedmora her = game.Vedmora;
    readonly Pose?[] poses = new Pose?[Moments];
    readonly (int Forecast, uint Known, uint Seen)[] sightings = new (int, uint, uint)[map.Count];
    readonly Dictionary<long, bool> lines = [];
    readonly List<Vector3> path = [];
    int forecast;

    /// <summary>She may face any way when the heading is zero.</summary>
    readonly record struct Pose(Vector3 Feet, Vector3 Heading);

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

    public void Refresh()
    {
        forecast++;
        Array.Clear(poses);
        if (!SheIsAbout) return;
        var (pace, stops, known) = Intentions();
        var (feet, heading) = (her.Owner.Position, her.Owner.Forward);
        game.World.Navigation.FindPath(feet, her.target is { Exists: true } target ? target.Position : feet, path);
        for (var (moment, corner) = (0, 1); moment < Moments && moment * Beat < known + Guesswork; moment++)
        {
            var time = moment * Beat;
            poses[moment] = new Pose(feet, time < known ? heading : default);
            for (var stride = time < stops ? pace * Beat : 0; stride > 0 && corner < path.Count;)
            {
                var leg = path[corner] - feet;
                if (leg.Length() > 0.3f) heading = leg.Flat().Unit();
                feet += leg.Unit() * Math.Min(stride, leg.Length());
                if ((stride -= leg.Length()) >= 0) corner++;
            }
        }
    }

    /// <summary>Whether she would see him in a place at about that time, or in the seconds that he then stays there.</summary>
    public bool Exposes(int place, float time, float stay = 0) => FirstSighting(place, time - Beat, time + stay + Beat) < Horizon;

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

    /// <summary>Her pace, when she stops, and until when her doings are known, in seconds from now.</summary>
    (float Pace, float Stops, float Known) Intentions()
    {
        if (SheIsAfterHim) return (her.vedmorasVarSpeed, ChaseLeft, ChaseLeft + SearchTime);
        if (her.VedmoraSearching) return (0, 0, SearchTime - her.timerSearch);
        var way = her.Owner.Get<Agent>().RemainingDistance;
        if (her.vedmoraHearObject) return (her.vedmorasVarSpeed, Horizon, way / her.vedmorasVarSpeed + SearchTime);
        var known = her.waypointStop ? WaypointWait - her.timer : way / EnemyAIVedmora.PatrolSpeed + WaypointWait / 2;
        return (EnemyAIVedmora.PatrolSpeed, Horizon, known);
    }

    bool Sees(Pose pose, Vector3 feet)
    {
        var offset = feet - pose.Feet;
        var (distance, range) = (offset.Length(), MathF.Sqrt(game.World.Difficulty == Difficulty.Easy ? 200 : 800) + 1.5f);
        if (Plan.SpiderLoft.Bounds.Contains(feet)) return false;
        if (distance > range || MathF.Abs(offset.Y) > Plan.Storey + 1) return false;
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
