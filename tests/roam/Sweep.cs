/*
 * Searches the house as a graph whose nodes are stances: a place for the feet and a posture. The
 * constructor does the whole search: it takes each stance in turn, changes posture there and tries
 * moves in evenly spread headings, and Reach files where each one ends. The moves share the one
 * player body, so each begins with Take, which puts it back. Leaks fills up meanwhile, and Pockets
 * later follows the recorded moves backwards.
 */
namespace Vedmora.Tests;

/// <summary>
/// Pushes the player's own capsule into every corner of the house that it can get to, walking, crouching and jumping,
/// with the doors out of its way, and remembers which move led where.
/// </summary>
sealed class Sweep
{
    const float Pace = 5, LongestFall = 4;

    readonly World world;
    readonly Character body;
    readonly FPSControllerNEW legs;
    readonly float spacing;
    readonly Dictionary<(int, int, int, bool), int> known = [];
    readonly List<(Vector3 Feet, bool Crouched, List<int> CameFrom)> stances = [];

    public Sweep(Playthrough game, float spacing, int headings)
    {
        (world, body, legs, this.spacing) = (game.World, game.House.Player.Character, game.House.Player.Controller, spacing);
        foreach (var solid in world.All<Collider>().Where(GivesWay)) body.Ignore(solid);

        Reach(from: 0, crouched: false);
        // Reach adds to stances while this loop runs, so the list is also the queue, and the
        // search ends when no move finds a new stance. The start is entered as coming from itself.
        for (var stance = 0; stance < stances.Count; stance++)
        {
            ChangePosture(stance);
            for (var turn = 0; turn < headings; turn++)
                Walk(stance, Vector3.Transform(Vector3.UnitZ, Turn.Yaw(360f * turn / headings)));
        }
    }

    /// <summary>The ways out of the world.</summary>
    public List<string> Leaks { get; } = [];

    public IEnumerable<Vector3> Places => stances.Select(stance => stance.Feet);

    public IEnumerable<(Vector3 Feet, bool Crouched)> Stances => stances.Select(stance => (stance.Feet, stance.Crouched));

    /// <summary>The ways into places from which no moves lead back to the bed.</summary>
    public List<string> Pockets()
    {
        // Searches backwards from stance 0. The filter free.Add is true only the first time a
        // stance is met, which both marks it and keeps loops from going round for ever. What is
        // left over has no way back.
        HashSet<int> free = [0];
        for (var open = new Stack<int>(free); open.TryPop(out var stance);)
            foreach (var earlier in stances[stance].CameFrom.Where(free.Add)) open.Push(earlier);
        return [.. Enumerable.Range(0, stances.Count).Except(free).Select(stance => WayTo(stance))];
    }

    Vector3 Feet => body.Owner.Position - Vector3.UnitY * body.Height / 2;

    /// <summary>
    /// Solids that move, unlock or break give way, and so does what shuts a way between rooms.
    /// Windows and ways to the forest road stay as they are.
    /// </summary>
    static bool GivesWay(Collider solid) => !solid.IsTrigger && !WalkGrid.IsScenery(solid)
        && (solid.Body is { Kinematic: false } || solid.Tag is "garageport" or "innerdoorLocked"
            || solid.Owner.Maybe<plankaHitSpot>() is not null
            || Plan.Ways.Any(way => way.Gap != Gap.Window && way.To != Plan.ForestRoad && Shuts(solid, way)));

    static bool Shuts(Collider solid, Way way) => Vector3.Distance(solid.Nearest(way.Bounds.Centre), way.Bounds.Centre) < 0.7f;

    /// <summary>
    /// Follows the first recorded arrival at each stance, for eight moves at most. The limit is
    /// needed because stance 0 leads back to itself.
    /// </summary>
    string WayTo(int stance, int moves = 8) => $"{stances[stance].Feet:F2}{(stances[stance].Crouched ? " crouched" : "")}"
        + (moves > 0 ? $" from {WayTo(stances[stance].CameFrom[0], moves - 1)}" : "");

    void Take(int stance)
    {
        // Height comes first, since the body's centre is worked out from it. The short move
        // downwards brings IsGrounded up to date for the loop in Walk.
        var (feet, crouched, _) = stances[stance];
        body.Height = crouched ? playerCrawl.CrouchedHeight : playerCrawl.StandingHeight;
        body.Owner.Position = feet + Vector3.UnitY * body.Height / 2;
        body.Move(world.Physics.Gravity * Clock.Step);
    }

    void ChangePosture(int stance)
    {
        var crouched = stances[stance].Crouched;
        Take(stance);
        // Under something low he stays crouched, and no standing stance is recorded.
        if (crouched && !body.HasRoomFor(playerCrawl.StandingHeight)) return;
        body.Height = crouched ? playerCrawl.StandingHeight : playerCrawl.CrouchedHeight;
        Fly(default, default);
        Reach(stance, !crouched);
    }

    /// <summary>A jump is tried only where walking meets something.</summary>
    void Walk(int stance, Vector3 heading)
    {
        var (start, crouched, _) = stances[stance];
        Take(stance);
        // The cast drops less than one step and two are added, so an unhindered walk is longer
        // than the spacing and gets out of its cell.
        var steps = (int)(spacing / (Pace * Clock.Step)) + 2;
        for (var step = 0; step < steps && body.IsGrounded; step++) body.Move((heading * Pace + world.Physics.Gravity) * Clock.Step);
        // Only progress along the heading counts. Sliding along a wall for half the way gives 0.5,
        // below 0.9, so a jump is tried too; the same goes for walking off an edge.
        var unhindered = body.IsGrounded && Vector3.Dot(Feet - start, heading) > 0.9f * steps * Pace * Clock.Step;
        if (!body.IsGrounded) Fly(heading * Pace, default);
        Reach(stance, crouched);
        if (unhindered) return;

        Take(stance);
        var run = heading * (crouched ? 1 : Pace);
        Fly(run, run with { Y = legs.jumpSpeed });
        Reach(stance, crouched);
    }

    void Fly(Vector3 walk, Vector3 velocity)
    {
        // The test for time == 0 forces one move even from the ground, without which a jump would
        // never leave it. A fall is cut off after LongestFall seconds.
        for (var time = 0f; time == 0 || (!body.IsGrounded && time < LongestFall); time += Clock.Step)
        {
            body.Move((walk * legs.inAirMultiplier + velocity + world.Physics.Gravity) * Clock.Step);
            velocity += world.Physics.Gravity * Clock.Step;
        }
    }

    void Reach(int from, bool crouched)
    {
        // A place outside the world is noted but gets no stance, so the search does not go on from
        // there.
        if (!world.View.Encloses(body.Owner.Position))
        {
            Leaks.Add($"{Feet:F2} from {WayTo(from)}");
            return;
        }
        // Cells are one spacing wide and a quarter of a unit high. With a spacing of 0.5, feet at
        // (22.98, 9.79, 21.34) fall into cell (46, 39, 43). The first feet to arrive stand for the
        // cell; later arrivals add only where they came from.
        var key = ((int)MathF.Round(Feet.X / spacing), (int)MathF.Round(Feet.Y * 4), (int)MathF.Round(Feet.Z / spacing), crouched);
        if (known.TryAdd(key, stances.Count)) stances.Add((Feet, crouched, []));
        stances[known[key]].CameFrom.Add(from);
    }
}
