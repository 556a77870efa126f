namespace Vedmora.Desktop;

/// <summary>A camera's view for one frame. The world is left-handed, and this is the one place that tells OpenGL so.</summary>
readonly struct Lens
{
    /// <summary>The whole picture, as a region: least x and y, then greatest, each from -1 to 1.</summary>
    public static readonly Vector4 Whole = new(-1, -1, 1, 1);

    public Lens(Vector3 position, Quaternion rotation, float fieldOfView, float aspect, float near, float far)
    {
        (Position, Rotation, Far, Aspect) = (position, rotation, far, aspect);
        Zoom = 1 / MathF.Tan(fieldOfView / 2 * Turn.Radians);
        var projection = new Matrix4x4
        {
            M11 = Zoom / aspect,
            M22 = Zoom,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
        Matrix = Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation)) * projection;
    }

    public Vector3 Position { get; }
    public Quaternion Rotation { get; }
    public Matrix4x4 Matrix { get; }
    public float Far { get; }
    public float Aspect { get; }

    /// <summary>Half-heights of the picture taken by one unit at a distance of one.</summary>
    public float Zoom { get; }

    /// <summary>Whether any of a box can show within a region of the picture.</summary>
    public bool Sees(Box box, Vector4 region)
    {
        if (Vector3.DistanceSquared(box.Nearest(Position), Position) > Far * Far) return false;
        var columns = Matrix4x4.Transpose(Matrix);
        var (centre, reach) = (new Vector4(box.Centre, 1), (box.Size / 2).AsVector4());
        return Reaches(columns.X - columns.W * region.X) && Reaches(columns.W * region.Z - columns.X)
            && Reaches(columns.Y - columns.W * region.Y) && Reaches(columns.W * region.W - columns.Y);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), reach) >= 0;
    }

    /// <summary>The region of the picture that a box takes.</summary>
    public Vector4 RegionOf(Box box)
    {
        const float Close = 0.01f;
        Span<Vector4> corners = stackalloc Vector4[8];
        for (var i = 0; i < 8; i++) corners[i] = Vector4.Transform(box.Min + box.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2), Matrix);
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < 8; i++)
        {
            if (corners[i].W < Close) continue;
            Include(corners[i]);
            for (var axis = 1; axis < 8; axis *= 2)
                if (corners[i ^ axis] is { W: < Close } behind)
                    Include(Vector4.Lerp(corners[i], behind, (corners[i].W - Close) / (corners[i].W - behind.W)));
        }
        return new Vector4(least.X, least.Y, most.X, most.Y);

        void Include(Vector4 point) =>
            (least, most) = (Vector2.Min(least, point.AsVector2() / point.W), Vector2.Max(most, point.AsVector2() / point.W));
    }
}
