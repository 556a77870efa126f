namespace Vedmora.Engine;

/// <summary>A named, tagged place in the scene that carries components and children.</summary>
public sealed partial class SceneObject
{
    public const string Untagged = "Untagged";

    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    string name;
    string tag = Untagged;
    bool active = true;

    internal SceneObject(World world, string name, SceneObject? parent)
    {
        World = world;
        this.name = name;
        Parent = parent;
        Layer = parent?.Layer ?? 0;
        (parent?.children ?? world.RootList).Add(this);
        IsLive = parent?.IsLive ?? true;
        if (IsLive) world.Index(this);
    }

    public World World { get; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>0 to 31; rays and cameras choose what they meet by it. A child starts on its parent's layer.</summary>
    public int Layer { get; set; }

    /// <summary>Switched on, under parents that are all switched on.</summary>
    public bool IsLive { get; private set; }

    /// <summary>False from the end of the frame in which the object was destroyed.</summary>
    public bool Exists { get; private set; } = true;

    /// <summary>Set on a root object, it survives scene loads with all its children.</summary>
    public bool KeptAcrossScenes { get; set; }

    public string Name
    {
        get => name;
        set => Relabel(ref name, value);
    }

    public string Tag
    {
        get => tag;
        set => Relabel(ref tag, value);
    }

    /// <summary>The object's own switch. Switching it off ends the routines on it and on its children for good.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            RefreshLiveness();
        }
    }

    /// <summary>The names from the root down, for the log.</summary>
    public string Path => Parent is null ? name : $"{Parent.Path}/{name}";

    /// <summary>Whether anything on it cares about contacts that merely go on, of which there are many every step.</summary>
    internal bool HearsStay { get; private set; }

    /// <summary>Counts the times the object went dark; a routine started in an earlier life is over.</summary>
    internal int Life { get; private set; }

    List<SceneObject> Siblings => Parent?.children ?? World.RootList;

    public SceneObject Child(string name, Vector3 localPosition = default, float yaw = 0) =>
        new(World, name, this) { LocalPosition = localPosition, LocalRotation = Turn.Yaw(yaw) };

    /// <summary>The nearest descendant of that name, switched on or not.</summary>
    public SceneObject? FindChild(string name)
    {
        foreach (var child in children)
            if (child.name == name) return child;
        foreach (var child in children)
            if (child.FindChild(name) is { } found) return found;
        return null;
    }

    /// <summary>This object and all below it, parents first.</summary>
    public IEnumerable<SceneObject> Family() => children.SelectMany(child => child.Family()).Prepend(this);

    public bool IsUnder(SceneObject ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        HearsStay |= Roster.ActsAt(component, Moments.OnStay);
        component.AttachTo(this);
        return component;
    }

    /// <summary>Adds components and returns the object, so that a scene can describe a thing in one expression.</summary>
    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added) Add(component);
        return this;
    }

    public SceneObject Tagged(string value)
    {
        Tag = value;
        return this;
    }

    public SceneObject Off()
    {
        Active = false;
        return this;
    }

    public T Get<T>() where T : class => Maybe<T>() ?? throw new InvalidOperationException($"{Path} carries no {typeof(T).Name}.");

    public T? Maybe<T>() where T : class
    {
        foreach (var component in components)
            if (component is T wanted) return wanted;
        return null;
    }

    /// <summary>The component on this object or on the nearest parent that carries one.</summary>
    public T? Above<T>() where T : class => Maybe<T>() ?? Parent?.Above<T>();

    /// <summary>Every such component on this object and below it, switched on or not.</summary>
    public IEnumerable<T> Below<T>() => Family().SelectMany(member => member.components.OfType<T>());

    /// <summary>Hangs the object under another, or under none, leaving it where it is in the world.</summary>
    public void Reparent(SceneObject? parent)
    {
        if (parent == Parent) return;
        var (position, rotation, scale) = (Position, Rotation, Scale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        Moved();
        LocalScale = parent is null ? scale : scale / parent.Scale;
        Place(position, rotation);
        RefreshLiveness();
        foreach (var component in Below<Component>()) component.OnReparented();
    }

    /// <summary>Removes the object and its children at the end of the frame in which the delay runs out.</summary>
    public void Destroy(float afterSeconds = 0) => World.DestroyLater(this, afterSeconds);

    public override string ToString() => Path;

    internal void DestroyNow()
    {
        if (!Exists) return;
        Active = false;
        Siblings.Remove(this);
        foreach (var member in Family().ToList())
        {
            member.Exists = false;
            foreach (var component in member.components.ToList()) component.Retire();
        }
    }

    internal void Detach(Component component) => components.Remove(component);

    void Relabel(ref string label, string value)
    {
        if (label == value) return;
        if (IsLive) World.Unindex(this);
        label = value;
        if (IsLive) World.Index(this);
    }

    /// <summary>The whole branch changes first and is told afterwards, so that no callback sees it half switched.</summary>
    void RefreshLiveness()
    {
        var live = active && Exists && (Parent?.IsLive ?? true);
        if (live == IsLive) return;
        SetLive(live);
        TellComponents();
    }

    void SetLive(bool live)
    {
        IsLive = live;
        if (live) World.Index(this);
        else
        {
            World.Unindex(this);
            Life++;
            ForgetSteps();
        }
        foreach (var child in children)
            if (child.active) child.SetLive(live);
    }

    void TellComponents()
    {
        for (var i = 0; i < components.Count; i++) components[i].Refresh();
        for (var i = 0; i < children.Count; i++)
            if (children[i].active) children[i].TellComponents();
    }
}
