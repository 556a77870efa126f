namespace Vedmora.Content;

/// <summary>The whole game: its scenes, in the order of a launch, and its resources.</summary>
public static class VedmoraGame
{
    public static readonly Cartridge Cartridge = new(
        [StartUpScenes.Advice, StartUpScenes.Splash, MenuScene.Scene, HouseScene.Scene, EndScene.Scene])
    {
        StartUp = Health.Initialize,
        Resources = new Dictionary<string, object>(
            MenuPictures.AgeBadges.ToDictionary(age => $"{ButtonMgr.AgePictures}{age.Age}", object (age) => age.Badge))
        {
            [LocalizationManager.Resource] = Texts.All,
            [ButtonScaleEff.Controller] = Rewards.Pulse,
        },
    };

    /// <summary>The game started straight in one of its scenes.</summary>
    public static Cartridge StartingIn(string sceneName) =>
        Cartridge with { Scenes = [.. Cartridge.Scenes.OrderBy(scene => scene.Name != sceneName)], StartUp = null };

    /// <summary>What every scene begins with. The first scene of a run also brings what stays for the rest of it.</summary>
    public static void AddServices(World world)
    {
        var bridge = new Constant { isTest = world.Host is null, contactAddress = world.Preferences.GetString(Stored.ContactAddress) };
        world.Create("Constant").With(bridge, new setGameQuality());
        world.Register(world.Create("All sound").Add(new StopAllSound()));
        if (world.Find(RewardNode.ObjectName) is not null) return;
        world.Create(RewardNode.ObjectName).With(new RewardNode(), new PlayVideoAds());
        Rewards.Controller(world);
    }
}
