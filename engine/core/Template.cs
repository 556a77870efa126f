namespace Vedmora.Engine;

/// <summary>A recipe for an object. A copy bears the template's name followed by "(Clone)".</summary>
public sealed record Template(string Name, Action<SceneObject> Build)
{
    public const string CopyMark = "(Clone)";

    public string CopyName { get; } = Name + CopyMark;
}
