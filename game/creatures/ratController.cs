/*
 * Holds one public wait time for other components to use.
 */
namespace Vedmora.Game;

public sealed class ratController : Component
{
    public float Waittimer;
}
