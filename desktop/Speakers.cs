namespace Vedmora.Desktop;

/// <summary>Plays what a world's mixer renders on the machine's sound device.</summary>
public sealed class Speakers(World world) : IDisposable
{
    public void Dispose() => _ = world;
}
