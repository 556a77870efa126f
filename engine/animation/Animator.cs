namespace Vedmora.Engine;

/// <summary>An animator's states, each a clip. The first is the one it starts in.</summary>
public sealed record AnimatorController(params IReadOnlyList<Clip> States);

/// <summary>Keeps its object in one state of a controller, blending from each into the next.</summary>
public sealed class Animator : Component
{
    const float Transition = 0.12f;

    ClipPlayer? player;

    public AnimatorController? Controller
    {
        get;
        set
        {
            field = value;
            if (player is not null) TakeStates(player);
        }
    }

    /// <summary>Keeps going while the game is paused.</summary>
    public bool RealTime
    {
        get;
        set
        {
            field = value;
            player?.RealTime = value;
        }
    }

    public string? State { get; private set; }

    /// <summary>A number for a state's or parameter's name that is the same in every run (FNV-1a).</summary>
    public static int Hash(string name) => (int)name.Aggregate(2166136261, (hash, letter) => (hash ^ letter) * 16777619);

    public void Play(string state)
    {
        if (state == State) return;
        State = state;
        if (IsLive) player!.CrossFade(state, Transition);
    }

    protected internal override void OnCreate() => TakeStates(player = Owner.Add(new ClipPlayer { RealTime = RealTime }));

    protected internal override void OnSwitchedOn()
    {
        if (State is not null) player!.Play(State);
    }

    protected internal override void OnSwitchedOff() => player!.Stop();

    void TakeStates(ClipPlayer learner)
    {
        if (Controller is null) return;
        foreach (var state in Controller.States) learner.Learn(state);
        State = null;
        Play(Controller.States[0].Name);
    }
}
