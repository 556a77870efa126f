namespace Vedmora.Playtest;

/// <summary>Takes the player through the house on foot. This file is the walking; where to, with her about, is in the other.</summary>
sealed partial class Legs
{
    const float SecondsBetweenThoughts = 0.3f, SecondsToBeStuck = 1.6f, ThereWithin = 0.12f;
    const int PlacesAhead = 6;

    readonly Playthrough game;
    readonly Player player;
    readonly Hindrances hindrances;
    readonly Router router;
    readonly Action<string> note;
    (Vector3 Feet, double Time) lastProgress;

    public Legs(Playthrough game, Action<string> note)
    {
        (this.game, player, this.note) = (game, game.Player, note);
        Map = new FloorMap(game.World);
        hindrances = new Hindrances(game, Map);
        router = new Router(Map, hindrances);
        lookout = new Lookout(game, Map, hindrances);
        hindrances.Refresh();
        LearnPassages();
        LearnRefuges();
    }

    public FloorMap Map { get; }

    /// <summary>The nearest place to him that he could stand on.</summary>
    int Here => Map.At(player.Feet) is var place and not FloorMap.None && !hindrances.IsBarred(place) ? place : PlaceNear(player.Feet);

    double Now => game.World.Clock.RealTime;

    public bool CanStandOn(int place) => !hindrances.IsBarred(place);

    int PlaceNear(Vector3 feet) => Map.Nearest(feet, CanStandOn) is var place and not FloorMap.None
        ? place
        : throw new PlaytestFailure($"There is nowhere to stand near {feet}.");

    void LearnPassages()
    {
        var window = game.House[Plan.Kitchen].DoorwayTo(Plan.Yard).Way.Bounds.Centre;
        var (inside, outside) = (PlaceNear(window.Flat() + Vector3.UnitZ * 2.6f), PlaceNear(window.Flat() - Vector3.UnitZ * 2.6f));
        climbs.Add(new Passage(inside, outside, PlayerWindowController.OutSeconds + 0.3f, () => true, () => Climb(window)));
        climbs.Add(new Passage(outside, inside, PlayerWindowController.InSeconds + 0.3f, () => true, () => Climb(window)));
        router.Passages.AddRange(climbs);

        var backDoor = game.House[Plan.Scullery].DoorwayTo(Plan.Yard).Frame.Position;
        Straight(backDoor - Vector3.UnitZ * 2, backDoor + Vector3.UnitZ * 3.2f,
            () => !game.World.FindTagged(BearTrap.SetTag).Any(trap => Vector3.Distance(trap.Position, backDoor + Vector3.UnitZ / 2) < 3.4f));

        var plank = game.House.Hand.Scanner.plankaHole;
        var (east, west) = (plank.Position + Vector3.UnitX * 4, plank.Position - Vector3.UnitX * 4);
        Straight(east, west, () => plank.Active);
        Straight(west, east, () => plank.Active);

        void Straight(Vector3 from, Vector3 to, Func<bool> isOpen) => router.Passages.Add(
            new Passage(PlaceNear(from), PlaceNear(to), Vector3.Distance(from, to) / Router.Pace + 0.5f, isOpen, () =>
            {
                player.TryWalkTo(from);
                player.TryWalkTo(to, near: 0.3f);
            }));
    }

    void Climb(Vector3 window)
    {
        player.LookAt(window);
        if (!game.Passes(() => player.IsOffered(game.House.Hud.OpenDoor), within: 0.3f)) return;
        player.Press(Key.E);
        game.Passes(() => player.Rig.Body.Active, within: 3);
        game.Frames(2);
    }

    /// <summary>Walks along a way until it is time to think again, and tells whether he has come to its end.</summary>
    bool Follow(List<int> way)
    {
        var reached = 0;
        for (var until = Now + SecondsBetweenThoughts; Now < until; game.Frames())
        {
            var last = LastOnFoot(way, reached);
            while (reached < last && Gap(way[reached + 1]) <= Gap(way[reached])) reached++;
            if (reached == last && Gap(way[last]) < (last == way.Count - 1 ? ThereWithin : 0.5f))
            {
                player.Halt();
                if (last == way.Count - 1) return true;
                router.Passages.First(passage => passage.From == way[last] && passage.To == way[last + 1]).Take();
                Stand(0);
                return false;
            }

            Stoop(way[Math.Max(0, reached - 1)..Math.Min(last + 1, reached + 3)].Exists(Map.IsLow));
            var heading = Map[way[FarthestInLine(way, reached, last)]] - player.Feet;
            if (!WorkDoors(way, reached)) player.TurnToward(heading.Flat());
            player.Stride(heading);
            if (IsStuck()) WorkLoose(way[Math.Min(reached + 1, last)]);
        }
        return false;
    }

