namespace Vedmora.Engine;

/// <summary>An on-screen control that is read as named axes.</summary>
public abstract class TouchController : Component
{
    public const string Horizontal = "Horizontal", Vertical = "Vertical";

    public abstract float GetAxis(string axis);
}
