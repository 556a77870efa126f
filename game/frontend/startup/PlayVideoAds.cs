namespace Vedmora.Game;

/// <summary>Sets time and sound going whenever the first scene is loaded.</summary>
public sealed class PlayVideoAds : Component
{
    protected override void OnSceneLoaded(Scene scene)
    {
        if (World.SceneIndex == 0) (World.Clock.Scale, World.Audio.Volume, World.Audio.Paused) = (1, 1, false);
    }
}
