namespace Vedmora.Game;

/// <summary>The quality list: applies and stores the chosen level.</summary>
public sealed class graphicsSettings : Component
{
    /// <summary>What is stored for each level. The middle level is stored as 0, so that it is what a new player gets.</summary>
    static readonly int[] StoredAs = [1, 0, 2];

    public Dropdown dropdownOptions;

    /// <summary>The stored level, unless the stored value names none.</summary>
    public static int? StoredLevel(World world) =>
        Array.IndexOf(StoredAs, world.Preferences.GetInt(Stored.Quality)) is var level and >= 0 ? level : null;

    public void SetQuality(int qualityindex)
    {
        if (qualityindex < 0 || qualityindex >= StoredAs.Length) return;
        World.View.Quality = qualityindex;
        World.Preferences.Set(Stored.Quality, StoredAs[qualityindex]);
    }

    protected override void OnStart() => dropdownOptions.Value = StoredLevel(World) ?? dropdownOptions.Value;
}
