namespace Vedmora.Engine;

/// <summary>Plays one of its object's clips at a time. A clip it lacks does nothing, and the last pose stays.</summary>
public sealed class ClipPlayer(params IEnumerable<Clip> clips) : Component, IAnimated
{
    const float UsualFade = 0.3f;

    readonly Dictionary<string, State> states = clips.ToDictionary(clip => clip.Name, clip => new State(clip));
    readonly List<Binding> bindings = [];
    State? playing;
    float fade, faded;
    bool relaxOthers;

    /// <summary>The clip that plays whenever the player is switched on.</summary>
    public string? Default { get; init; }

    /// <summary>Keeps going while the game is paused.</summary>
    public bool RealTime { get; set; }

    public IEnumerable<Clip> Clips => states.Values.Select(state => state.Clip);

    /// <summary>The name of the clip that is playing.</summary>
    public string? Playing => playing?.Clip.Name;

    public bool Has(string clip) => states.ContainsKey(clip);

    public bool IsPlaying(string clip) => playing is not null && playing.Clip.Name == clip;

    /// <summary>How far through a clip is, 0 to 1.</summary>
    public float Progress(string clip) => states.TryGetValue(clip, out var state) ? state.Time / state.Clip.Length : 0;

    /// <summary>A negative speed runs the clip back from where it got to, and stops at its first frame.</summary>
    public void SetSpeed(string clip, float speed)
    {
        if (states.TryGetValue(clip, out var state)) state.Speed = speed;
    }

    public float SpeedOf(string clip) => states.TryGetValue(clip, out var state) ? state.Speed : 0;

    public void Play(string clip) => Begin(clip, 0);

    /// <summary>Eases from the present pose into a clip; what the clip does not move eases back to rest.</summary>
    public void CrossFade(string clip, float seconds = UsualFade) => Begin(clip, seconds);

    public void Stop() => playing = null;

    public void Stop(string clip)
    {
        if (IsPlaying(clip)) Stop();
    }

    /// <summary>Gives the player one more clip; whatever it moves for the first time counts as being at rest now.</summary>
    public void Learn(Clip clip)
    {
        var state = states[clip.Name] = new State(clip);
        if (Created) Bind(state);
    }

    protected internal override void OnCreate()
    {
        foreach (var state in states.Values) Bind(state);
    }

    protected internal override void OnSwitchedOn()
    {
        if (Default is not null) Play(Default);
    }

    protected internal override void OnSwitchedOff() => Stop();

    bool IAnimated.Animate()
    {
        if (playing is not { } state) return false;
        var elapsed = RealTime ? World.Clock.RealDelta : Dt;
        var (clip, from) = (state.Clip, state.Time);
        var to = from + elapsed * state.Speed;
        var ended = state.Speed < 0 ? to <= 0 : to >= clip.Length && !clip.Loops;
        state.Time = clip.Loops && to > 0 ? to % clip.Length : Math.Clamp(to, 0, clip.Length);
        faded += elapsed;
        Pose(state, ended || faded >= fade ? 1 : faded / fade);
        if (ended) Stop();

        foreach (var (time, act) in clip.Events)
            if ((from <= time && time < to) || (clip.Loops && time < to - clip.Length))
                World.Guard(this, act, static (player, act) => act(player.Owner));
        return playing is not null;
    }

    void Begin(string clip, float fadeSeconds)
    {
        if (!states.TryGetValue(clip, out var state) || state == playing) return;
        playing = state;
        if (state.Speed >= 0) state.Time = 0;
        (fade, faded, relaxOthers) = (Math.Max(fadeSeconds, state.Clip.LeadIn), 0, fadeSeconds > 0);
        foreach (var binding in bindings) binding.Remember();
        World.Animations.Wake(this);
    }

    void Pose(State state, float share)
    {
        var weight = Ease.Smooth(share);
        if (relaxOthers)
            foreach (var binding in bindings)
                if (Array.IndexOf(state.Bindings, binding) < 0) binding.Relax(weight);
        relaxOthers &= share < 1;
        for (var i = 0; i < state.Bindings.Length; i++) state.Bindings[i].Apply(state.Clip.Tracks[i].Curve(state.Time), weight);
    }

    void Bind(State state) => state.Bindings = [.. state.Clip.Tracks.Select(track =>
    {
        var target = track.Target == "" ? Owner : Owner.FindChild(track.Target)
            ?? throw new InvalidOperationException($"The clip \"{state.Clip.Name}\" moves \"{track.Target}\", which {Owner.Path} lacks.");
        var binding = bindings.Find(known => known.Target == target && known.Channel == track.Channel);
        if (binding is null) bindings.Add(binding = new Binding(target, track.Channel));
        return binding;
    })];

    sealed class State(Clip clip)
    {
        public Clip Clip => clip;
        public Binding[] Bindings { get; set; } = [];
        public float Time { get; set; }
        public float Speed { get; set; } = 1;
    }

    /// <summary>One channel of one object, with its value at rest and at the start of the running fade.</summary>
    sealed class Binding(SceneObject target, Clip.Channel channel)
    {
        readonly Vector4 rest = Read(target, channel);
        Vector4 remembered = Read(target, channel);

        public SceneObject Target => target;
        public Clip.Channel Channel => channel;

        public void Remember() => remembered = Read(target, channel);

        public void Relax(float weight) => Apply(channel == Clip.Channel.Scale ? Vector3.One : Vector3.Zero, weight);

        public void Apply(Vector3 value, float weight)
        {
            var (from, atRest) = (remembered.AsVector3(), rest.AsVector3());
            if (channel == Clip.Channel.Position) target.LocalPosition = Vector3.Lerp(from, atRest + value, weight);
            else if (channel == Clip.Channel.Scale) target.LocalScale = Vector3.Lerp(from, atRest * value, weight);
            else
            {
                var rotation = rest.AsQuaternion() * Turn.Euler(value);
                target.LocalRotation = weight < 1 ? Quaternion.Slerp(remembered.AsQuaternion(), rotation, weight) : rotation;
            }
        }

        static Vector4 Read(SceneObject target, Clip.Channel channel) => channel switch
        {
            Clip.Channel.Position => target.LocalPosition.AsVector4(),
            Clip.Channel.Scale => target.LocalScale.AsVector4(),
            _ => target.LocalRotation.AsVector4(),
        };
    }
}
