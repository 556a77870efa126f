namespace Vedmora.Engine;

/// <summary>One behaviour on a scene object. Override the moments it cares about; the world calls only those.</summary>
public abstract class Component
{
    bool enabled = true;

    public SceneObject Owner { get; private set; } = null!;
    public World World => Owner.World;

    /// <summary>The component's own switch. It silences the steps, but not routines, contacts or button handlers.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Switched on, on a live object.</summary>
    public bool IsLive { get; private set; }

    /// <summary>False from the end of the frame in which the component or its object was destroyed.</summary>
    public bool Exists { get; private set; } = true;

    /// <summary>Game seconds since the last step of the kind that is running.</summary>
    protected float Dt => World.Clock.Delta;

    internal bool Created { get; private set; }
    internal bool Started { get; set; }

    /// <summary>Once, as soon as the scene or the copy it belongs to stands whole.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Once, before the first step after it is first switched on.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnSwitchedOn() { }
    protected internal virtual void OnSwitchedOff() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnPhysicsStep() { }
    protected internal virtual void OnFrame() { }
    protected internal virtual void OnAfterFrame() { }
    protected internal virtual void OnSceneLoaded(Scene scene) { }

    /// <summary>A trigger contact began. <paramref name="other"/> is the other side's collider.</summary>
    protected internal virtual void OnEnter(Collider other) { }

    protected internal virtual void OnStay(Collider other) { }
    protected internal virtual void OnLeave(Collider other) { }

    /// <summary>The object's body struck something solid.</summary>
    protected internal virtual void OnContact(Collider other) { }

    /// <summary>The object's character walked into something.</summary>
    protected internal virtual void OnCharacterHit(CharacterHit hit) { }

    /// <summary>Told to the particles' object and to the object they touched, each with the other.</summary>
    protected internal virtual void OnParticleHit(SceneObject other) { }

    /// <summary>Once a frame, to draw immediate-mode controls over everything else.</summary>
    protected internal virtual void OnGui(Gui gui) { }

    internal virtual void OnReparented() { }

    /// <summary>Runs a routine up to its first wait. It lives as long as this component's object stays switched on.</summary>
    public RunningRoutine Run(Routine routine) => World.Routines.Start(this, routine);

    /// <summary>A routine of one wait and one act.</summary>
    public RunningRoutine After(float seconds, Action act) => Run(Delayed(seconds, act));

    /// <summary>Takes the component off its object at the end of the frame.</summary>
    public void Remove() => World.RemoveLater(this);

    internal void AttachTo(SceneObject owner)
    {
        Owner = owner;
        World.Admit(this);
    }

    internal void Create()
    {
        Created = true;
        World.Guard(this, static component => component.OnCreate());
        Refresh();
    }

    internal void Refresh()
    {
        var live = Created && Exists && enabled && Owner.IsLive;
        if (live == IsLive) return;
        IsLive = live;
        if (live)
        {
            if (!Started) World.StartSoon(this);
            World.Guard(this, static component => component.OnSwitchedOn());
        }
        else World.Guard(this, static component => component.OnSwitchedOff());
    }

    internal void Retire()
    {
        if (!Exists) return;
        Exists = false;
        Refresh();
        if (Created) World.Guard(this, static component => component.OnDestroy());
    }

    static Routine Delayed(float seconds, Action act)
    {
        yield return Wait.Seconds(seconds);
        act();
    }
}
