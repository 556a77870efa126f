namespace Vedmora.Game;

/// <summary>A sliding plate (platta) that moves (flyttas) one place toward its first free side.</summary>
public sealed class plattaflyttas : Component
{
    public const string Tag = "platta";
    public const float Step = 0.5f;

    public SoundClip flyttaPlatta;

    /// <summary>The place is free above (upp, -z), to the right (höger, -x), below (ner, +z), to the left (vänster, +x).</summary>
    public bool Upp, H, Ner, V;

    public void MovePlatta()
    {
        var way = Upp ? -Vector3.UnitZ : H ? -Vector3.UnitX : Ner ? Vector3.UnitZ : V ? Vector3.UnitX : Vector3.Zero;
        if (way == Vector3.Zero) return;
        Owner.LocalPosition += way * Step;
        World.Audio.PlayAt(flyttaPlatta, Owner.Position);
    }
}
