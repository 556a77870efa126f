namespace Vedmora.Game;

/// <summary>Gives a scene its sound back, should a video have left it muted.</summary>
public sealed class LoadVideos : Component
{
    protected override void OnStart() => (World.Audio.Volume, World.Audio.Paused) = (1, false);
}
