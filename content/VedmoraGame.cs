namespace Vedmora.Content;

/// <summary>The whole game: its scenes, in the order of a launch, and its resources.</summary>
public static class VedmoraGame
{
    public static readonly Cartridge Cartridge = new([HouseScene.Scene])
    {
        Resources = new Dictionary<string, object> { [LocalizationManager.Resource] = Texts.All },
    };

    /// <summary>The game started straight in one of its scenes.</summary>
    public static Cartridge StartingIn(string sceneName) =>
        Cartridge with { Scenes = [.. Cartridge.Scenes.OrderBy(scene => scene.Name != sceneName)], StartUp = null };

    /// <summary>What every scene begins with.</summary>
    public static void AddServices(World world) => world.Create("Constant").Add(new Constant { isTest = world.Host is null });
}
