/*
 * Fills a panel with the controls, five to a column, by walking Entries in order, so the order of
 * the table is the order on screen. Index 7, for one, lands in the right column, third row, 88
 * below top.
 */
namespace Vedmora.Content;

/// <summary>The keys and what they do, in two columns.</summary>
static class KeyList
{
    const int Rows = 5;

    static readonly (string Text, Key[] Keys)[] Entries =
    [
        ("keyMove", [Key.W, Key.A, Key.S, Key.D]), ("keyLook", []), ("keyUse", [Key.E]), ("keyFire", [Key.Mouse]), ("keyHide", [Key.F]),
        ("keyDrop", [Key.Q]), ("keyCrouch", [Key.C]), ("keyJump", [Key.Space]), ("keyOptions", [Key.Escape]), ("keyFullScreen", [Key.F11]),
    ];

    public static void Build(SceneObject panel, float top)
    {
        foreach (var (index, (text, keys)) in Entries.Index())
        {
            var (x, y) = (index < Rows ? -290f : 190f, top - index % Rows * 44);
            panel.Box(text, x + 200, y, 360, 40).Text(text, Theme.Body with { Align = Align.Left });
            if (keys.Length == 0) panel.Box("Mouse", x - Theme.CapSize / 2, y, Theme.CapSize, Theme.CapSize).Add(new Image(Theme.Mouse));
            // Caps are set from x leftwards, so the keys are taken last first and W, A, S, D still
            // read in that order.
            foreach (var key in keys.Reverse())
            {
                panel.KeyCap(key, x - Theme.CapWidth(key) / 2, y);
                x -= Theme.CapWidth(key) + 3;
            }
        }
    }
}
