namespace Vedmora.Content;

/// <summary>How an item is held: the point of it that lies in the hand, its turn from there, and where in the view the hand is.</summary>
public sealed record Grip(Model Hand, Vector3 Point, Vector3 Euler, float Scale)
{
    public Vector3 Wrist { get; init; } = new(0.6f, -0.43f, 1.06f);
    public Vector3 Lean { get; init; } = new(14, 12, 14);

    /// <summary>By one end, with its length pointing up and its upper side toward the eye.</summary>
    public static Grip Handle(float x, float y, float scale, float z = 0) => new(HandModels.Fist, new(x, y, z), new(0, -90, 90), scale);

    /// <summary>By its near edge, to be looked at.</summary>
    public static Grip Edge(float x, float z, float scale, float y = 0.02f) => new(HandModels.Fist, new(x, y, z), new(-90, 0, 0), scale)
    {
        Lean = new(12, 18, 5),
    };

    /// <summary>The way up it stands, with its front toward the eye.</summary>
    public static Grip Upright(float y, float scale, float yaw = 180) => new(HandModels.Fist, new(0, y, 0), new(0, yaw, 0), scale)
    {
        Lean = new(5, 12, 5),
    };

    /// <summary>Pointing at the middle of the view, its tip raised by so many degrees.</summary>
    public static Grip Aimed(float x, float y, float scale, Vector3 wrist, float rise) =>
        new(HandModels.Fist, new(x, y, 0), new(0, -90, 0), scale) { Wrist = wrist, Lean = new(-rise, -6.5f, 0) };

    public static Grip Palm(float scale = 0.6f, float yaw = 190) => new(HandModels.Palm, default, new(0, yaw, 0), scale)
    {
        Wrist = new(0.6f, -0.49f, 1.12f),
        Lean = new(-10, 5, 4),
    };
}
