namespace Vedmora.Engine;

/// <summary>
/// Rotations. Space is x right, y up, z forward. Euler angles are degrees, applied z, then x, then y:
/// positive yaw turns right and positive pitch looks down.
/// </summary>
public static class Turn
{
    public const float Radians = MathF.PI / 180;

    public static Quaternion Yaw(float degrees) => Euler(0, degrees, 0);

    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Radians, pitch * Radians, roll * Radians);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>Pitch within ±90, yaw and roll within ±180.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = MathF.Atan2(-m.M32, level);
        var (yaw, roll) = level > 1e-4f ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)) : (MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(pitch, yaw, roll) / Radians;
    }

    /// <summary>The upright rotation whose forward axis points along a direction.</summary>
    public static Quaternion Look(Vector3 direction) => Euler(PitchOf(direction), YawOf(direction), 0);

    public static float YawOf(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) / Radians;

    public static float PitchOf(Vector3 direction) => MathF.Atan2(-direction.Y, direction.Flat().Length()) / Radians;

    /// <summary>The same angle within ±180.</summary>
    public static float Wrap(float degrees) => MathF.IEEERemainder(degrees, 360);

    /// <summary>The unit direction reached by swinging one direction toward another by at most so many radians.</summary>
    public static Vector3 Toward(Vector3 from, Vector3 to, float maxRadians)
    {
        (from, to) = (from.Unit(), to.Unit());
        if (to == Vector3.Zero) return from;
        if (MathF.Acos(Math.Clamp(Vector3.Dot(from, to), -1, 1)) <= maxRadians) return to;
        var axis = Vector3.Cross(from, to).Unit();
        return Vector3.Transform(from, Quaternion.CreateFromAxisAngle(axis == Vector3.Zero ? Vector3.UnitY : axis, maxRadians));
    }

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Unit(), to.Unit());
        var half = new Quaternion(Vector3.Cross(from, to), 1 + Vector3.Dot(from, to));
        return half.LengthSquared() > 1e-10f ? Quaternion.Normalize(half) : Euler(180, 0, 0);
    }

    /// <summary>Part of the way from one rotation to another; a share beyond 1 counts as 1.</summary>
    public static Quaternion Blend(Quaternion from, Quaternion to, float share) => Quaternion.Slerp(from, to, Math.Clamp(share, 0, 1));

    /// <summary>The vector without its height.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    /// <summary>The vector at length 1; zero stays zero.</summary>
    public static Vector3 Unit(this Vector3 vector) => vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : Vector3.Zero;
}
