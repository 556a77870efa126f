/*
 * Play launches a game, starts it from the title screen and lets one Autoplayer pursue the goal
 * day after day. Do asks the planner for the next chore, tries it and asks again until nothing is
 * left. NoticeTheEnd runs after every frame, and its DayLost unwinds whatever he is doing back to
 * LiveThroughTheDays, which waits for the next morning and starts the same pursuit again. Any
 * other failure ends up in the Outcome as its fault.
 */
namespace Vedmora.Playtest;

/// <summary>Plays a whole game, from the title screen back to it. It reads the world, but acts only by keys and mouse.</summary>
public sealed class Autoplayer
{
    const float LongestGame = 3600, LongestEnding = 120;
    const int MostAttempts = 200;

    readonly Playthrough game;
    readonly List<string> diary = [];
    readonly startNewDay days;
    readonly PickUp hand;
    readonly Legs legs;
    readonly Chores chores;
    readonly Planner planner;
    int day = 1;
    /// <summary>
    /// True only while a pursuit runs. NoticeTheEnd keeps quiet otherwise, so DayLost is not thrown
    /// while frames pass between days or during an ending, where nothing would catch it.
    /// </summary>
    bool upAndAbout;

    /// <summary>Breaks off whatever he is in the middle of.</summary>
    sealed class DayLost : Exception;

    /// <summary>
    /// Needs a loaded house, because the lookups throw without one; Play therefore calls StartGame
    /// first.
    /// </summary>
    Autoplayer(Playthrough game)
    {
        (this.game, days, hand) = (game, game.The<startNewDay>(), game.House.Hand.Scanner);
        game.UntilMorning();
        legs = new Legs(game, Note);
        chores = new Chores(game, legs, new Hands(game, legs));
        planner = new Planner(game, chores);
        game.Advanced += NoticeTheEnd;
    }

    /// <param name="watch">Is given the game before it leaves the title screen.</param>
    public static Outcome Play(Goal goal, GameSetup setup, Action<Playthrough>? watch = null)
    {
        using var game = Playthrough.AtTheTitle(setup);
        watch?.Invoke(game);
        game.StartGame();
        var self = new Autoplayer(game);
        var (reached, fault) = (false, default(string));
        try
        {
            // False from LiveThroughTheDays means that the days ran out, which is failure for
            // every goal but GameOver, where it is the aim.
            reached = self.LiveThroughTheDays(goal) || goal == Goal.GameOver;
            if (reached) game.Until(() => self.IsEnding(goal), within: 30, $"the ending by {goal}");
            // Handling every item leads to no ending, so a successful Items game stops in the
            // house; all others run on to the title screen.
            if (goal != Goal.Items || !reached) game.UntilTitle(LongestEnding);
        }
        catch (Exception failure)
        {
            (reached, fault) = (false, failure is PlaytestFailure ? failure.Message : failure.ToString());
        }
        return new Outcome(goal, setup, reached, self.day, (float)game.World.Clock.RealTime / 60, fault, self.diary);
    }

    /// <summary>False when the days have run out.</summary>
    bool LiveThroughTheDays(Goal goal)
    {
        var pursue = Pursuit(goal);
        for (; ; day++)
        {
            try
            {
                upAndAbout = true;
                pursue();
                upAndAbout = false;
                return true;
            }
            catch (DayLost)
            {
                Note($"day {day} is lost");
                game.World.Input.ReleaseAll();
            }
            game.Until(() => days.daysCounter > day, within: 30);
            // The title is tested first, since asking for Vedmora needs the house. The long limit
            // leaves room for the game-over scene after the last day.
            game.Until(() => IsEnding(Goal.GameOver) || game.Vedmora.Enabled, within: LongestEnding);
            if (IsEnding(Goal.GameOver)) return false;
        }
    }

    /// <summary>The game's own word for it, so that nothing he merely believes counts as a win.</summary>
    bool IsEnding(Goal goal) => goal switch
    {
        Goal.Door => game.Scene == EndScene.Scene.Name,
        Goal.Car => game.World.View.ZoneAt(game.World.Find("Car")!.Position + Vector3.UnitY)?.Name == Plan.ForestRoad.Name,
        Goal.GameOver => game.Scene == MenuScene.Scene.Name,
        _ => true,
    };

