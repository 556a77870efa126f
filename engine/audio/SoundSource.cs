namespace Vedmora.Engine;

/// <summary>Plays sounds from its object's position, or, unplaced, straight into both ears. Switched off, it is silent.</summary>
public sealed class SoundSource : Component
{
    public const float DefaultRange = 40;

    double? startedAt;

    /// <summary>A source that is playing goes over to a new clip at once.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field == value) return;
            var playing = IsPlaying;
            field = value;
            if (playing) Play();
            else startedAt = null;
        }
    }

    /// <summary>Kept within 0 to 1.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Cleared in play, it lets the lap that has begun run out.</summary>
    public bool Loops
    {
        get;
        set
        {
            startedAt = IsPlaying ? World.Audio.Time - Elapsed % Clip!.Seconds : null;
            field = value;
        }
    }

    public bool PlaysWhenSwitchedOn { get; init; }

    /// <summary>False for music and ambience, which have no bearing and no distance.</summary>
    public bool Placed { get; init; } = true;

    /// <summary>The distance at which it can no longer be heard.</summary>
    public float Range { get; init; } = DefaultRange;

    /// <summary>Whether <see cref="Clip"/> is playing. Clips played once on top do not count.</summary>
    public bool IsPlaying => startedAt is not null && (Loops || Elapsed < Clip!.Seconds);

    double Elapsed => World.Audio.Time - startedAt.GetValueOrDefault();

    // Not IsLive: a neighbour may ask for a sound while their object is still being switched on.
    bool CanSound => Enabled && Exists && Owner.IsLive;

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        World.Audio.Mixer?.Release(this, leadOnly: true);
        startedAt = null;
        if (Clip is null || !CanSound) return;
        startedAt = World.Audio.Time;
        World.Audio.Start(new Emission(Clip, this, IsLead: true));
    }

    /// <summary>Plays a clip once, on top of whatever the source is playing.</summary>
    public void PlayOnce(SoundClip clip)
    {
        if (CanSound) World.Audio.Start(new Emission(clip, this));
    }

    /// <summary>Ends everything that the source is playing.</summary>
    public void Stop()
    {
        startedAt = null;
        World.Audio.Mixer?.Release(this, leadOnly: false);
    }

    protected internal override void OnCreate()
    {
        if (Clip is not null) World.Audio.Mixer?.Prepare(Clip);
    }

    protected internal override void OnSwitchedOn()
    {
        if (PlaysWhenSwitchedOn) Play();
    }

    protected internal override void OnSwitchedOff() => Stop();
}
