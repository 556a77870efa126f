/*
 * Turns a position in the list into a Difficulty through Entries and stores it, with a flag for
 * extreme that the fog and lock toggles read. OnStart goes the other way and selects the entry of
 * the current difficulty.
 */
namespace Vedmora.Game;

/// <summary>The difficulty list: stores the choice and shows its description.</summary>
public sealed class dropDownOptions : Component
{
    /// <summary>In the order of the list.</summary>
    public static readonly Difficulty[] Entries =
        [Difficulty.Extreme, Difficulty.Hard, Difficulty.Normal, Difficulty.Easy, Difficulty.Practice];

    public Dropdown dropdownOptions;
    public SceneObject practisetext, easytext, normaltext, hardtext, extremetext;

    public void diffOptions()
    {
        var entry = dropdownOptions.Value;
        // A position outside Entries, such as -1, stores nothing and leaves the descriptions as
        // they are.
        if (entry < 0 || entry >= Entries.Length) return;
        World.Preferences.Set(Stored.DiffData, (int)Entries[entry]);
        World.Preferences.Set(Stored.FogOnExtreme, Entries[entry] == Difficulty.Extreme ? 1 : 0);
        // These must stay in the order of Entries: position 2 stores Normal and shows normaltext
        // alone.
        foreach (var (index, text) in new[] { extremetext, hardtext, normaltext, easytext, practisetext }.Index())
            text.Active = index == entry;
    }

    protected override void OnStart()
    {
        World.Clock.Scale = 1;
        dropdownOptions.Value = Array.IndexOf(Entries, World.Difficulty);
    }
}
