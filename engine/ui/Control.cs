namespace Vedmora.Engine;

/// <summary>Takes the touches that land on its rectangle. As it stands, it only shields what lies beneath.</summary>
public class Control : Widget
{
    public bool Interactable { get; set; } = true;

    /// <summary>The free mouse is over it.</summary>
    public bool IsHovered => World.Screen.Hovered == this;

    internal virtual void Press(Vector2 position) { }
    internal virtual void Drag(Vector2 position) { }
    internal virtual void Release(bool click) { }
}
