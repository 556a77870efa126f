namespace Vedmora.Game;

/// <summary>Applies the stored quality when a scene starts.</summary>
public sealed class setGameQuality : Component
{
    protected override void OnStart() => World.View.Quality = graphicsSettings.StoredLevel(World) ?? World.View.Quality;
}
