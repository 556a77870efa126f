namespace Vedmora.Engine;

/// <summary>An eye looking along its object's forward axis. Of the live cameras that draw, the one of highest priority is shown.</summary>
public sealed class Camera : Component
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 200;

    /// <summary>Among equals, the camera switched on last wins.</summary>
    public int Priority { get; set; }

    /// <summary>False for an eye that only answers what is in its view.</summary>
    public bool Draws { get; init; } = true;

    /// <summary>Width over height; the screen's unless set, so that what a creature sees need not depend on the window.</summary>
    public float? Aspect { get; init; }

    /// <summary>The object whose visuals this camera draws over the rest, with a depth of their own: the held item.</summary>
    public SceneObject? Foreground { get; set; }

    Vector2 HalfView => new Vector2(Aspect ?? World.Screen.Size.X / World.Screen.Size.Y, 1) * MathF.Tan(FieldOfView / 2 * Turn.Radians);

    /// <summary>x and y run from 0 to 1 across the view, from the bottom left; z is the distance in front.</summary>
    public Vector3 ToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point - Owner.Position, Quaternion.Conjugate(Owner.Rotation));
        return new Vector3(new Vector2(local.X, local.Y) / (HalfView * local.Z) / 2 + new Vector2(0.5f), local.Z);
    }

    /// <summary>The direction from the camera through a screen position in pixels.</summary>
    public Vector3 DirectionThrough(Vector2 screenPosition) =>
        Vector3.Transform(new Vector3((screenPosition / World.Screen.Size * 2 - Vector2.One) * HalfView, 1).Unit(), Owner.Rotation);

    protected internal override void OnSwitchedOn()
    {
        if (Draws) World.View.Cameras.Add(this);
    }

    protected internal override void OnSwitchedOff() => World.View.Cameras.Remove(this);
}
