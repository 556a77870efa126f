/*
 * Builds the parts that the constructor of Hud puts together: prompts, bars and full-screen
 * pictures. Act, Fire and Hide fix the key and place and leave the rest to Keyed, which assembles
 * cap, button and words and gives them to a Prompt. Hide and Bar hang their objects under
 * AllBedButtons and ItemButtons, so the constructor must set those groups before it calls them.
 */
namespace Vedmora.Content;

public sealed partial class Hud
{
    /// <summary>Where a prompt's key cap stands. Its words run toward the middle of the screen, or from the middle to the right.</summary>
    readonly record struct Place(Vector2 Anchor, float X, float Y)
    {
        public static readonly Place Action = new(Theme.Middle, -44, -64), Hiding = new(Theme.Middle, -44, -124);
        public static readonly Place TopCorner = new(Theme.TopRight, -52, -36);

        public bool WordsOnTheLeft => Anchor.X == 1;

        public static Place Corner(int row) => new(Theme.BottomRight, -38, 36 + 36 * row);
    }

    /// <summary>A prompt, switched off.</summary>
    static Prompt Keyed(SceneObject group, string name, Key key, string verb, Place place, int rank = 0,
        string? lit = null, Key? also = null)
    {
        const float WordsWidth = 300, Gap = 9;
        var root = group.Box(name, place.X, place.Y, Theme.CapWidth(key), Theme.CapSize, place.Anchor).Off();
        var cap = root.Add(new Image(Theme.CapOf(key)));
        // The main key comes first, since Prompt asks the screen about Keys[0] alone when it
        // decides whether to be drawn.
        var button = root.Add(new Button { Keys = also is { } second ? [key, second] : [key], Rank = rank });
        var face = root.Child("Face");
        face.CapLettering(key);
        // From the middle of the cap to the middle of the words: half of each, plus the gap.
        var reach = (Theme.CapWidth(key) + WordsWidth) / 2 + Gap;
        // Under the face, so that Prompt takes lettering and words away together by switching the
        // face off.
        var words = face.Box("Verb", place.WordsOnTheLeft ? -reach : reach, 1, WordsWidth, Theme.CapSize);
        var style = Theme.Small with { Align = place.WordsOnTheLeft ? Align.Right : Align.Left };
        words.Text($"key.{verb}", style);
        return root.Add(new Prompt(button, cap, face, words.Get<LocalizationText>()) { LitVerb = lit is null ? null : $"key.{lit}" });
    }

    static Prompt Act(SceneObject group, string name, string verb, int rank) => Keyed(group, name, Key.E, verb, Place.Action, rank);

    static Prompt Fire(SceneObject group, string name, string verb) => Keyed(group, name, Key.Mouse, verb, Place.Corner(2));

    Prompt Hide(string name, string verb) => Keyed(AllBedButtons, name, Key.F, verb, Place.Hiding, lit: "comeOut");

    /// <summary>Without a frame, an empty bar does not show at all.</summary>
    (SceneObject Bar, Image Fill) Bar(string name, Color color, bool framed)
    {
        // Two units larger all round than the fill, which a frame shows as a border.
        var bar = ItemButtons.Box(name, 0, -94, 184, 10);
        if (framed) bar.Add(new Image { Color = Theme.Soot with { A = 0.8f } });
        return (bar, bar.Box("Fill", 0, 0, 180, 6).Add(new Image { Color = color, Fill = 0 }));
    }

    static Image Overlay(SceneObject canvas, string name, Texture picture) => canvas.Child(name).Off().Add(new Image(picture));
}
