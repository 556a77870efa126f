using SkiaSharp;

namespace Vedmora.Content;

/// <summary>The marks in the middle of the view: pale on a dark edge, so that they show on any wall.</summary>
static class Sights
{
    public static readonly Texture Dot = Circle("centre dot", radius: 7, stroke: 14, edge: 14);
    public static readonly Texture Ring = Circle("aim ring", radius: 26, stroke: 2.6f, edge: 3);

    static Texture Circle(string name, float radius, float stroke, float edge) => new(name, 64, 64, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = stroke + edge, Color = 0x60000000 };
        canvas.DrawCircle(32, 32, radius, paint);
        (paint.StrokeWidth, paint.Color) = (stroke, 0xC8E9E0CB);
        canvas.DrawCircle(32, 32, radius, paint);
    })
    { Tiles = false };
}
