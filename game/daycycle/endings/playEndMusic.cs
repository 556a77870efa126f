namespace Vedmora.Game;

/// <summary>Starts an ending's music when a clip calls for it.</summary>
public sealed class playEndMusic : Component
{
    public void play() => Owner.Speaker.Play();
}