    Action Pursuit(Goal goal)
    {
        if (goal == Goal.GameOver) return game.World.IsPractice ? JumpDownTheShaft : WalkUpToHer;
        // The set is made once, outside the action that each day repeats, so an item handled on a
        // lost day stays crossed off.
        if (goal == Goal.Items) return HandleEveryItem(new HashSet<ItemKind>(ItemSets.Spots.Keys));
        var exit = goal == Goal.Door ? chores.FrontDoor() : chores.Car();
        return () => Do(() => [exit]);
    }

    void Do(Func<IEnumerable<Chore>> goals, Action? afterEach = null)
    {
        var (latest, attempts) = (default(Chore), 0);
        while (planner.Next(goals(), ratherNot: legs.GaveUp ? latest : null) is { } chore)
        {
            // Counts tries in a row by name: A, A, B, A gives 1, 2, 1, 1. Only an unbroken run
            // past MostAttempts fails, and the diary gets one line per run.
            attempts = chore.Name == latest?.Name ? attempts + 1 : 1;
            var site = (latest = chore).Site()!;
            if (attempts == 1) Note($"{chore.Name} at {site.Position:F1}");
            if (attempts > MostAttempts)
                throw new PlaytestFailure($"He cannot do \"{chore.Name}\" at {site.Position:F1} from {game.Player.Feet:F1}.");
            chore.Try(site);
            afterEach?.Invoke();
        }
    }

    Action HandleEveryItem(HashSet<ItemKind> untried) => () => Do(() => untried.Select(chores.Take), afterEach: () =>
    {
        // Whatever he holds after a try counts, even an item fetched as a tool. Remove both tests
        // and crosses off, so each kind is dropped and picked up again once.
        if (hand.Held is not { } kind || !untried.Remove(kind)) return;
        legs.LeaveTheLoft();
        game.Player.Press(Key.Q);
        game.Until(() => hand.Held is null, within: 1);
        game.Run(1);
        Do(() => hand.Holds(kind) ? [] : [chores.Take(kind)]);
    });

    /// <summary>Until she sees him; then he stands and watches her come.</summary>
    void WalkUpToHer()
    {
        var her = game.Vedmora;
        legs.Reckless = true;
        // Only an exception from a frame ends this loop: DayLost when she catches him, or the
        // failure for too long a game.
        while (true)
        {
            var before = her.Owner.Position + her.Owner.Forward;
            legs.GoTo([.. legs.Map.Near(before, 1.5f).Where(legs.CanStandOn)], stay: 0, patience: 0.5f);
            for (; her.seePlayer; game.Frames()) game.Player.TurnToward(her.vedmoraEye.Owner.Position - game.Player.Rig.Ray.Position);
        }
    }

    /// <summary>Without her there are few ways to lose a day.</summary>
    void JumpDownTheShaft()
    {
        Do(() => [chores.Loft]);
        // The walking target is beside the shaft, 3 along X from its middle; from there he heads
        // straight for the mouth, and tries again if the day goes on.
        var mouth = Plan.HoistShaft.Bounds.Centre with { Y = Plan.Attic };
        while (true)
            if (legs.GoTo([legs.Map.Nearest(mouth + Vector3.UnitX * 3)], stay: 0))
            {
                game.Player.TryWalkTo(mouth);
                game.Run(5);
            }
    }

    void NoticeTheEnd()
    {
        if (!upAndAbout) return;
        if (game.World.Clock.RealTime > LongestGame) throw new PlaytestFailure("The game goes on and on.");
        if (game.Vedmora is { playerGetCaught: false, vedmoraLookUnderBed: false } && !game.The<endDay>().enDayStart) return;
        // Cleared before the throw, so that the frames run while waiting for the next day do not
        // throw again.
        upAndAbout = false;
        throw new DayLost();
    }

    void Note(string what) => diary.Add($"{TimeSpan.FromSeconds(game.World.Clock.RealTime):mm\\:ss\\.f} {game.Player.Room,-16} {what}"
        + (game.World.IsPractice ? "" : $"   [{game.Player.Feet:F0}; she: {game.RoomOf(game.Vedmora)} {game.Vedmora.Owner.Position:F0}]"));
}
