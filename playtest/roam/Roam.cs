namespace Vedmora.Playtest;

/// <summary>Random play from launch, game after game, until the time is up or something is wrong. A seed always plays alike.</summary>
public sealed class Roam
{
    const int DiaryLength = 14;

    static readonly string[] Channels = ["overseas", "overseas", "none", "hw", "hwedu", "oppo", "xiaomi"];

    readonly Dice dice;
    readonly double length;
    readonly Queue<string> diary = [];

    /// <summary>Breaks off whatever he is in the middle of.</summary>
    sealed class Over : Exception;

    Roam(int seed, float minutes) => (Seed, dice, length) = (seed, new Dice(seed), minutes * 60);

    public int Seed { get; }
    public double Seconds { get; private set; }
    public Coverage Coverage { get; } = new();

    /// <summary>What ended it early, with the time and the last things that he did.</summary>
    public string? Fault { get; private set; }

    /// <param name="watch">Is given the game at each launch.</param>
    public static Roam For(float minutes, int seed, Action<Playthrough>? watch = null)
    {
        var roam = new Roam(seed, minutes);
        try
        {
            while (true) roam.Launch(watch);
        }
        catch (Over)
        {
            // The time is up with nothing found.
        }
        catch (Exception fault)
        {
            var what = fault is GameFault ? fault.Message : fault.ToString();
            roam.Fault = $"seed {seed} at {roam.Seconds / 60:F2} minutes: {what}\n    {string.Join("\n    ", roam.diary)}";
        }
        return roam;
    }

    /// <summary>Plays until he happens to quit.</summary>
    void Launch(Action<Playthrough>? watch)
    {
        var setup = new GameSetup(dice.Pick(Enum.GetValues<Difficulty>()), Seed: dice.Roll(1, 1_000_000),
            ItemSet: dice.Roll(0, ItemSets.Count), ExtraLocks: dice.Chance(0.3f), Nightmare: dice.Chance(0.3f));
        using var game = new Playthrough(VedmoraGame.Cartridge, setup, new DesktopHost(dice.Pick(Channels), rewards: dice.Chance(0.3f)));
        Note($"launches {setup}");
        watch?.Invoke(game);

        var fidget = new Fidget(game, dice);
        var watchdog = new Watchdog(game, Coverage, Note);
        game.Advanced += () =>
        {
            Seconds += game.World.Clock.RealDelta;
            watchdog.Look();
            if (Seconds >= length) throw new Over();
            fidget.Stir();
        };

        var menus = new MenuMonkey(game, dice, Coverage, Note);
        while (!game.World.HasQuit)
            if (game.IsUpToHim) new Roamer(game, dice, fidget, Note).PlayToTheEnd(menus);
            else menus.Poke();
    }

    void Note(string what)
    {
        diary.Enqueue($"{Seconds / 60,7:F2} {what}");
        if (diary.Count > DiaryLength) diary.Dequeue();
    }
}
