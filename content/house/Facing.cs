namespace Vedmora.Content;

/// <summary>The yaw of something whose front looks that way.</summary>
public static class Facing
{
    public const float North = 0, East = 90, South = 180, West = 270;
}
