using System.Reflection;

namespace Vedmora.Engine;

/// <summary>
/// One run of a game: its objects, clock, dice and subsystems. Nothing of a run lives outside it,
/// so the same seed and input give the same game, and many can run side by side.
/// </summary>
public sealed partial class World
{
    readonly Dictionary<string, List<SceneObject>> byName = [], byTag = [];
    readonly Dictionary<Type, object> registered = [];
    readonly Cartridge cartridge;

    public World(Cartridge cartridge, int seed, Preferences? preferences = null, Log? log = null)
    {
        this.cartridge = cartridge;
        Dice = new Dice(seed);
        Preferences = preferences ?? new Preferences();
        Log = log ?? new Log();
        Routines = new Routines(Clock);
        Physics = new Physics();
        Navigation = new Navigation(this);
        Audio = new Audio(this);
        Screen = new Screen(this);
        guiDrawing = new(Moments.OnGui, component => component.OnGui(Screen.Gui));
        rosters = [stepping, framing, afterFraming, guiDrawing, sceneWatching];
    }

    public Clock Clock { get; } = new();
    public Dice Dice { get; }
    public Preferences Preferences { get; }
    public Log Log { get; }
    public Input Input { get; } = new();
    public Physics Physics { get; }
    public Navigation Navigation { get; }
    public Audio Audio { get; }
    public Screen Screen { get; }
    public View View { get; } = new();

    /// <summary>The publisher's host, when the game runs inside one.</summary>
    public IHost? Host { get; set; }

    /// <summary>Lets a component's exception end the run. Otherwise it is logged and the game goes on.</summary>
    public bool Strict { get; init; }

    public bool HasQuit { get; private set; }
    public IReadOnlyList<SceneObject> Roots => RootList;

    internal Routines Routines { get; }
    internal List<SceneObject> RootList { get; } = [];
    internal List<SceneObject> Smoothed { get; } = [];

    /// <summary>The game asks for a web page to be opened in the browser.</summary>
    public event Action<string>? AddressRequested;

    /// <summary>A new, empty root object.</summary>
    public SceneObject Create(string name, Vector3 position = default, float yaw = 0) =>
        new(this, name, null) { LocalPosition = position, LocalRotation = Turn.Yaw(yaw) };

    public SceneObject Spawn(Template template, Vector3 position, Quaternion rotation)
    {
        var copy = Create(template.CopyName);
        copy.Place(position, rotation);
        Build(() => template.Build(copy));
        return copy;
    }

    public SceneObject Spawn(Template template, SceneObject at) => Spawn(template, at.Position, at.Rotation);

    /// <summary>A live object of that name; of several, the one that has been so the longest.</summary>
    public SceneObject? Find(string name) => byName.TryGetValue(name, out var found) && found.Count > 0 ? found[0] : null;

    /// <summary>The live objects with that tag. The list is the index itself: copy it before retagging or switching them.</summary>
    public IReadOnlyList<SceneObject> FindTagged(string tag) => byTag.TryGetValue(tag, out var found) ? found : Array.Empty<SceneObject>();

    /// <summary>Every such component, switched on or not. It walks the whole scene: for building and checking, not for play.</summary>
    public IEnumerable<T> All<T>() => RootList.SelectMany(root => root.Below<T>());

    /// <summary>Makes something the run's one instance of its type.</summary>
    public T Register<T>(T instance) where T : class
    {
        registered[typeof(T)] = instance;
        return instance;
    }

    /// <summary>The run's one instance of a type, unless none was registered or it is a component that is gone.</summary>
    public T? Registered<T>() where T : class =>
        registered.GetValueOrDefault(typeof(T)) is T instance and not Component { Exists: false } ? instance : null;

    public T? Resource<T>(string path) where T : class => cartridge.Resources.GetValueOrDefault(path) as T;

    /// <summary>Calls the public, parameterless method of that name on the components of the named object.</summary>
    public void Send(string objectName, string message)
    {
        foreach (var component in Find(objectName)?.Components.ToList() ?? [])
            if (component.GetType().GetMethod(message, BindingFlags.Public | BindingFlags.Instance, []) is { } method)
                Guard(component, receiver => method.CreateDelegate<Action>(receiver)());
    }

    public void OpenAddress(string address) => AddressRequested?.Invoke(address);

    public void Quit() => HasQuit = true;

    internal void Index(SceneObject live)
    {
        Shelf(byName, live.Name).Add(live);
        if (live.Tag != SceneObject.Untagged) Shelf(byTag, live.Tag).Add(live);
    }

    internal void Unindex(SceneObject leaving)
    {
        Shelf(byName, leaving.Name).Remove(leaving);
        if (leaving.Tag != SceneObject.Untagged) Shelf(byTag, leaving.Tag).Remove(leaving);
    }

    /// <summary>Calls a component so that its fault stays its own.</summary>
    internal void Guard(Component component, Action<Component> call) => Guard(component, call, static (callee, call) => call(callee));

    internal void Guard<T>(Component component, T argument, Action<Component, T> call)
    {
        try
        {
            call(component, argument);
        }
        catch (Exception fault) when (!Strict)
        {
            Report(component, fault);
        }
    }

    /// <summary>Calls every component of a live object, switched on or not: the way contacts are told.</summary>
    internal void Tell<T>(SceneObject receiver, T argument, Action<Component, T> call)
    {
        for (var i = 0; i < receiver.Components.Count && receiver.IsLive; i++) Guard(receiver.Components[i], argument, call);
    }

    internal void Report(Component component, Exception fault) =>
        Log.Error($"{component.GetType().Name} on {component.Owner.Path}: {fault}");

    static List<SceneObject> Shelf(Dictionary<string, List<SceneObject>> index, string key) =>
        index.TryGetValue(key, out var shelf) ? shelf : index[key] = [];
}
