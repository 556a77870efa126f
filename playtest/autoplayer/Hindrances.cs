namespace Vedmora.Playtest;

/// <summary>
/// What stands on the floor map just now and was not there when it was drawn: doors, the car, and all that makes a noise or bites.
/// Each is a toll, in seconds, on the places that it covers.
/// </summary>
sealed class Hindrances(Playthrough game, FloorMap map)
{
    /// <summary>The toll of a place that cannot be passed at all.</summary>
    const float Barred = 1000;

    const float ShutDoor = 0.1f, Clutter = 0.3f, Noise = 5, Harm = 12, Snag = 3, SecondsBetweenLooks = 8;

    readonly openDoors useRay = game.The<openDoors>();
    readonly float[] tolls = new float[map.Count];
    readonly SceneObject?[] doors = new SceneObject[map.Count];
    readonly Dictionary<Collider, Mark> marks = [];
    readonly HashSet<Collider> watched = [];
    double nextLook;

    sealed record Mark(Box Bounds, float Toll, int[] Places);

    public float TollAt(int place) => tolls[place];

    public bool IsHarmful(int place) => tolls[place] >= Harm;

    public bool IsBarred(int place) => tolls[place] >= Barred / 2;

    /// <summary>The shut door that has to be opened by hand before a place can be walked on.</summary>
    public SceneObject? DoorAt(int place) => doors[place] is { } door && OpensByHand(door) ? door : null;

    /// <summary>Remembers a place where he got stuck on something that the map does not show.</summary>
    public void NoteSnag(int place)
    {
        foreach (var near in map.Near(map[place], 0.6f)) tolls[near] += Snag;
    }

    public void Refresh()
    {
        if (game.World.Clock.RealTime >= nextLook)
        {
            nextLook = game.World.Clock.RealTime + SecondsBetweenLooks;
            foreach (var root in game.World.Roots) Watch(root);
        }
        foreach (var trap in game.World.FindTagged(BearTrap.SetTag)) Watch(trap);
        foreach (var collider in watched) Update(collider);
        watched.RemoveWhere(collider => !collider.Exists);
    }

    static bool OpensByHand(SceneObject door) => door.Tag == DoorKind.Inner.ClosedTag || door.Tag == DoorKind.Small.ClosedTag;

    static float TollOfVolume(SceneObject volume) => volume.Components.Max(component => component switch
    {
        VedmoraHear or klockaTrigger or Precarious or rivNerTavla or triggerCloseGarderobdoor => Noise,
        BearTrap { beartrapOn: false } or stratFallTimer => Harm,
        _ => 0,
    });

    void Watch(SceneObject thing)
    {
        foreach (var component in thing.Components)
            if (component is Collider collider and not Character
                && (collider.IsTrigger ? TollOfVolume(thing) > 0 : !WalkGrid.IsScenery(collider)))
                watched.Add(collider);
        foreach (var child in thing.Children) Watch(child);
    }

    float TollOf(Collider collider)
    {
        var thing = collider.Owner;
        if (!collider.Exists || !collider.IsLive) return 0;
        var hasFallen = collider.Body is { Kinematic: false };
        if (collider.IsTrigger) return hasFallen && thing.Tag != BearTrap.SetTag ? 0 : TollOfVolume(thing);
        if (OpensByHand(thing)) return ShutDoor;
        if (GivesWay(thing)) return 0;
        if (thing.Maybe<IDoor>() is not null) return Barred;
        return collider.Ignores(game.House.Player.Character) ? 0 : hasFallen ? Clutter : Barred;
    }

    /// <summary>It is on its way somewhere else, or will be when he walks up to it.</summary>
    bool GivesWay(SceneObject thing) => thing.Components.Any(component => component switch
    {
        OpenCloseDoorV => thing.Tag != DoorKind.SwingingLeft.OpenTag && thing.Tag != DoorKind.SwingingRight.OpenTag,
        doorSlide => true,
        IDoor { Door.DoorMoving: true } => true,
        ClipPlayer clips => clips == useRay.secretDoor && useRay.secretDoorTrigger is { Exists: true, IsLive: true },
        _ => false,
    });

    void Update(Collider collider)
    {
        var toll = TollOf(collider);
        var mark = marks.GetValueOrDefault(collider);
        if (mark is null ? toll == 0 : mark.Toll == toll && Vector3.Distance(mark.Bounds.Centre, collider.Bounds.Centre) < 0.02f) return;

        // A door that only she can open shuts again by itself, so it is taken as always shut.
        if (mark is not null && collider.Owner.Maybe<IDoor>() is { Door.Kind.ClosesAfter: not null }) return;
        if (marks.Remove(collider))
            foreach (var place in mark!.Places) tolls[place] = MathF.Round(tolls[place] - mark.Toll, 2);
        if (toll == 0) return;

        marks[collider] = mark = new Mark(collider.Bounds, toll, [.. PlacesTouching(collider)]);
        foreach (var place in mark.Places)
        {
            tolls[place] += toll;
            if (toll == ShutDoor) doors[place] = collider.Owner;
        }
    }

    IEnumerable<int> PlacesTouching(Collider collider)
    {
        // A volume is given a wide berth and is met from the soles up; what is solid but lower than a step is walked over.
        var (radius, lowest) = collider.IsTrigger ? (0.72f, 0.3f) : (0.52f, 0.95f);
        var reach = collider.Bounds.Grown(radius);
        return map.Within(reach with { Min = reach.Min - Vector3.UnitY * playerCrawl.StandingHeight }).Where(place =>
        {
            var feet = map[place];
            var highest = (map.IsLow(place) ? playerCrawl.CrouchedHeight : playerCrawl.StandingHeight) - radius;
            var spine = feet with { Y = Math.Clamp(collider.Nearest(feet + Vector3.UnitY).Y, feet.Y + lowest, feet.Y + highest) };
            return Vector3.Distance(spine, collider.Nearest(spine)) < radius;
        });
    }
}
