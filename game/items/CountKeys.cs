/*
 * Keeps a count that other code raises and lowers, and rewrites the label only when the count has
 * changed.
 */
namespace Vedmora.Game;

/// <summary>Counts carried keys on the screen.</summary>
public sealed class CountKeys : Component
{
    public Label keyCounterParent;

    public int keys;

    /// <summary>
    /// Null before the first frame, so a starting count of 0 is written too.
    /// </summary>
    int? shown;

    public void countUpkeys() => keys++;

    public void countDownkeys() => keys--;

    protected override void OnFrame()
    {
        if (shown != keys) keyCounterParent.Text = $"{shown = keys}";
    }
}
