/*
 * Draws the sky as one quad over a region of the picture, behind what is already there. The caller
 * must first make Shader current, which also sets the frame's shared uniforms. The cloud picture
 * is computed once, when the sky is created, and Draw passes the time along with the moon's
 * direction.
 */
namespace Vedmora.Desktop;

/// <summary>The night behind everything outdoors: the moon, stars and drifting cloud.</summary>
sealed unsafe class Sky
{
    const int NoiseSize = 128;

    readonly GpuMesh quad = new();
    readonly GpuTexture clouds = new([Clouds()], tiles: true);

    public Shader Shader { get; } = new("sky");

    public void Draw(Lens lens, Vector4 region, Vector3 moonlight, float time)
    {
        Shader.Set(Uniform.Moon, new Vector4(-moonlight.Unit(), time));
        clouds.Bind();
        Gl.Disable(Gl.CullFace);
        Gl.Disable(Gl.Blend);
        Gl.DepthMask(0);
        // At the very back, the quad passes the less-or-equal test only where the depth is still
        // as cleared.
        Gl.DepthRange(1, 1);
        // Turns picture corners into directions from the eye: at aspect 2 and zoom 1.5, the right
        // edge goes to 1.33 before the camera's rotation.
        Shader.Set(Uniform.Model,
            Matrix4x4.CreateScale(lens.Aspect / lens.Zoom, 1 / lens.Zoom, 1) * Matrix4x4.CreateFromQuaternion(lens.Rotation));
        quad.Stream([Corner(region.X, region.Y), Corner(region.Z, region.Y), Corner(region.Z, region.W),
            Corner(region.X, region.Y), Corner(region.Z, region.W), Corner(region.X, region.W)]);

        static GpuVertex Corner(float x, float y) => new(new Vector3(x, y, 1), default, Color.White);
    }

    /// <summary>Waves of whole numbers of crests, so that the picture repeats without a seam.</summary>
    static Pixels Clouds()
    {
        var dice = new Dice(7);
        var waves = Enumerable.Range(0, 48).Select(i =>
            (Crests: Vector2.Round((dice.InSphere() with { Z = 0 }).Unit().AsVector2() * (1.4f + i * i / 110f)),
                Phase: dice.Between(0, MathF.Tau))).ToArray();
        var colors = new uint[NoiseSize * NoiseSize];
        for (var i = 0; i < colors.Length; i++)
        {
            var (place, sum) = (new Vector2(i % NoiseSize, i / NoiseSize) * MathF.Tau / NoiseSize, 0.5f);
            // Longer waves weigh more: one crest across adds up to 0.087, twenty about 0.006,
            // around a middle of 0.5.
            foreach (var (crests, phase) in waves) sum += MathF.Sin(Vector2.Dot(crests, place) + phase) * 0.13f / (crests.Length() + 0.5f);
            colors[i] = GpuVertex.Pack(new Vector4(sum));
        }
        return new Pixels(NoiseSize, NoiseSize, colors);
    }
}
