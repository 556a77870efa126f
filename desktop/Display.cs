using SkiaSharp;

namespace Vedmora.Desktop;

/// <summary>A window that draws any world, for the game and for the tools. A process has one at a time, used from one thread.</summary>
public sealed class Display : IDisposable
{
    readonly TextureStore textures = new();
    readonly GlChores chores = GlChores.OfTheWindow = new GlChores();
    readonly Sceneries sceneries;
    readonly Renderer renderer;
    readonly Painter painter;

    public Display(int width = 1280, int height = 720, WindowKind kind = WindowKind.Hidden)
    {
        Window = new Window(width, height, kind);
        sceneries = new Sceneries(textures);
        renderer = new Renderer(textures, sceneries);
        painter = new Painter(textures);
    }

    /// <summary>Even work light in place of the scene's own, which then need not be baked.</summary>
    public bool Bright { get; set; }

    /// <summary>Whether the world's canvases are drawn over its picture.</summary>
    public bool ShowsScreen { get; set; } = true;

    internal Window Window { get; }

    /// <summary>Whether a scene's rooms are all made ready as it begins, rather than each when it is first seen.</summary>
    public bool PreparesAhead
    {
        get => sceneries.Ahead;
        set => sceneries.Ahead = value;
    }

    /// <summary>Whether shaders are still being tried out, as they are for some frames in a new house or at a new quality.</summary>
    public bool IsRehearsing => renderer.IsRehearsing;

    /// <summary>The triangles of the latest picture.</summary>
    public int Triangles => renderer.Triangles;

    /// <summary>Starts to make the game's later scenes ready on workers, each from a world of its own that is then thrown away.</summary>
    public Task PrepareScenes() => Task.Run(async () =>
    {
        NativeHeap.SaveMemory();
        foreach (var scene in VedmoraGame.Cartridge.Scenes.Skip(1))
        {
            var rehearsal = new World(VedmoraGame.StartingIn(scene.Name), seed: 0);
            rehearsal.Launch();
            await sceneries.Prepare(rehearsal);
        }
        NativeHeap.SaveTime();
    });

    /// <summary>Draws a world, having waited for the light of the rooms in view.</summary>
    public void Draw(World world)
    {
        while (!TryDraw(world)) Thread.Sleep(10);
    }

    /// <summary>Draws a world, or tells that the rooms in view are not ready yet.</summary>
    public bool TryDraw(World world)
    {
        chores.DoSome();
        world.Screen.Size = Window.Size;
        if (!renderer.TryDraw(world, Bright)) return false;
        if (ShowsScreen) painter.Paint(world.Screen);
        return true;
    }

    /// <summary>Shows what has been drawn.</summary>
    public void Present() => Window.Present();

    /// <summary>Draws a world and returns the picture, which the caller disposes of.</summary>
    public unsafe SKBitmap Photograph(World world)
    {
        Draw(world);
        var (width, height) = ((int)Window.Size.X, (int)Window.Size.Y);
        using var upsideDown = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        Gl.ReadPixels(0, 0, width, height, Gl.Rgba, Gl.UnsignedByte, (void*)upsideDown.GetPixels());
        var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var canvas = new SKCanvas(picture);
        using var image = SKImage.FromBitmap(upsideDown);
        canvas.Scale(1, -1, 0, height / 2f);
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        return picture;
    }

    /// <summary>Draws a world into a PNG file.</summary>
    public void Save(World world, string path)
    {
        using var picture = Photograph(world);
        Save(picture, path);
    }

    public static void Save(SKBitmap picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        using var pixels = picture.PeekPixels();
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 2));
    }

    public void Dispose()
    {
        GlChores.OfTheWindow = null;
        Window.Dispose();
    }
}
