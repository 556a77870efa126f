/*
 * Builds a card of keys and verbs, transparent at first, whose opacity OnFrame then drives from a
 * clock that runs only while the move pad is live.
 */
namespace Vedmora.Content;

/// <summary>Tells how to walk, look and jump for the first moments on foot, then fades for good.</summary>
public sealed class FirstSteps(SceneObject movePad, Graphic card) : Component
{
    const float Seconds = 16, FadeSeconds = 1.5f;

    float shown;

    public static void Build(SceneObject canvas, SceneObject movePad)
    {
        var root = canvas.Box("First steps", 40, 36, anchor: Theme.BottomLeft);
        root.KeyCap(Key.W, 30, 108);
        root.KeyCap(Key.A, 0, 78);
        root.KeyCap(Key.S, 30, 78);
        root.KeyCap(Key.D, 60, 78);
        root.Box("Mouse", 30, 39, Theme.CapSize, Theme.CapSize).Add(new Image(Theme.Mouse));
        root.KeyCap(Key.Space, 30, 0);
        // From the bottom up, level with the space bar, the mouse and the upper letter key.
        foreach (var (row, verb) in new[] { "key.jump", "key.look", "key.walk" }.Index())
            root.Box(verb, 186, 1 + 39 * row, 200, Theme.CapSize).Text(verb, Theme.Small with { Align = Align.Left });
        root.With(new FirstSteps(movePad, root.Add(new Label { Alpha = 0 })), new SharedOpacity());
    }

    protected override void OnFrame()
    {
        if (movePad.IsLive) shown += Dt;
        // Rises and falls over 1.5 seconds: at 0.75 and again at 15.25 the card is half visible.
        card.Alpha = movePad.IsLive ? Math.Clamp(Math.Min(shown, Seconds - shown) / FadeSeconds, 0, 1) : 0;
        Owner.Active = shown < Seconds;
    }
}
