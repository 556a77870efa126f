/*
 * Drives one frame from input to audio: physics steps first, then frame callbacks, routines,
 * animations, after-frame callbacks and GUI. Components waiting in a queue are started before each
 * of these callback phases but the GUI's. Destruction and scene changes are only recorded while
 * callbacks run, and are carried out near the end of the frame, destruction first.
 */
namespace Vedmora.Engine;

public sealed partial class World
{
    readonly Roster stepping = new(Moments.OnPhysicsStep, static component => component.OnPhysicsStep());
    readonly Roster framing = new(Moments.OnFrame, static component => component.OnFrame());
    readonly Roster afterFraming = new(Moments.OnAfterFrame, static component => component.OnAfterFrame());
    readonly Roster sceneWatching = new(Moments.OnSceneLoaded, static component => component.OnSceneLoaded(component.World.Scene!));
    readonly Roster guiDrawing;
    readonly Roster[] rosters;
    readonly Queue<Component> unstarted = [];
    readonly List<(SceneObject Doomed, double When)> toDestroy = [];
    readonly List<Component> toRemove = [];

    /// <summary>What moves by itself between the routines and the after-frame steps: clips, fades, particles.</summary>
    internal Animations Animations { get; } = new();

    /// <summary>Runs one frame. Whoever owns a window draws afterwards.</summary>
    public void Advance(float realSeconds)
    {
        if (Scene is null) Launch();
        Clock.BeginFrame(realSeconds);
        StartPending();
        Input.BeginFrame();
        Screen.HandleInput();
        while (Clock.TakeStep()) PhysicsStep();

        StartPending();
        framing.CallAll();
        Routines.ResumeDue(afterPhysicsStep: false);
        Animations.Advance();
        StartPending();
        afterFraming.CallAll();
        Screen.Gui.Clear();
        guiDrawing.CallAll();
        DestroyDue();
        LoadRequestedScene();
        Audio.Advance();
    }

    internal void StartSoon(Component component) => unstarted.Enqueue(component);

    internal void DestroyLater(SceneObject doomed, float afterSeconds) => toDestroy.Add((doomed, Clock.Time + afterSeconds));

    internal void RemoveLater(Component component) => toRemove.Add(component);

    void PhysicsStep()
    {
        StartPending();
        // The two loops over Smoothed bracket all that moves objects in a step, so each mover's
        // travel covers callbacks, navigation and physics. With a travel of 0.1 and a step
        // fraction of 0.25, the object is drawn 0.075 behind its position.
        foreach (var mover in Smoothed) mover.BeginStep();
        stepping.CallAll();
        Navigation.Step();
        Physics.Step();
        foreach (var mover in Smoothed) mover.EndStep();
        Routines.ResumeDue(afterPhysicsStep: true);
    }

    void StartPending()
    {
        while (unstarted.TryDequeue(out var component))
        {
            // A component that is not live is dropped from the queue, not kept for later.
            if (component.Started || !component.IsLive) continue;
            // Set before the call, so that an OnStart that throws is not run again.
            component.Started = true;
            Guard(component, static starting => starting.OnStart());
        }
    }

    void DestroyDue()
    {
        var anyGone = toRemove.Count > 0;
        for (var i = 0; i < toRemove.Count; i++)
        {
            toRemove[i].Retire();
            toRemove[i].Owner.Detach(toRemove[i]);
        }
        toRemove.Clear();
        for (var i = 0; i < toDestroy.Count; i++)
        {
            // With Clock.Time at 10, a delay of 2 is stored as 12, and the entry stays listed
            // until a frame ends at 12 or later.
            if (toDestroy[i].When > Clock.Time) continue;
            toDestroy[i].Doomed.DestroyNow();
            anyGone = true;
        }
        if (anyGone) Sweep();
    }

    void Sweep()
    {
        // Also drops entries still waiting for an object that went earlier with its parent.
        toDestroy.RemoveAll(static entry => !entry.Doomed.Exists);
        Smoothed.RemoveAll(static mover => !mover.Exists);
        foreach (var roster in rosters) roster.Sweep();
    }
}
