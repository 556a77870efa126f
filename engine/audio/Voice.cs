namespace Vedmora.Engine;

/// <summary>How a voice is to be heard: its gain in each ear and into the room's echo, and how much treble is left, 0 to 1.</summary>
internal readonly record struct Balance(float Left, float Right, float Echo, float Clarity)
{
    public Vector4 Packed => new(Left, Right, Echo, Clarity);
}

/// <summary>One of the mixer's playheads. It glides to each new balance, so that nothing clicks.</summary>
internal sealed class Voice
{
    const float Glide = 1 / (0.04f * SoundClip.Rate), FadeOut = 1 / (0.012f * SoundClip.Rate), Inaudible = 1e-4f;

    Vector4 present, wanted;
    Vector2 once, twice;
    int cursor;
    float between, speed;
    bool loops, held, aimed;

    public Emission Emission { get; private set; }
    public bool Busy { get; private set; }

    /// <summary>Fading out, and no longer any source's.</summary>
    public bool Released { get; private set; }

    /// <summary>Started, but not yet heard.</summary>
    public bool Fresh => Busy && !Released && cursor == 0;

    /// <summary>What would be lost by giving the voice to another sound.</summary>
    public float Worth => !Busy ? -1 : Released ? 0 : Emission.IsLead ? float.MaxValue : wanted.X + wanted.Y;

    public void Start(Emission emission, float pace)
    {
        (between, speed) = (0, pace);
        (Emission, Busy, Released, cursor, aimed, held) = (emission, true, false, 0, false, false);
        (once, twice, present, wanted) = (default, default, default, default);
    }

    public void Aim(Balance balance, bool hold)
    {
        (wanted, loops, held) = (balance.Packed, Emission.Loops, hold);
        if (held) Hush();

        // A blow must have its full attack; a loop has no beginning, and is faded in.
        if (!aimed) present = Emission.Clip.Seamless ? new Vector4(0, 0, 0, wanted.W) : wanted;
        aimed = true;
    }

    public void Release()
    {
        Released = true;
        Hush();
        if (cursor == 0) Free();
    }

    /// <summary>Adds its next samples to a block of left, right and echo.</summary>
    public void MixInto(Span<Vector3> block)
    {
        if (!Busy || !aimed || Emission.Clip.Ready is not { } samples) return;
        if (present.X + present.Y + wanted.X + wanted.Y < Inaudible)
        {
            Skip(block.Length, samples.Length);
            return;
        }
        var glide = Released || held ? FadeOut : Glide;
        var apart = Emission.Clip.Surrounds && loops ? samples.Length * 2 / 5 : 0;
        foreach (ref var frame in block)
        {
            var heard = new Vector2(Read(samples, cursor), Read(samples, cursor + apart)) / short.MaxValue;
            present += (wanted - present) * glide;
            once += (heard + new Vector2(Signal.Dust) - once) * present.W;
            twice += (once - twice) * present.W;
            frame += new Vector3(twice, twice.X) * present.AsVector3();
            between += speed;
            (cursor, between) = (cursor + (int)between, between - (int)between);
            if (cursor < samples.Length) continue;
            cursor = 0;
            if (loops) continue;
            Free();
            return;
        }
    }

    float Read(short[] samples, int at)
    {
        if (at >= samples.Length) at -= samples.Length;
        return float.Lerp(samples[at], samples[Math.Min(at + 1, samples.Length - 1)], between);
    }

    void Skip(int frames, int length)
    {
        present = wanted;
        if (!held) cursor = loops ? (cursor + frames) % length : cursor + frames;
        if (Released || cursor >= length) Free();
    }

    void Hush() => wanted = new Vector4(0, 0, 0, wanted.W);

    void Free() => (Busy, Emission) = (false, default);
}
