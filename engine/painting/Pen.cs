using SkiaSharp;

namespace Vedmora.Engine;

/// <summary>Terse drawing on a canvas. Shapes are SVG path data, angles are degrees clockwise, and blur softens an edge.</summary>
public sealed class Pen(SKCanvas canvas) : IDisposable
{
    readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    public SKCanvas Canvas => canvas;

    public SKAutoCanvasRestore At(float x, float y, float angle = 0, float scale = 1)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(angle);
        canvas.Scale(scale);
        return scope;
    }

    /// <summary>Keeps what is drawn inside a shape.</summary>
    public SKAutoCanvasRestore Inside(string shape)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        using var path = SKPath.ParseSvgPathData(shape);
        canvas.ClipPath(path, antialias: true);
        return scope;
    }

    /// <summary>Draws something, and its mirror image across x = 0.</summary>
    public Pen Mirror(Action draw)
    {
        draw();
        using var scope = At(0, 0);
        canvas.Scale(-1, 1);
        draw();
        return this;
    }

    /// <summary>Draws something so many times, evenly turned about the origin.</summary>
    public Pen Around(int count, Action draw)
    {
        for (var i = 0; i < count; i++)
            using (At(0, 0, 360f * i / count)) draw();
        return this;
    }

    public Pen Fill(string shape, Color color, float blur = 0) => Stroke(shape, color, 0, blur);

    /// <summary>A width of 0 fills the shape.</summary>
    public Pen Stroke(string shape, Color color, float width, float blur = 0)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        canvas.DrawPath(path, Ink(color, width, blur));
        return this;
    }

    public Pen Oval(float x, float y, float radiusX, float radiusY, Color color, float blur = 0)
    {
        canvas.DrawOval(x, y, radiusX, radiusY, Ink(color, 0, blur));
        return this;
    }

    public Pen Dot(float x, float y, float radius, Color color, float blur = 0) => Oval(x, y, radius, radius, color, blur);

    public Pen Ring(float x, float y, float radius, Color color, float width)
    {
        canvas.DrawCircle(x, y, radius, Ink(color, width, 0));
        return this;
    }

    public Pen Rect(float x, float y, float width, float height, Color color, float blur = 0)
    {
        canvas.DrawRect(x, y, width, height, Ink(color, 0, blur));
        return this;
    }

    public Pen Line(float x0, float y0, float x1, float y1, Color color, float width, float blur = 0)
    {
        canvas.DrawLine(x0, y0, x1, y1, Ink(color, width, blur));
        return this;
    }

    /// <summary>A pointed leaf or petal growing from a point; an angle of 0 is straight up.</summary>
    public Pen Leaf(float x, float y, float angle, float length, Color color)
    {
        using (At(x, y, angle, length / 10)) return Fill("M0 0C-3.5 -2 -3 -7 0 -10C3 -7 3.5 -2 0 0", color);
    }

    /// <summary>A line that wanders, thins and forks: a crack, a twig, a vein.</summary>
    public Pen Branch(float x, float y, float angle, float length, float width, Color color, Dice dice, float wander = 35,
        float forks = 0.2f)
    {
        const int Steps = 10;
        for (var i = 0; i < Steps; i++)
        {
            var left = 1 - (float)i / Steps;
            var (sin, cos) = MathF.SinCos((angle + dice.Between(-wander, wander)) * Turn.Radians);
            var (toX, toY) = (x + sin * length / Steps, y - cos * length / Steps);
            Line(x, y, toX, toY, color, width * (0.3f + 0.7f * left));
            (x, y) = (toX, toY);
            if (length > 8 && dice.Chance(forks))
                Branch(x, y, angle + dice.Between(20, 55) * (i % 2 * 2 - 1), length * left * 0.6f, width * left * 0.7f, color,
                    dice, wander, forks);
        }
        return this;
    }

    public void Dispose() => paint.Dispose();

    SKPaint Ink(Color color, float width, float blur)
    {
        using var soft = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        (paint.ColorF, paint.StrokeWidth, paint.IsStroke, paint.MaskFilter) =
            (new(color.R, color.G, color.B, color.A), width, width > 0, soft);
        return paint;
    }
}
