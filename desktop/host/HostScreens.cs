/*
 * Builds tips, dialogs and a timed video page under its owner, which is kept across scenes. A
 * dialog stays until its button is clicked; tips and the video go through ShowFor, a routine that
 * waits, destroys what it was given and then runs any callback.
 */
namespace Vedmora.Desktop;

/// <summary>What the host shows over the game, in real time. Words that the game has a translation for are translated.</summary>
sealed class HostScreens : Component
{
    public const int Order = 100;
    const float TipSeconds = 3, VideoSeconds = 2.5f;

    SceneObject? tip;

    public void Tip(string words)
    {
        // A new tip replaces the one before. The field is not cleared when ShowFor ends, so
        // Destroy here can meet a tip that is already gone.
        tip?.Destroy();
        tip = Owner.Box("Tip", 0, 50, anchor: Theme.Bottom);
        Write(tip.Card("Card", 0, 0, 640, 48).Sheet("Words"), words, Theme.Body);
        Run(ShowFor(tip, TipSeconds));
    }

    public void Dialog(string title, string text)
    {
        var dialog = Page(title, text, out var card);
        card.Button("ok", 0, -160).Clicked += () => dialog.Destroy();
    }

    public void Video(Action watched) => Run(ShowFor(Page("video", "videoText", out _), VideoSeconds, watched));

    protected override void OnCreate() => Owner.KeptAcrossScenes = true;

    SceneObject Page(string title, string text, out SceneObject card)
    {
        var page = Owner.Modal("Page", 0.85f);
        card = page.Card("Card", 0, 0, 860, 420);
        Write(card.Box("Title", 0, 156, 780, 56), title, Theme.Heading);
        Write(card.Box("Text", 0, 0, 780, 230), text, Theme.Body);
        return page;
    }

    void Write(SceneObject box, string words, TextStyle style) =>
        box.Add(new Label(LocalizationManager.GetInstance(World).GetValue(words) ?? words) { Style = style, Color = Theme.Bone });

    static Routine ShowFor(SceneObject shown, float seconds, Action? then = null)
    {
        yield return Wait.RealSeconds(seconds);
        // The page is dismissed before the callback hands out the reward.
        shown.Destroy();
        then?.Invoke();
    }
}
