namespace Vedmora.Engine;

// Where shapes go: `using (m.At(...))` moves, turns and scales all that is added inside it, and such frames nest.
public sealed partial class ModelBuilder
{
    Matrix4x4 normalFrame = Matrix4x4.Identity;
    Vector3 stretch = Vector3.One;
    bool mirrored;

    /// <summary>From the coordinates that shapes are given in to the model's.</summary>
    public Matrix4x4 Frame
    {
        get;
        set
        {
            field = value;
            normalFrame = Matrix4x4.Invert(value, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
            stretch = new Vector3(value.X.Length(), value.Y.Length(), value.Z.Length());
            mirrored = value.GetDeterminant() < 0;
        }
    } = Matrix4x4.Identity;

    public Scope At(Matrix4x4 local)
    {
        var scope = new Scope(this, Frame);
        Frame = local * Frame;
        return scope;
    }

    public Scope At(Vector3 position, Quaternion rotation, Vector3? scale = null) =>
        At(Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position));

    public Scope At(Vector3 position, Vector3 euler = default, Vector3? scale = null) => At(position, Turn.Euler(euler), scale);

    public Scope At(float x, float y, float z, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        At(new Vector3(x, y, z), Turn.Euler(pitch, yaw, roll), new Vector3(scale));

    /// <summary>A negative factor mirrors.</summary>
    public Scope Scaled(float x, float y, float z) => At(Matrix4x4.CreateScale(x, y, z));

    /// <summary>A frame at one point whose y axis aims at another, for laying a lathed shape along a line.</summary>
    public Scope Along(Vector3 from, Vector3 to) => At(from, Turn.Look(to - from) * Turn.Euler(90, 0, 0));

    /// <summary>Adds something, and its mirror image across x = 0.</summary>
    public ModelBuilder MirrorX(Action add) => Twice(add, new Vector3(-1, 1, 1));

    /// <summary>Adds something, and its mirror image across z = 0.</summary>
    public ModelBuilder MirrorZ(Action add) => Twice(add, new Vector3(1, 1, -1));

    /// <summary>Adds something at (±x, 0, ±z), mirrored so that +x and +z always point outward: legs, posts, feet.</summary>
    public ModelBuilder Corners(float x, float z, Action add) => MirrorX(() => MirrorZ(() =>
    {
        using (At(x, 0, z)) add();
    }));

    /// <summary>Adds something so many times, evenly turned about the y axis.</summary>
    public ModelBuilder Around(int count, Action<int> add)
    {
        for (var i = 0; i < count; i++)
            using (At(0, 0, 0, yaw: 360f * i / count)) add(i);
        return this;
    }

    ModelBuilder Twice(Action add, Vector3 mirror)
    {
        add();
        using (At(Matrix4x4.CreateScale(mirror))) add();
        return this;
    }

    /// <summary>Puts the frame back when it is disposed of.</summary>
    public readonly struct Scope(ModelBuilder builder, Matrix4x4 before) : IDisposable
    {
        public void Dispose() => builder.Frame = before;
    }
}
