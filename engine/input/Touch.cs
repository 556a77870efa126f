namespace Vedmora.Engine;

/// <summary>What a finger has done since the last frame.</summary>
public enum TouchPhase { Began, Moved, Stationary, Ended, Cancelled }

/// <summary>A finger on the screen. Its position is in pixels from the bottom left.</summary>
public record struct Touch(int Finger, Vector2 Position, TouchPhase Phase, int TapCount = 1)
{
    public readonly bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
