/*
 * Holds one flag and does nothing with it itself.
 */
namespace Vedmora.Game;

public sealed class placePlanka : Component
{
    public bool holeOpen;
}
