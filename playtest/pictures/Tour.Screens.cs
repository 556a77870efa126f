/*
 * Photographs the menus and overlays by clicking through them as a player would. For each language
 * one walk goes through the plain game and another through a store's version, each in a launch of
 * its own. The loading pictures follow, without a language of their own. Within a walk the clicks
 * start from the screen that the step before left open, so steps cannot be moved or dropped
 * singly.
 */
namespace Vedmora.Playtest;

static partial class Tour
{
    static void Screens(Album album)
    {
        foreach (var language in new[] { LocalizationManager.english, LocalizationManager.chinese })
        {
            OwnScreens(new ScreenWalk(album, new DesktopHost(), language));
            StoreScreens(new ScreenWalk(album, new DesktopHost("oppo", age: 16, rewards: true), language));
        }
        foreach (var (index, picture) in LoadingPictures.All.Index())
        {
            var game = Playthrough.AtTheTitle();
            var overlay = LoadingShow.Instance(game.World)!;
            // With one picture to choose from, the random choice must fall on it; this has to be
            // set before the overlay is activated.
            overlay.randomSprites = [picture];
            overlay.ActivateAndHideWithProgress();
            game.Run(0.5f);
            album.Take($"Loading picture {index + 1}", game.World);
        }
    }

    static void OwnScreens(ScreenWalk walk)
    {
        var game = walk.Game;
        // The splash passes by itself, so it is caught by the scene's name and not by a fixed
        // time.
        game.Until(() => game.Scene == StartUpScenes.Splash.Name, within: 10);
        game.Run(2);
        walk.Take("Splash");
        game.UntilTitle(within: 15);
        walk.Take("Title");
        walk.Take("Options", "Bear trap", "options");
        walk.Take("Graphics", "Quality");
        walk.Take("Privacy", "qualityMedium", "privacy");
        // The first two clicks leave the pages opened by the steps before, and the third opens
        // help.
        walk.Take("Help", "accept", "back", "help");
        walk.Take("Difficulty", "back", "play");
        walk.Take("Difficulties", "Difficulty list");
        walk.Take("Extreme", "difficultyExtreme");
        walk.Take("Last words", "start");
        walk.Take("Loading", "continue");
        game.UntilMorning();
        walk.Take("The first morning");
        game.Player.Press(Key.Escape);
        walk.Take("Pause");
    }

    /// <summary>What only a store channel with rewarded videos shows.</summary>
    static void StoreScreens(ScreenWalk walk)
    {
        var game = walk.Game;
        walk.Take("Advice");
        game.UntilTitle(within: 20);
        walk.Take("First consent");
        walk.Take("Title in a store", "accept", "Bear trap");
        walk.Take("Privacy policy", "privacyPolicy");
        walk.Take("Support", "ok", "support");
        walk.Take("Unlock keys", "ok", "freeKeys");
        walk.Take("Video", "twoKeys");
        // Lets the video run on until the reward shows, and the four seconds below let that pass
        // before the game is started.
        game.Run(2);
        walk.Take("Reward");
        game.Run(4);
        game.StartGame();
        game.UntilMorning();
        game.Player.Press(Key.Escape);
        walk.Take("Pause with offers");
        walk.Take("Gift", "gift");
    }

    /// <summary>A launch in one language, photographed screen by screen.</summary>
    sealed class ScreenWalk(Album album, DesktopHost host, string language)
    {
        /// <summary>
        /// Creating the walk launches the game, so time in it starts only with the first Run or
        /// Until.
        /// </summary>
        public Playthrough Game { get; } = Launch(host, language);

        /// <summary>
        /// Clicks in the order given, or not at all, then allows half a second for the screen to
        /// change. The album makes file names from captions, so a name may be used only once per
        /// language, across both walks.
        /// </summary>
        public void Take(string name, params string[] clicks)
        {
            Game.Click(clicks);
            Game.Run(0.5f);
            album.Take($"{name}, {language}", Game.World);
        }

        static Playthrough Launch(DesktopHost host, string language)
        {
            var game = new Playthrough(VedmoraGame.Cartridge, new GameSetup(), host);
            // The manager is looked up by world, so the language can be set only after the game
            // exists.
            LocalizationManager.GetInstance(game.World).setLang(language);
            return game;
        }
    }
}
