namespace Vedmora.Game;

/// <summary>For the controls that answer a touch anywhere on the screen.</summary>
public static class Touches
{
    /// <summary>Whether any touch is in a phase this frame.</summary>
    public static bool Any(this Input input, TouchPhase phase)
    {
        for (var i = 0; i < input.Touches.Count; i++)
            if (input.Touches[i].Phase == phase) return true;
        return false;
    }
}
