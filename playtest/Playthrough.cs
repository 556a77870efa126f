using System.Runtime.CompilerServices;

namespace Vedmora.Playtest;

/// <summary>The choices that a player makes in the menu, and the item set that is due.</summary>
public sealed record GameSetup(
    Difficulty Difficulty = Difficulty.Normal, int Seed = 1, int ItemSet = 1, bool ExtraLocks = false, bool Nightmare = false)
{
    /// <summary>Which of the three game-over scenes is due, from 0.</summary>
    public int GameOverScene { get; init; }

    public Preferences ToPreferences()
    {
        var preferences = new Preferences();
        preferences.Set(Stored.DiffData, (int)Difficulty);
        preferences.Set(Stored.FogOnExtreme, Difficulty == Difficulty.Extreme ? 1 : 0);
        preferences.Set(Stored.ItemSet, ItemSet);
        preferences.Set(Stored.ExtraLocks, ExtraLocks ? 1 : 0);
        preferences.Set(Stored.NightmareMode, Nightmare ? 1 : 0);
        preferences.Set(Stored.NextGameOverScene, GameOverScene);
        preferences.Set(Stored.Language, LocalizationManager.english);
        return preferences;
    }
}

/// <summary>Something that a playthrough waited for and that never came.</summary>
public sealed class PlaytestFailure(string why) : Exception(why);

/// <summary>The real game without a window, at any speed. A component's exception ends it.</summary>
public sealed partial class Playthrough : IDisposable
{
    public Playthrough(Cartridge cartridge, GameSetup setup, IHost? host = null)
    {
        World = new World(cartridge, setup.Seed, setup.ToPreferences()) { Strict = true, Host = host };
        World.Log.Written += Log.Add;
        World.Launch();
    }

    /// <summary>Raised after every frame, for whoever films or watches.</summary>
    public event Action? Advanced;

    public World World { get; }
    public List<string> Log { get; } = [];
    public float FrameSeconds { get; set; } = Clock.Step;
    public HouseScene House => World.Registered<HouseScene>() ?? throw new PlaytestFailure("The house has not been loaded.");
    public EnemyAIVedmora Vedmora => The<EnemyAIVedmora>();

    /// <summary>A game at the very start of the house, before the player has woken.</summary>
    public static Playthrough InBed(GameSetup setup, IHost? host = null) => new(VedmoraGame.StartingIn(HouseScene.Scene.Name), setup, host);

    /// <summary>A game in which the first morning is over and the player stands beside the bed.</summary>
    public static Playthrough InTheHouse(Difficulty difficulty = Difficulty.Normal, int seed = 1) =>
        InTheHouse(new GameSetup(difficulty, seed));

    public static Playthrough InTheHouse(GameSetup setup)
    {
        var game = InBed(setup);
        game.UntilMorning();
        return game;
    }

    public T The<T>() where T : Component => House.The<T>();

    public string? RoomOf(Component thing) => World.View.ZoneAt(thing.Owner.Position)?.Name;

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            World.Advance(FrameSeconds);
            Advanced?.Invoke();
        }
    }

    public void Run(float seconds) => Passes(() => false, seconds);

    /// <summary>Runs until something holds, for at most so many seconds, and tells whether it did.</summary>
    public bool Passes(Func<bool> condition, float within)
    {
        for (var end = World.Clock.RealTime + within; !condition(); Frames())
            if (World.Clock.RealTime >= end) return false;
        return true;
    }

    /// <summary>Runs until something holds and returns the seconds it took; fails if it never does.</summary>
    public float Until(Func<bool> condition, float within, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var start = World.Clock.RealTime;
        if (!Passes(condition, within)) throw new PlaytestFailure($"Not within {within} s: {what}");
        return (float)(World.Clock.RealTime - start);
    }

    /// <summary>Runs until a morning has ended, which is when she is switched on.</summary>
    public void UntilMorning() => Until(() => Vedmora.Enabled, within: 40);

    public void Dispose() => Advanced = null;
}