    float Gap(int place) => (Map[place] - player.Feet).Flat().Length();

    /// <summary>The end of the stretch ahead that is plain walking.</summary>
    int LastOnFoot(List<int> way, int from)
    {
        var last = from;
        while (last < Math.Min(way.Count - 1, from + PlacesAhead) && Map.Around(way[last]).Contains(way[last + 1])) last++;
        return last;
    }

    int FarthestInLine(List<int> way, int reached, int last)
    {
        for (var ahead = last; ahead > reached + 1; ahead--)
            if (IsPlainWalkTo(Map[way[ahead]])) return ahead;
        return Math.Min(reached + 1, last);
    }

    bool IsPlainWalkTo(Vector3 end)
    {
        var (start, samples) = (player.Feet, (int)(Vector3.Distance(player.Feet, end) / 0.15f) + 1);
        for (var i = 1; i <= samples; i++)
            if (Map.At(Vector3.Lerp(start, end, (float)i / samples)) is var place
                && (place == FloorMap.None || hindrances.TollAt(place) > 1 || (Map.IsLow(place) && !player.IsCrouching)))
                return false;
        return true;
    }

    void Stoop(bool down)
    {
        if (player.IsCrouching != down && player.IsOffered(game.House.Hud.Crouch)) player.Press(Key.C);
    }

    /// <summary>Opens the next door on his way without breaking step, and tells whether that is where he is looking.</summary>
    bool WorkDoors(List<int> way, int reached)
    {
        for (var ahead = reached; ahead < Math.Min(way.Count, reached + PlacesAhead); ahead++)
            if (hindrances.DoorAt(way[ahead]) is { } door && way.Count > ahead + 1) return Push(door);
        return false;
    }

    bool Push(SceneObject door)
    {
        player.TurnToward(MiddleOf(door) - player.Rig.Ray.Position);
        if (player.Sees(door, openDoors.Reach) && player.IsOffered(game.House.Hud.OpenDoor)) player.Press(Key.E);
        return true;
    }

    bool IsStuck()
    {
        if (Vector3.Distance(player.Feet, lastProgress.Feet) > 0.4f) lastProgress = (player.Feet, Now);
        return Now - lastProgress.Time > SecondsToBeStuck;
    }

    void WorkLoose(int ahead)
    {
        note($"stuck at {player.Feet:F1}");
        hindrances.NoteSnag(ahead);
        player.Halt();
        player.Hold(Key.S, 0.15f);
        lastProgress = (player.Feet, Now);
    }

    /// <summary>A door that has swung through him can leave him penned in behind it.</summary>
    void ShutDoorThatPensHimIn()
    {
        if (router.Find(Here, (_, _) => 0, (place, _) => Gap(place) > openDoors.Reach, float.MaxValue) is not null) return;
        var door = game.World.All<IDoor>().Where(open => open.Door is { DoorOpen: true, DoorMoving: false })
            .Select(open => ((Component)open).Owner).MinBy(leaf => Vector3.Distance(MiddleOf(leaf), player.Rig.Ray.Position));
        if (door is null) return;
        note($"penned in by {door.Name}");
        player.Halt();
        player.LookAt(MiddleOf(door));
        Stand(0.1f);
        Push(door);
        Stand(door.Get<IDoor>().Door.Kind.Settle);
    }

    static Vector3 MiddleOf(SceneObject door) => door.Get<Collider>().Bounds.Centre;

    void Stand(float seconds)
    {
        player.Halt();
        game.Run(seconds);
        lastProgress = (player.Feet, Now);
    }

    void PriseTrapOpen()
    {
        if (game.World.FindTagged(BearTrap.HoldingTag) is not [var trap, ..]) return;
        note("caught in a bear trap");
        player.Halt();
        player.LookAt(trap.Position + Vector3.UnitY * 0.2f);
        Stand(0.1f);
        if (!player.HoldUntil([Key.E], () => !trap.Exists, within: 5))
            throw new PlaytestFailure($"The trap at {trap.Position} cannot be opened from {player.Feet}.");
        Stand(0);
    }
}
