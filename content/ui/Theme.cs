using SkiaSharp;

namespace Vedmora.Content;

/// <summary>The one palette and type style of every screen, and the few pieces that screens are put together from.</summary>
public static class Theme
{
    public static readonly Color Bone = Color.Hex(0xE9E0CB), Ash = Color.Hex(0xA9A291), Brass = Color.Hex(0xD2AB62);
    public static readonly Color Blood = Color.Hex(0xA8231C), Soot = Color.Hex(0x0D0B0A);

    public static readonly TextStyle Title = new(76, Spacing: 0.22f);
    public static readonly TextStyle Heading = new(36, Spacing: 0.12f);
    public static readonly TextStyle Body = new(23);
    public static readonly TextStyle Aside = new(23, Italic: true);
    public static readonly TextStyle Small = new(19);

    /// <summary>Anchors, for <see cref="Box"/>.</summary>
    public static readonly Vector2 Middle = new(0.5f), Top = new(0.5f, 1), Bottom = new(0.5f, 0);

    public static readonly Vector2 TopLeft = new(0, 1), TopRight = new(1, 1), BottomLeft = new(0, 0), BottomRight = new(1, 0);

    public const float CapSize = 28, WideCapWidth = 56;

    public static readonly Texture Cap = PaintCap("key cap", CapSize, 0x99E9E0CB);
    static readonly Texture WideCap = PaintCap("wide key cap", WideCapWidth, 0x99E9E0CB);

    /// <summary>The cap of a key whose switch is on.</summary>
    public static readonly Texture LitCap = PaintCap("lit key cap", CapSize, 0xFFE0B560);

    public static readonly Texture Mouse = PaintMouse("mouse", clicked: false), MouseClick = PaintMouse("mouse click", clicked: true);

    /// <summary>A hairline with a lozenge in the middle, to set under a heading; 20 times as wide as high.</summary>
    public static readonly Texture Rule = new("rule", 960, 48, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        using var lozenge = SKPath.ParseSvgPathData(
            "M480 8 L496 24 L480 40 L464 24 Z M0 24 L446 21 L452 24 L446 27 Z M960 24 L514 21 L508 24 L514 27 Z");
        canvas.DrawPath(lozenge, paint);
    })
    { Tiles = false };

    extension(SceneObject parent)
    {
        /// <summary>A rectangle whose centre lies so far from a point of its parent, the middle unless another is given.</summary>
        public SceneObject Box(string name, float x, float y, float width = 0, float height = 0, Vector2? anchor = null) =>
            parent.Child(name, new Vector3(x, y, 0)).With(new Area(width, height) { Anchor = anchor ?? Middle });

        /// <summary>Sets one of the game's texts on this object, in whichever language is in use.</summary>
        public Label Text(string key, TextStyle style, Color? color = null)
        {
            var label = parent.Add(new Label { Style = style, Color = color ?? Bone });
            parent.Add(new LocalizationText { key = key });
            return label;
        }

        /// <summary>A key's cap with its lettering, or the mouse with its left button marked.</summary>
        public Image KeyCap(Key key, float x, float y)
        {
            var cap = parent.Box($"{key} key", x, y, CapWidth(key), CapSize);
            var image = cap.Add(new Image(CapOf(key)));
            cap.CapLettering(key);
            return image;
        }

        public void CapLettering(Key key)
        {
            var lettering = key switch { Key.Mouse => null, Key.Escape => "Esc", _ => key.ToString() };
            parent.Box("Lettering", 0, 1.5f, WideCapWidth, CapSize).Add(new Label(lettering) { Style = new(15, Bold: true), Color = Bone });
        }
    }

    public static float CapWidth(Key key) => key is Key.Space or Key.Escape ? WideCapWidth : CapSize;

    public static Texture CapOf(Key key) => key == Key.Mouse ? MouseClick : CapWidth(key) > CapSize ? WideCap : Cap;

    const int CapDetail = 4;

    static Texture PaintCap(string name, float width, uint rim) => new(name, (int)width * CapDetail, (int)CapSize * CapDetail, canvas =>
    {
        canvas.Scale(CapDetail);
        using var paint = new SKPaint { IsAntialias = true, Color = 0xD0050404 };
        canvas.DrawRoundRect(new SKRect(0.5f, 0.5f, width - 0.5f, CapSize - 0.5f), 5.5f, 5.5f, paint);
        var face = new SKRect(2, 2, width - 2, CapSize - 4);
        paint.Color = 0xD0241F1A;
        canvas.DrawRoundRect(face, 4, 4, paint);
        (paint.Color, paint.IsStroke, paint.StrokeWidth) = (rim, true, 1.1f);
        canvas.DrawRoundRect(face, 4, 4, paint);
    })
    { Tiles = false };

    static Texture PaintMouse(string name, bool clicked) => new(name, (int)CapSize * CapDetail, (int)CapSize * CapDetail, canvas =>
    {
        canvas.Scale(CapDetail);
        using var paint = new SKPaint { IsAntialias = true, Color = 0xE0100D0B };
        canvas.DrawRoundRect(new SKRect(4, 0, 24, 28), 10, 10, paint);
        using var button = SKPath.ParseSvgPathData("M14 2 A8 8 0 0 0 6 10 V13 H14 Z");
        paint.Color = 0xFFD2AB62;
        if (clicked) canvas.DrawPath(button, paint);
        (paint.Color, paint.IsStroke, paint.StrokeWidth) = (0xDDE9E0CB, true, 1.2f);
        canvas.DrawRoundRect(new SKRect(6, 2, 22, 26), 8, 8, paint);
        canvas.DrawLine(6, 13, 22, 13, paint);
        canvas.DrawLine(14, 2, 14, 13, paint);
    })
    { Tiles = false };
}
