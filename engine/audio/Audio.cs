namespace Vedmora.Engine;

/// <summary>A sound: a recipe, synthesised when its samples are first needed, and shared by all worlds.</summary>
public sealed class SoundClip(string name, float seconds)
{
    public string Name => name;
    public float Seconds => seconds;
}

/// <summary>Plays sounds from its object's position, or, unplaced, straight into both ears.</summary>
public sealed class SoundSource : Component
{
    public SoundClip? Clip { get; set; }

    /// <summary>Kept within 0 to 1.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public bool Loops { get; set; }
    public bool PlaysWhenSwitchedOn { get; init; }

    /// <summary>False for music and ambience, which have no bearing and no distance.</summary>
    public bool Placed { get; init; } = true;

    /// <summary>The distance at which it can no longer be heard.</summary>
    public float Range { get; init; } = 40;

    public bool IsPlaying { get; private set; }

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play() => IsPlaying = true;

    /// <summary>Plays a clip once, on top of whatever the source is playing.</summary>
    public void PlayOnce(SoundClip clip) { }

    public void Stop() => IsPlaying = false;
}

/// <summary>Everything that sounds in a world.</summary>
public sealed class Audio(World world)
{
    public float Volume { get; set; } = 1;
    public bool Paused { get; set; }

    /// <summary>Raised for every clip that starts.</summary>
    public event Action<SoundClip>? Played;

    public void PlayAt(SoundClip clip, Vector3 position) => Played?.Invoke(clip);

    internal void Advance() => _ = world;

    internal void SceneEnded() { }
}
