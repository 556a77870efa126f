namespace Vedmora.Game;

/// <summary>
/// She stops well short of a noise, which in so small a room is outside its door.
/// Whatever falls in the sauna therefore seems to her to have fallen in its far corner.
/// </summary>
public sealed class SaunaEcho(Box room, Vector3 farCorner) : Component
{
    protected override void OnFrame()
    {
        if (World.Find(NoiseMarker.Current) is { } noise && room.Contains(noise.Position)) noise.Position = farCorner;
    }
}
