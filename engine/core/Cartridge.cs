namespace Vedmora.Engine;

/// <summary>What a game brings to the engine. The first scene is the one it starts in.</summary>
public sealed record Cartridge(IReadOnlyList<Scene> Scenes)
{
    /// <summary>Texts, pictures and clip sets by path.</summary>
    public IReadOnlyDictionary<string, object> Resources { get; init; } = new Dictionary<string, object>();

    /// <summary>Runs once, after the first scene has loaded.</summary>
    public Action<World>? StartUp { get; init; }
}
