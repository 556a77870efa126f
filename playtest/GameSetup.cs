namespace Vedmora.Playtest;

/// <summary>The choices that a player makes in the menu, and the item set that is due.</summary>
public sealed record GameSetup(
    Difficulty Difficulty = Difficulty.Normal, int Seed = 1, int ItemSet = 1, bool ExtraLocks = false, bool Nightmare = false)
{
    /// <summary>Which of the three game-over scenes is due, from 0.</summary>
    public int GameOverScene { get; init; }

    public Preferences ToPreferences()
    {
        var preferences = new Preferences();
        preferences.Set(Stored.DiffData, (int)Difficulty);
        preferences.Set(Stored.FogOnExtreme, Difficulty == Difficulty.Extreme ? 1 : 0);
        preferences.Set(Stored.ItemSet, ItemSet);
        preferences.Set(Stored.ExtraLocks, ExtraLocks ? 1 : 0);
        preferences.Set(Stored.NightmareMode, Nightmare ? 1 : 0);
        preferences.Set(Stored.NextGameOverScene, GameOverScene);
        preferences.Set(Stored.Language, LocalizationManager.english);
        return preferences;
    }
}
