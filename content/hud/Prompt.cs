namespace Vedmora.Content;

/// <summary>
/// An on-screen button, shown as its key and what the key does. Switching its object off hides it, and so does disabling its
/// <see cref="Cap"/>. Of the prompts that share a key only the one that the key would press is drawn, so they can share a place.
/// </summary>
public sealed class Prompt(Button button, Image cap, SceneObject face, LocalizationText verb) : Component
{
    readonly string usualVerb = verb.key;

    public Button Button => button;
    public Image Cap => cap;

    /// <summary>What the key does while the cap shows <see cref="Theme.LitCap"/>: the way back from hiding or crouching.</summary>
    public string? LitVerb { get; init; }

    /// <summary>Words that fit the thing in front of the player better than the usual ones.</summary>
    public string? SpecialVerb { get; set; }

    protected override void OnCreate() => button.Interactable = cap.Enabled;

    protected override void OnAfterFrame()
    {
        button.Interactable = cap.Enabled;
        face.Active = World.Screen.ButtonFor(button.Keys[0]) == button;
        cap.RenderedAlpha = face.Active ? 1 : 0;
        verb.key = SpecialVerb ?? ((cap.OverrideSprite ?? cap.Sprite) == Theme.LitCap ? LitVerb : null) ?? usualVerb;
    }
}
