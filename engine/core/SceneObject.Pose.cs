namespace Vedmora.Engine;

public sealed partial class SceneObject
{
    Vector3 localPosition, position;
    Quaternion localRotation = Quaternion.Identity, rotation;
    Vector3 localScale = Vector3.One, scale;
    bool stale = true;
    List<IFollowsPose>? followers;
    Vector3 beforeStep, stepTravel;

    /// <summary>
    /// The object whose physics-step movement this one shares when drawn: itself for whatever moves in physics steps,
    /// another for something that trails it from outside (the hands). Children take their parent's.
    /// </summary>
    SceneObject? smoothedWith;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition == value) return;
            localPosition = value;
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation == value) return;
            localRotation = value;
            Moved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value) return;
            localScale = value;
            Moved();
        }
    }

    public Vector3 Position
    {
        get => Settled().position;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Settled().rotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Scale => Settled().scale;

    /// <summary>Pitch, yaw and roll in degrees, relative to the parent.</summary>
    public Vector3 LocalEuler
    {
        get => Turn.ToEuler(localRotation);
        set => LocalRotation = Turn.Euler(value);
    }

    public Vector3 Euler
    {
        get => Turn.ToEuler(Rotation);
        set => Rotation = Turn.Euler(value);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 Matrix => MatrixAt(Position);

    /// <summary>Where to draw the object: between its last two physics steps, so that motion is even at any frame rate.</summary>
    public Vector3 DrawPosition
    {
        get
        {
            for (var node = this; node is not null; node = node.Parent)
                if (node.smoothedWith is { } mover) return Position - mover.stepTravel * (1 - World.Clock.StepFraction);
            return Position;
        }
    }

    public Matrix4x4 DrawMatrix => MatrixAt(DrawPosition);

    /// <summary>Smooths the object for drawing by its own physics-step movement, or by another's.</summary>
    public void SmoothWith(SceneObject mover)
    {
        smoothedWith = mover;
        if (World.Smoothed.Contains(mover)) return;
        World.Smoothed.Add(mover);
        mover.BeginStep();
    }

    public void Place(Vector3 at, Quaternion facing)
    {
        Position = at;
        Rotation = facing;
    }

    public void Place(SceneObject pose) => Place(pose.Position, pose.Rotation);

    public void LookAt(Vector3 point)
    {
        if (point != Position) Rotation = Turn.Look(point - Position);
    }

    /// <summary>Swings the forward axis toward a point by at most so many radians.</summary>
    public void TurnToward(Vector3 point, float maxRadians) => Rotation = Turn.Look(Turn.Toward(Forward, point - Position, maxRadians));

    /// <summary>Turns about the world's vertical axis; positive is to the right.</summary>
    public void TurnRight(float degrees) => Rotation = Turn.Yaw(degrees) * Rotation;

    /// <summary>Turns about the object's own axes.</summary>
    public void TurnLocally(Vector3 euler) => LocalRotation = Quaternion.Normalize(localRotation * Turn.Euler(euler));

    public float DistanceTo(SceneObject other) => Vector3.Distance(Position, other.Position);

    public Vector3 ToWorld(Vector3 local) => Position + Vector3.Transform(local * scale, rotation);

    public Vector3 ToLocal(Vector3 world) => Vector3.Transform(world - Position, Quaternion.Conjugate(rotation)) / scale;

    internal void Follow(IFollowsPose follower)
    {
        (followers ??= []).Add(follower);
        Settled();
    }

    internal void Unfollow(IFollowsPose follower) => followers?.Remove(follower);

    /// <summary>Leaves it to be drawn with its parent again.</summary>
    internal void StopSmoothing()
    {
        if (smoothedWith == this) smoothedWith = null;
        World.Smoothed.Remove(this);
        ForgetSteps();
    }

    internal void BeginStep() => beforeStep = Position;

    internal void EndStep()
    {
        // Anything farther than this in one step was put there, and is not smeared across the house.
        const float Leap = 2;
        stepTravel = Position - beforeStep;
        if (stepTravel.LengthSquared() > Leap * Leap) ForgetSteps();
    }

    void ForgetSteps() => stepTravel = default;

    Matrix4x4 MatrixAt(Vector3 at)
    {
        var matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(rotation);
        matrix.Translation = at;
        return matrix;
    }

    void Moved()
    {
        if (stale) return;
        stale = true;
        if (followers is not null)
            foreach (var follower in followers) follower.PoseChanged();
        foreach (var child in children) child.Moved();
    }

    SceneObject Settled()
    {
        if (!stale) return this;
        stale = false;
        if (Parent is null) (position, rotation, scale) = (localPosition, localRotation, localScale);
        else (position, rotation, scale) = (Parent.ToWorld(localPosition), Parent.rotation * localRotation, Parent.scale * localScale);
        return this;
    }
}
