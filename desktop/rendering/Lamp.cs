namespace Vedmora.Desktop;

/// <summary>A light as the bake and the shaders know it. Its energy is in linear colour.</summary>
readonly record struct Lamp(Vector3 Position, Vector3 Energy, float Range, Vector3 Axis = default, float BeamOffset = 1)
{
    /// <summary>The energy of a light of strength 1, right beside it.</summary>
    const float TableLamp = 3.6f;

    const float Falloff = 0.5f, SkyDistance = 2000, Boundless = 1e6f;

    public bool IsMoon => Range == Boundless;

    /// <summary>Its energy at about the distance from which it is seen.</summary>
    public Vector3 Tone => IsMoon ? Reaching(default, out _) : Energy / (1 + Falloff * Range * Range / 4);

    public static Lamp Moon(Vector3 direction) => Distant(direction, new Vector3(0.18f, 0.26f, 0.45f));

    /// <summary>A light so far off that it comes from one direction, and arrives everywhere with the same energy.</summary>
    public static Lamp Distant(Vector3 direction, Vector3 energy) =>
        new(-direction.Unit() * SkyDistance, energy * Falloff * SkyDistance * SkyDistance, Boundless);

    public static Lamp Of(Light light)
    {
        var lamp = new Lamp(light.Owner.DrawPosition, Linear(light.Color.Rgb) * light.Strength * TableLamp, light.Range);
        if (light.Cone >= 360) return lamp;
        var (outer, inner) = (MathF.Cos(light.Cone / 2 * Turn.Radians), MathF.Cos(light.Cone / 4 * Turn.Radians));
        return lamp with { Axis = light.Owner.Forward / (inner - outer), BeamOffset = -outer / (inner - outer) };
    }

    public static Vector3 Linear(Vector3 color) => color * color;

    public static float Brightness(Vector3 energy) => Vector3.Dot(energy, new Vector3(0.3f, 0.55f, 0.15f));

    /// <summary>How much of a lamp's light a surface takes; a little wraps round, as it does from a flame in a shade.</summary>
    public static float Facing(Vector3 normal, Vector3 toLamp) => Math.Max(Vector3.Dot(normal, toLamp) * 0.9f + 0.1f, 0);

    public bool Reaches(Box box) => Vector3.Distance(box.Nearest(Position), Position) < Range;

    /// <summary>The energy that arrives at a point when nothing is in the way. The surface shader has the same falloff.</summary>
    public Vector3 Reaching(Vector3 point, out Vector3 toLamp)
    {
        toLamp = Position - point;
        var squared = toLamp.LengthSquared();
        toLamp /= MathF.Sqrt(squared + 1e-6f);
        var left = Math.Max(1 - squared / (Range * Range), 0) * Math.Clamp(BeamOffset - Vector3.Dot(toLamp, Axis), 0, 1);
        return Energy * (left * left / (1 + Falloff * squared));
    }
}
