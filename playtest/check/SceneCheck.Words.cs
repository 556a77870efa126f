/*
 * Checks that the table of texts is well formed and that the labels of a world can show their
 * words. Words reads the raw table first, then sets each language in turn and hands every
 * translated label to Trouble, which tries the screen sizes and returns the first complaint, or
 * null. The language and the screen size tried last stay set.
 */
namespace Vedmora.Playtest;

public sealed partial class SceneCheck
{
    static readonly Vector2[] Screens = [new(960, 540), new(1920, 1080), new(2560, 1080)];

    public int Texts => Content.Texts.All.Split('\n').Length;

    /// <summary>Every text is in the table, has its glyphs, and fits its box and the screen, in both languages.</summary>
    void Words(World world)
    {
        // A line must have exactly three parts, none empty: "key=a=b" passes, while "key=a",
        // "key=a=" and a blank line do not.
        foreach (var lines in Content.Texts.All.Split('\n').GroupBy(line => line.Split('=')[0]))
            if (lines.Count() > 1 || lines.First().Split('=') is not [not "", not "", not ""])
                Faults.Add($"The text \"{lines.Key}\" is repeated or malformed.");

        var table = LocalizationManager.GetInstance(world);
        foreach (var language in new[] { LocalizationManager.chinese, LocalizationManager.english })
        {
            table.setLang(language);
            // A key without a value is passed over here, because Inspect reports it.
            foreach (var text in world.All<LocalizationText>())
                if (table.GetValue(text.key) is { } words && Trouble(text.Owner.Get<Label>(), words) is { } trouble)
                    Faults.Add($"The text \"{text.key}\" ({language}) {trouble}.");
        }
    }

    static string? Trouble(Label label, string words)
    {
        if (Typesetter.HasChinese && !Typesetter.CanSet(words)) return "has a character that the fonts lack";
        var screen = label.World.Screen;
        foreach (var size in Screens)
        {
            screen.Size = size;
            var (box, zoom) = screen.PlacementOf(label.Owner);
            // The type size is scaled by the zoom, so that the words are measured at the scale of
            // the placed box.
            var set = Typesetter.Measure(words, label.Style with { Size = label.Style.Size * zoom.Y }, box.Size.X);

            // A box without a height is in a column that makes room for it.
            if (set.X > box.Size.X + 1 || (box.Size.Y > 0 && set.Y > box.Size.Y + 1)) return $"does not fit its box at {size.X} x {size.Y}";

            var side = new Vector2(label.Style.Indent, 0.5f);
            // Indent sets both the anchor in the box and the share of the text before it: at 0.5,
            // words 40 wide in a box 100 wide begin at 50 - 20 = 30.
            var (inked, whole) = (new Rect(box.At(side) - set * side, set), new Rect(Vector2.Zero, size));
            if (!whole.Contains(inked.Origin) || !whole.Contains(inked.At(Vector2.One))) return $"runs off a screen of {size.X} x {size.Y}";
        }
        return null;
    }
}
