namespace Vedmora.Engine;

/// <summary>A scene is the code that builds it.</summary>
public sealed record Scene(string Name, Action<World> Build);
