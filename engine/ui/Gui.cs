/*
 * Collects the pictures, fills, texts, buttons and sliders that callers ask for and draws them
 * later in one go. Each call adds marks to a shared list, which Paint walks in order, so later
 * calls lie on top. Clear starts a round: it empties the list and notes where the first touch
 * began, so it must run before the controls are asked for.
 */
namespace Vedmora.Engine;

/// <summary>How a piece of an immediate-mode control looks.</summary>
public sealed class GuiStyle(Color color, Texture? picture = null)
{
    public Color Color => color;
    public Texture? Picture => picture;

    /// <summary>In pixels; a slider's thumb uses it.</summary>
    public float FixedWidth { get; set; } = 16;
}

/// <summary>Controls that exist only while they are asked for, each frame anew. Rectangles are in pixels from the top left.</summary>
public sealed class Gui(World world)
{
    readonly List<(Rect Where, Texture? Picture, Color Color, string? Text, TextStyle Style)> marks = [];
    /// <summary>
    /// Where the first touch began, from the bottom left; kept until no touch is left, so the frame
    /// in which it ends still knows its start.
    /// </summary>
    Vector2? pressedAt;

    public TextStyle Font { get; set; } = new(16);
    public GuiStyle SliderBar { get; set; } = new(Color.Grey(0.25f));
    public GuiStyle SliderThumb { get; set; } = new(Color.Grey(0.8f));

    Touch? Finger => world.Input.Touches.Count > 0 ? world.Input.Touches[0] : null;

    public void Picture(Rect where, Texture picture) => marks.Add((Flipped(where), picture, Color.White, null, Font));

    public void Fill(Rect where, Color color) => marks.Add((Flipped(where), null, color, null, Font));

    public void Label(Rect where, string text) => marks.Add((Flipped(where), null, Color.White, text, Font));

    /// <summary>True in the frame in which it is clicked.</summary>
    public bool Button(Rect where, string text)
    {
        // This overload wants a flipped rectangle, while Label flips its own.
        Fill(Flipped(where), SliderBar);
        Label(where, text);
        return Grabbed(Flipped(where)) is { Phase: TouchPhase.Ended } finger && Flipped(where).Contains(finger.Position);
    }

    /// <summary>Returns the value, changed if it is being dragged.</summary>
    public float Slider(Rect where, float value, float least, float most)
    {
        var (bar, thumb) = (Flipped(where), SliderThumb.FixedWidth);
        var travel = bar.Size.X - thumb;
        // The thumb's centre follows the finger, even off the bar: 216 wide with a thumb of 16
        // leaves 200 of travel, so a finger 108 in gives (108 - 8) / 200 = 0.5.
        if (Grabbed(bar) is { } finger)
            value = float.Lerp(least, most, Math.Clamp((finger.Position.X - bar.Origin.X - thumb / 2) / travel, 0, 1));
        Fill(bar, SliderBar);
        var share = Math.Clamp((value - least) / (most - least), 0, 1);
        Fill(new Rect(bar.Origin.X + travel * share, bar.Origin.Y, thumb, bar.Size.Y), SliderThumb);
        return value;
    }

    internal void Clear()
    {
        marks.Clear();
        if (Finger is not { } finger) pressedAt = null;
        else if (finger.Phase == TouchPhase.Began) pressedAt = finger.Position;
    }

    internal void Paint(IPainter painter)
    {
        foreach (var (where, picture, color, text, style) in marks)
            if (text is null) painter.Picture(picture, where, Rect.Whole, color);
            else painter.Text(text, style, where, color);
    }

    Touch? Grabbed(Rect control) => pressedAt is { } start && control.Contains(start) ? Finger : null;

    void Fill(Rect where, GuiStyle style) => marks.Add((where, style.Picture, style.Color, null, Font));

    /// <summary>
    /// On a screen 720 high, a top of 10 and a height of 30 give a bottom edge at 680.
    /// </summary>
    Rect Flipped(Rect rect) => rect with { Origin = rect.Origin with { Y = world.Screen.Size.Y - rect.Origin.Y - rect.Size.Y } };
}
