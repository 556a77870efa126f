namespace Vedmora.Desktop;

/// <summary>Draws what a world's camera sees: loose things, the baked rooms in sight, the sky, and last whatever blends.</summary>
sealed unsafe partial class Renderer(TextureStore textures, Sceneries sceneries)
{
    /// <summary>The nearest share of the depth buffer belongs to the camera's foreground, which so never sinks into a wall.</summary>
    const double ForegroundDepth = 0.05;

    /// <summary>Without fog, things sink into the dark over this many times the camera's range rather than being cut off at it.</summary>
    const float HazeReach = 2.5f, ClearShareOfHaze = 0.25f, ClearShareOfFog = 0.06f;

    readonly Dictionary<Features, Shader> shaders = [];
    readonly Sight sight = new();
    readonly Target target = new();
    readonly List<Blended> blended = [];
    World world = null!;
    Detail detail = null!;
    Scenery? scenery;
    Lens lens;
    long frame;

    enum Kind { Room, Loose, Particles }

    public int Triangles { get; private set; }

    View View => world.View;
    Color Distance => View.Fog ? View.FogColor : View.Backdrop;
    Features Mood => View.BloodMoon ? Features.BloodMoon : 0;

    /// <summary>Baked lamps cannot waver one by one, but all warm light can at once, and the eye takes that for candles.</summary>
    float Flicker => 0.16f * Perlin.At((float)(world.Clock.Time % 1000) * 4.3f, 0.4f);

    /// <summary>Draws nothing and returns false while a room in sight is not ready.</summary>
    public bool TryDraw(World shown, bool bright)
    {
        (world, detail, Triangles) = (shown, Detail.Of(shown.View.Quality), 0);
        if (View.Camera is not { } camera)
        {
            Clear(Color.Black);
            return true;
        }
        var size = world.Screen.Size;
        var range = View.Fog ? Math.Max(View.FogEnd, 0.01f) : camera.Far * HazeReach;
        lens = new Lens(camera.Owner.DrawPosition, camera.Owner.Rotation, camera.FieldOfView, size.X / size.Y, camera.Near, range + 1);
        sight.Find(View, lens);
        scenery = bright ? null : sceneries.Of(world);
        if (!RoomsAreReady()) return false;

        frame++;
        blended.Clear();
        GatherLamps();
        GatherLoose(camera);
        target.Fit(size, detail);
        DrawFigureShadow();
        target.Bind();
        Clear(Distance * View.Grade);
        Gl.Enable(Gl.DepthTest);
        Gl.DepthFunc(Gl.LessOrEqual);
        DrawLoose();
        DrawRooms();
        DrawSky();
        DrawBlended();
        Rehearse();
        target.Show();
        return true;
    }

    static void Clear(Color color)
    {
        Gl.DepthMask(1);
        Gl.ClearColor(color.R, color.G, color.B, 1);
        Gl.Clear(Gl.ColorBit | Gl.DepthBit);
    }

    bool RoomsAreReady()
    {
        if (scenery is null) return true;
        if (!scenery.IsSurveyed) return false;
        var ready = true;
        foreach (var (zone, _) in sight.Rooms) ready &= scenery[zone].IsCompleted;
        return ready;
    }

    void DrawBlended()
    {
        GatherParticles();
        blended.Sort(static (a, b) => a.Queue != b.Queue ? a.Queue.CompareTo(b.Queue)
            : a.Distance != b.Distance ? b.Distance.CompareTo(a.Distance) : a.Part.CompareTo(b.Part));

        // Stains and shadows lie on other surfaces, and must win against them at any distance.
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(-1, -2);
        DrawContactShadows();
        foreach (var entry in blended)
            if (entry.Kind == Kind.Room) DrawRun(entry.Index, entry.Part, entry.Run);
            else if (entry.Kind == Kind.Loose) DrawPart(loose[entry.Index], entry.Part);
            else DrawParticles(View.Particles[entry.Index]);
        Gl.Disable(Gl.PolygonOffsetFill);
    }

    /// <summary>Sets everything up to draw a surface.</summary>
    Shader Use(in Surface surface, Features features, Vector2 textureOffset = default, bool mirrored = false, bool foreground = false)
    {
        var shader = Current(ShaderFor(Suited(features, surface.Shading)));
        shader.Set(Uniform.ViewProjection, lens.Matrix);
        shader.Set(Uniform.Tint, new Vector4(surface.Color.Rgb, surface.Blends ? surface.Color.A : 1));
        shader.Set(Uniform.Surface, new Vector4(surface.Glow, surface.Shine, textureOffset.X, textureOffset.Y));
        var picture = surface.Texture is { } own ? View.Swaps.GetValueOrDefault(own, own) : null;
        textures[picture].Bind(blendMipmaps: detail.BlendsMipmaps);
        Gl.Switch(Gl.CullFace, !surface.TwoSided);
        Gl.FrontFace(mirrored ? Gl.CounterClockwise : Gl.Clockwise);
        Gl.Switch(Gl.Blend, surface.Blends);
        Gl.BlendFunc(Gl.SourceAlpha, surface.Shading == Shading.Additive ? Gl.One : Gl.OneMinusSourceAlpha);
        Gl.DepthMask(surface.Blends ? 0 : 1);
        Gl.DepthRange(foreground ? 0 : ForegroundDepth, foreground ? ForegroundDepth : 1);
        return shader;
    }

    static Features Suited(Features features, Shading shading) => shading switch
    {
        Shading.Additive => features & (Features.Baked | Features.Jointed) | Features.Unlit,
        Shading.Cutout => features | Features.Cutout,
        _ => features,
    };

    Shader ShaderFor(Features features)
    {
        if (!shaders.TryGetValue(features, out var shader)) shaders[features] = shader = new Shader("surface", features);
        return shader;
    }

    /// <summary>Makes a shader the one in use, with this frame's shared uniforms.</summary>
    Shader Current(Shader shader)
    {
        shader.Use();
        if (shader.Frame == frame) return shader;
        shader.Frame = frame;
        shader.Set(Uniform.Eye, lens.Position.AsVector4());
        shader.Set(Uniform.Fog, new Vector4(1 / (lens.Far - 1), View.Fog ? ClearShareOfFog : ClearShareOfHaze, 0, 0));
        shader.Set(Uniform.FogColor, new Vector4(Distance.Rgb, View.Fog ? 1 : 0));
        shader.Set(Uniform.Grade, new Vector4(View.Grade.Rgb, View.BloodMoon ? 1 : 0));
        shader.Set(Uniform.Screen, new Vector4(new Vector2(2) / target.Size, Flicker, 0));
        return shader;
    }

    /// <summary>Something to be drawn over what lies behind it, once all that is solid has been.</summary>
    readonly record struct Blended(Kind Kind, int Queue, float Distance, int Index, int Part = 0, int Run = 0);
}
