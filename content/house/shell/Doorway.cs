namespace Vedmora.Content;

/// <summary>A way as built. Its frame stands on the floor in the middle of the hole, facing from the first room into the second.</summary>
public sealed record Doorway(Way Way, SceneObject Frame, Opening Opening);
