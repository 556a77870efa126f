namespace Vedmora.Content;

/// <summary>Piles up whichever of its texts are on, from its own place upward, so that none is printed over another.</summary>
public sealed class TextColumn : Component
{
    const float Width = 820;
    const float Gap = 4;

    readonly List<Label> texts = [];

    /// <summary>A new text, switched off. It sits in a slot of its own, which leaves its own position free to be animated.</summary>
    public SceneObject Add(string key, TextStyle style, Color color)
    {
        var text = Owner.Child("Slot").Box(key, 0, 0, Width).Off();
        texts.Add(text.Text(key, style, color));
        return text;
    }

    protected override void OnAfterFrame()
    {
        var top = 0f;
        foreach (var text in texts)
        {
            if (!text.Owner.Active || !text.Enabled) continue;
            var height = Height(Lines(text), text.Style);
            text.Owner.Get<Area>().Size = new Vector2(Width, height);
            var lift = text.Owner.LocalPosition.Y;
            text.Owner.Parent!.LocalPosition = Vector3.UnitY * (top + height / 2 - MathF.Ceiling(lift));
            top += height + Gap;
        }
    }

    static float Height(int lines, TextStyle style) => lines * style.Size * 1.35f;

    /// <summary>A generous guess, which spares a game without a window from loading fonts.</summary>
    static int Lines(Label label)
    {
        var ems = 0f;
        foreach (var letter in label.Text ?? "") ems += char.IsAscii(letter) ? 0.52f : 1;
        return 1 + (int)(ems * label.Style.Size / Width);
    }
}
