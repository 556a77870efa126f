namespace Vedmora.Engine;

/// <summary>A scene is the code that builds it.</summary>
public sealed record Scene(string Name, Action<World> Build);

/// <summary>A recipe for an object. A copy bears the template's name followed by "(Clone)".</summary>
public sealed record Template(string Name, Action<SceneObject> Build)
{
    public const string CopyMark = "(Clone)";

    public string CopyName { get; } = Name + CopyMark;
}

/// <summary>What a game brings to the engine. The first scene is the one it starts in.</summary>
public sealed record Cartridge(IReadOnlyList<Scene> Scenes)
{
    /// <summary>Texts, pictures and clip sets by path.</summary>
    public IReadOnlyDictionary<string, object> Resources { get; init; } = new Dictionary<string, object>();

    /// <summary>Runs once, after the first scene has loaded.</summary>
    public Action<World>? StartUp { get; init; }
}
