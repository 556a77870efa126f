namespace Vedmora.Engine;

/// <summary>Everything that sounds in a world. Until a <see cref="Engine.Mixer"/> listens, it only keeps time.</summary>
public sealed class Audio(World world)
{
    public float Volume { get; set; } = 1;

    /// <summary>Holds every sound where it is.</summary>
    public bool Paused { get; set; }

    /// <summary>Raised for every clip that starts.</summary>
    public event Action<SoundClip>? Played;

    /// <summary>Seconds of sound so far. They pass in real time: stopping the game's clock does not stop a note.</summary>
    internal double Time { get; private set; }

    internal Mixer? Mixer { get; set; }

    /// <summary>Plays a clip once from a point. It outlives whatever asked for it, but not the scene.</summary>
    public void PlayAt(SoundClip clip, Vector3 position) => Start(new Emission(clip, null, Point: position));

    internal void Start(Emission emission)
    {
        Mixer?.Start(emission);
        Played?.Invoke(emission.Clip);
    }

    internal void Advance()
    {
        if (!Paused) Time += world.Clock.RealDelta;
        Mixer?.Follow();
    }

    internal void SceneEnded() => Mixer?.SceneEnded();
}
