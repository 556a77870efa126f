namespace Vedmora.Game;

/// <summary>Numbered as they are stored.</summary>
public enum Difficulty { Normal, Easy, Hard, Extreme, Practice }

/// <summary>The keys of the stored preferences, and the readings of them that the whole game shares.</summary>
public static class Stored
{
    public const string DiffData = "DiffData";
    public const string FogOnExtreme = "fogOnExtreme";
    public const string Fog = "fogOnOff";
    public const string ExtraLocks = "twoLocksOnOff";
    public const string NightmareMode = "NightMareOnOff";
    public const string MusicOff = "musikOnOff";
    public const string Quality = "graphSettings";
    public const string Sensitivity = "slideData";
    public const string Language = "lang";
    public const string ConsentAnswered = "GDPRoption";
    public const string UnlockKeys = "UnLockKey";
    public const string ItemSet = "randomNR";
    public const string NextGameOverScene = "DiffGOsceneData";
    public const string TeddyInPlace = "teddyInPlace";

    /// <summary>The publisher's own addresses. No menu sets them, and they are empty unless the settings file gives them.</summary>
    public const string StorePage = "storePage", ContactAddress = "contactAddress";

    /// <summary>The keys that belong to the publisher rather than the player, and outlast the player's wiping of his settings.</summary>
    public static readonly string[] Publishers = [StorePage, ContactAddress];

    extension(World world)
    {
        public Difficulty Difficulty => (Difficulty)world.Preferences.Choice(DiffData, highest: 4);

        public bool IsPractice => world.Difficulty == Difficulty.Practice;

        public bool IsNightmare => world.Preferences.IsSet(NightmareMode);

        /// <summary>Whether the publisher's store page is one that the game would open, so that a button may offer it.</summary>
        public bool HasStorePage => WebPage.At(world.Preferences.GetString(StorePage)) is not null;
    }

    extension(Preferences preferences)
    {
        public bool IsSet(string key) => preferences.GetInt(key) == 1;

        /// <summary>A value from 0 up. One out of range reads as 0, so that an edited file cannot leave a game unwinnable.</summary>
        public int Choice(string key, int highest) => preferences.GetInt(key) is var value and >= 0 && value <= highest ? value : 0;
    }
}
