namespace Vedmora.Engine;

/// <summary>One playing of a clip: by a source, as its own clip (the lead) or on top of it, or else from a fixed point.</summary>
internal readonly record struct Emission(SoundClip Clip, SoundSource? Source, bool IsLead = false, Vector3 Point = default)
{
    public Vector3 Position => Source?.Owner.Position ?? Point;
    public bool Placed => Source?.Placed ?? true;
    public bool Loops => IsLead && Source!.Loops;
    public float Volume => Source?.Volume ?? 1;
    public float Range => Source?.Range ?? SoundSource.DefaultRange;
}
