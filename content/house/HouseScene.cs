namespace Vedmora.Content;

/// <summary>
/// Builds the house. First come the things that are everywhere, then the rooms. Whatever is built hands itself to the
/// components that need it, at once if they stand already, or in <see cref="Later"/> if they may not.
/// </summary>
public sealed class HouseScene
{
    public static readonly Scene Scene = new("Scene", world => world.Register(new HouseScene(world)).Build());

    readonly Dictionary<RoomPlan, Room> rooms = [];
    readonly Dictionary<Type, Component> hubs = [];
    readonly List<Action> wiring = [];

    HouseScene(World world)
    {
        World = world;
        Controller = world.Create("GameController");
    }

    public World World { get; }

    /// <summary>Carries the components that belong to the game as a whole.</summary>
    public SceneObject Controller { get; }

    public Soundscape Sound { get; private set; } = null!;
    public Hud Hud { get; private set; } = null!;
    public PlayerRig Player { get; private set; } = null!;
    public Hand Hand { get; private set; } = null!;
    public Antagonist Vedmora { get; private set; } = null!;

    public List<Doorway> Doorways { get; } = [];

    /// <summary>The places where an item set can lay an item, by name.</summary>
    public Dictionary<string, SceneObject> Spots { get; } = [];

    public Room this[RoomPlan plan] => rooms[plan];

    /// <summary>The scene's one component of a type, switched on or not.</summary>
    public T The<T>() where T : Component
    {
        if (hubs.TryGetValue(typeof(T), out var known)) return (T)known;
        var hub = World.All<T>().FirstOrDefault() ?? throw new InvalidOperationException($"The house has no {typeof(T).Name} yet.");
        hubs[typeof(T)] = hub;
        return hub;
    }

    /// <summary>Runs once the whole house stands, before any component wakes.</summary>
    public void Later(Action wire) => wiring.Add(wire);

    void Build()
    {
        VedmoraGame.AddServices(World);
        foreach (var plan in Plan.Rooms) rooms[plan] = new Room(this, plan);
        Shell.Build(this);

        Sound = new Soundscape(this);

        Hud = new Hud(this);
        Player = new PlayerRig(this);
        DayCycle.Build(this);
        Household.Build(this);

        Hand = new Hand(this);
        Belongings.LayOut(this);
        Leftovers.Build(this);

        Vedmora = new Antagonist(this);

        PauseMenu.Build(this);
        foreach (var plan in Plan.Rooms) plan.Furnish(rooms[plan]);

        for (var i = 0; i < wiring.Count; i++) wiring[i]();
    }
}
