namespace Vedmora.Game;

/// <summary>What can be told from the pose of a leaf that turns about its own upright axis.</summary>
public static class Hinged
{
    /// <summary>Whether a leaf, built unturned in its frame, covers its opening. A rattle does not count as opening it.</summary>
    public static bool IsShut(this SceneObject leaf) => Math.Abs(leaf.LocalRotation.Y) < 0.012f;
}
