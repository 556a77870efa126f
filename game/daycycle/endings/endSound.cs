namespace Vedmora.Game;

/// <summary>Clears the fog for an ending, and sounds its last note when a clip calls for it.</summary>
public sealed class endSound : Component
{
    public SoundClip playerEnd;

    public void startEndSound() => World.Audio.PlayAt(playerEnd, Owner.Position);

    protected override void OnStart() => World.View.Fog = false;
}
