namespace Vedmora.Engine;

/// <summary>Where a line lies in a box that is wider than it.</summary>
public enum Align { Centre, Left, Right }

/// <summary>How a text is set. <paramref name="Spacing"/> is extra room between letters, as a share of the size.</summary>
public readonly record struct TextStyle(float Size, Align Align = Align.Centre, bool Bold = false, bool Italic = false, float Spacing = 0)
{
    /// <summary>The share of a box's spare width that is left before a line.</summary>
    public float Indent => Align switch { Align.Left => 0, Align.Right => 1, _ => 0.5f };
}
