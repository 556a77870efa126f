namespace Vedmora.Game;

/// <summary>Keeps the sound (ljud) of an extra lock being put on the front door.</summary>
public sealed class ExtraLockPlaceLjud : Component
{
    public SoundClip lockPlaced;
}
