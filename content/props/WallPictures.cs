/*
 * Makes framed pictures as hanging loose props. Portrait and Small each build a model from a
 * canvas and a surround, prepare a bleeding version of the canvas texture, and give Hung a factory
 * for the component that holds both textures. The canvas material must therefore have a texture.
 * The models stand on y = 0, so the canvas centre lies at the frame's width plus half the height.
 */
namespace Vedmora.Content;

/// <summary>The framed pictures that come off the wall, and what becomes of them in a nightmare.</summary>
static class WallPictures
{
    const float Thickness = 0.1f;

    /// <summary>In a gilt frame. In a nightmare the sitter's eyes are gone.</summary>
    public static LooseProp Portrait(Material canvas)
    {
        const float Width = 1.2f, Height = 1.5f, Frame = 0.17f;
        var model = new Model(m =>
        {
            Canvas(m, canvas, Width, Height, Frame);
            Surround(m.Use(Materials.Brass, 0xC0B090), Width, Height, Frame);
        });
        var nightmare = Nightmare.Bleeding(canvas.Texture!, eyes: true);
        return Hung(model, Width, Height, Frame, () =>
            new changeTextureNightmare { normalTexture = canvas.Texture!, nightmareTexture = nightmare });
    }

    /// <summary>In a plain wooden frame.</summary>
    public static LooseProp Small(Material canvas, float width, float height)
    {
        const float Frame = 0.1f;
        var model = new Model(m =>
        {
            Surround(m.Use(Materials.DarkOak), width, height, Frame);
            Canvas(m, canvas, width, height, Frame);
        });
        var nightmare = Nightmare.Bleeding(canvas.Texture!, eyes: false);
        return Hung(model, width, height, Frame, () =>
            new changeTextureNightmareSecond { normalTexture = canvas.Texture!, nightmareTexture = nightmare });
    }

    static LooseProp Hung(Model model, float width, float height, float frame, Func<Component> nightmare)
    {
        // The frame counts twice: a portrait of 1.2 by 1.5 with a frame of 0.17 measures 1.54 by
        // 1.84.
        var size = new Vector3(width + 2 * frame, height + 2 * frame, Thickness);
        return LooseProp.Hanging(model, size, picture => picture.Clatters<objectsFallFloorTavla>(Box.Standing(size), Sounds.FallPicture)
            .Add(nightmare()));
    }

    static void Canvas(ModelBuilder m, Material canvas, float width, float height, float frame) =>
        m.Use(canvas).Quad(new(0, frame + height / 2, 0), width, height);

    static void Surround(ModelBuilder m, float width, float height, float frame)
    {
        const float Half = Thickness / 2;
        // Pairs of distance out from the canvas edge and depth. The inner lip stands 0.012 in
        // front of the canvas, which is at z = 0, and the frame is deepest at three quarters of
        // its width.
        m.Surround([(0, -Half), (0, 0.012f), (frame * 0.3f, 0.03f), (frame * 0.45f, 0.015f), (frame * 0.75f, Half),
            (frame, Half * 0.7f), (frame, -Half)],
            new(0, frame + height / 2, 0), width, height);
        // The backing runs from -0.035 to -0.015, so it stays behind the canvas.
        m.Box(new(0, frame + height / 2, -0.025f), new(width, height, 0.02f));
    }
}
