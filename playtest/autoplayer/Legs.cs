/*
 * Walks the player along a way of floor-map places, a fraction of a second at a time. The
 * constructor builds one map and shares it with the hindrances, the router and the lookout, so
 * that a place number means the same to all of them. Follow runs the frames: in each it counts off
 * the places passed, stoops, picks a heading, sees to doors and strides. It then hands control
 * back, so that the rest of a way may be thought over again.
 */
namespace Vedmora.Playtest;

/// <summary>Takes the player through the house on foot. This file is the walking itself, doors and all.</summary>
sealed partial class Legs
{
    /// <summary>
    /// ThereWithin is measured on the flat and holds for the end of a way; the start of a passage
    /// is content with 0.5.
    /// </summary>
    const float SecondsBetweenThoughts = 0.3f, ThereWithin = 0.12f;
    const int PlacesAhead = 6;

    readonly Playthrough game;
    readonly Player player;
    readonly Hindrances hindrances;
    readonly Router router;
    readonly Lookout lookout;
    readonly Action<string> note;

    public Legs(Playthrough game, Action<string> note)
    {
        (this.game, player, this.note) = (game, game.Player, note);
        Map = new FloorMap(game.World);
        hindrances = new Hindrances(game, Map);
        router = new Router(Map, hindrances);
        lookout = new Lookout(game, Map, hindrances);
        hindrances.Refresh();
        LearnPassages();
        LearnHidingPlaces();
    }

    public FloorMap Map { get; }

    /// <summary>The nearest place to him that he could stand on.</summary>
    int Here => Map.At(player.Feet) is var place and not FloorMap.None && !hindrances.IsBarred(place) ? place : PlaceNear(player.Feet);

    double Now => game.World.Clock.RealTime;

    public bool CanStandOn(int place) => !hindrances.IsBarred(place);

    /// <summary>
    /// Throws instead of returning None, so the result can be used to index the map.
    /// </summary>
    int PlaceNear(Vector3 feet) => Map.Nearest(feet, CanStandOn) is var place and not FloorMap.None
        ? place
        : throw new PlaytestFailure($"There is nowhere to stand near {feet}.");

    /// <summary>Walks along a way until it is time to think again, and tells whether he has come to its end.</summary>
    bool Follow(List<int> way)
    {
        // An index into the way, not a place. It starts from 0 at each call, so the way has to
        // begin near him.
        var reached = 0;
        for (var until = Now + SecondsBetweenThoughts; Now < until; game.Frames())
        {
            var last = LastOnFoot(way, reached);
            while (reached < last && Gap(way[reached + 1]) <= Gap(way[reached])) reached++;
            if (reached == last && Gap(way[last]) < (last == way.Count - 1 ? ThereWithin : 0.5f))
            {
                player.Halt();
                if (last == way.Count - 1) return true;
                // Short of the end, reached equals last only where the next place is no neighbour,
                // so a passage must join the two; First throws if none does. The rest of the way
                // is left for the next call.
                router.Passages.First(passage => passage.From == way[last] && passage.To == way[last + 1]).Take();
                Stand(0);
                return false;
            }

            // With reached at 4 and last at 9 this looks at places 3 to 6, so he is down before a
            // low place and rises only when it is well behind him.
            Stoop(way[Math.Max(0, reached - 1)..Math.Min(last + 1, reached + 3)].Exists(Map.IsLow));
            var heading = Map[way[FarthestInLine(way, reached, last)]] - player.Feet;
            // A door ahead has already turned his eyes to itself, so only the stride keeps to the
            // way.
            if (!OpensADoor(way, reached)) player.TurnToward(heading.Flat());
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
        // Tries the farthest place first. The very next place is taken without a test, so there is
        // an answer even when no straight line is free.
        for (var ahead = last; ahead > reached + 1; ahead--)
            if (IsPlainWalkTo(Map[way[ahead]])) return ahead;
        return Math.Min(reached + 1, last);
    }

    bool IsPlainWalkTo(Vector3 end)
    {
        // Keeps the samples at most 0.15 apart: a distance of 1 gives 6 + 1 = 7 of them. The start
        // is not sampled, but the end is.
        var (start, samples) = (player.Feet, (int)(Vector3.Distance(player.Feet, end) / 0.15f) + 1);
        for (var i = 1; i <= samples; i++)
            if (Map.At(Vector3.Lerp(start, end, (float)i / samples)) is var place
                && (place == FloorMap.None || hindrances.TollAt(place) > 1 || (Map.IsLow(place) && !player.IsCrouching)))
                return false;
        return true;
    }

    void Stoop(bool down)
    {
        // The key is pressed only when his posture differs from the one wanted. If crouching is
        // not offered, the next frame asks again.
        if (player.IsCrouching != down && player.IsOffered(game.House.Hud.Crouch)) player.Press(Key.C);
    }

    /// <summary>Opens the next door on his way without breaking step, and tells whether that is where he is looking.</summary>
    bool OpensADoor(List<int> way, int reached)
    {
        // Stops before the last place of the way, so a door standing there is left alone.
        for (var ahead = reached; ahead < Math.Min(way.Count - 1, reached + PlacesAhead); ahead++)
            if (hindrances.DoorAt(way[ahead]) is { } door)
            {
                Push(door);
                return true;
            }
        return false;
    }

    void Push(SceneObject door)
    {
        player.TurnToward(MiddleOf(door) - player.Rig.Ray.Position);
        // Until the door is in sight, within reach and offered, a frame does no more than turn him
        // toward it.
        if (player.Sees(door, openDoors.Reach) && player.IsOffered(game.House.Hud.OpenDoor)) player.Press(Key.E);
    }

    void Stand(float seconds)
    {
        player.Halt();
        game.Run(seconds);
        NoteProgress();
    }

    static Vector3 MiddleOf(SceneObject door) => door.Get<Collider>().Bounds.Centre;
}
