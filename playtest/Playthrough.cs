using System.Runtime.CompilerServices;

namespace Vedmora.Playtest;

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
    public Player Player => field ??= new Player(this);
    public EnemyAIVedmora Vedmora => The<EnemyAIVedmora>();

    /// <summary>He is in the house, the morning is over, and the day is neither lost nor won.</summary>
    public bool IsUpToHim => Scene == HouseScene.Scene.Name && !The<endDay>().enDayStart
        && Vedmora is { IsLive: true, playerGetCaught: false, vedmoraLookUnderBed: false };

    /// <summary>A game at the very start of the house, before the player has woken.</summary>
    public static Playthrough InBed(GameSetup setup, IHost? host = null) => new(VedmoraGame.StartingIn(HouseScene.Scene.Name), setup, host);

    /// <summary>A game in which the first morning is over and the player stands beside the bed.</summary>
    public static Playthrough InTheHouse(Difficulty difficulty = Difficulty.Normal) => InTheHouse(new GameSetup(difficulty));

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

    /// <summary>Stands the player somewhere else. Volumes see him leave and enter as if he had walked.</summary>
    public void Teleport(RoomPlan room, float x, float z, float facing = Facing.North, float settle = 0.2f)
    {
        var rig = House.Player;
        rig.Body.Place(House[room].At(x, z, up: rig.Character.Height / 2 + 0.05f), Turn.Yaw(facing));
        Run(settle);
    }

    public void Dispose() => Advanced = null;
}
