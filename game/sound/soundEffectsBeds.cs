namespace Vedmora.Game;

/// <summary>A bed's sound board: the sting of her face appearing under it.</summary>
public sealed class soundEffectsBeds : Component
{
    public SoundClip PCaught;

    public void playerCaught() => World.Audio.PlayAt(PCaught, Owner.Position);
}
