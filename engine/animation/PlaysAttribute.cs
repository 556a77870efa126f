namespace Vedmora.Engine;

/// <summary>Names the clips that a component plays on a reference, so that a scene that lacks one is found out before play.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PlaysAttribute(params string[] clips) : Attribute
{
    public IReadOnlyList<string> Clips => clips;
}
