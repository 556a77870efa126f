/*
 * Keeps cropped copies of pictures until Save lays them out. Take photographs a world with the
 * given display and passes the bitmap to Add, which callers may also use for a bitmap of their
 * own. Save can be called with nothing gathered, and then writes nothing. Dispose releases the
 * kept images, so it has to come after the last Save.
 */
using SkiaSharp;

namespace Vedmora.Playtest;

/// <summary>Gathers pictures and lays them out side by side under their captions.</summary>
sealed class ContactSheet(Display display) : IDisposable
{
    const int Widest = 1920;

    readonly List<(SKImage Picture, string Caption)> pictures = [];

    public Display Display => display;
    public int Count => pictures.Count;

    public void Take(World world, string caption, bool square = false)
    {
        using var picture = display.Photograph(world);
        Add(picture, caption, square);
    }

    public void Add(SKBitmap picture, string caption, bool square)
    {
        // The full height is kept, so a picture that is taller than wide is not cropped even when
        // square is asked for.
        var width = square ? Math.Min(picture.Width, picture.Height) : picture.Width;
        using var kept = new SKBitmap();
        // Cuts from the middle: a square from 1920 x 1080 is 1080 wide and starts at x = 420.
        picture.ExtractSubset(kept, SKRectI.Create((picture.Width - width) / 2, 0, width, picture.Height));
        pictures.Add((SKImage.FromBitmap(kept), caption));
    }

    public void Save(string path, bool split = false)
    {
        // A single picture needs no sheet and goes to the path itself. With split, several
        // pictures go to numbered files: "a.png" becomes "a-1.png", "a-2.png" and so on.
        if (!split && Count > 1) SaveSheet(path);
        else
            foreach (var (index, (picture, _)) in pictures.Index())
            {
                using var bitmap = SKBitmap.FromImage(picture);
                Display.Save(bitmap, Count == 1 ? path : $"{Path.ChangeExtension(path, null)}-{index + 1}.png");
            }
    }

    public void Dispose() => pictures.ForEach(entry => entry.Picture.Dispose());

    void SaveSheet(string path)
    {
        var first = pictures[0].Picture;
        // Six pictures of 1920 x 1080 give the root of 5.74, rounded up to 3 columns. Each cell is
        // then 640 x 360, and two rows make a sheet of 1920 x 720. The first picture sets the
        // cell's shape, and pictures of another shape are stretched to it.
        var columns = Math.Min(Count, (int)Math.Ceiling(Math.Sqrt(Count * 1.7 * first.Height / first.Width)));
        var width = Math.Min(first.Width, Widest / columns);
        var height = first.Height * width / first.Width;
        using var sheet = new SKBitmap(columns * width, (Count + columns - 1) / columns * height);
        using var canvas = new SKCanvas(sheet);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(SKColors.Black);
        foreach (var (index, (picture, caption)) in pictures.Index())
        {
            // The two pixels taken off leave a black line between neighbours.
            var cell = SKRect.Create(index % columns * width, index / columns * height, width - 2, height - 2);
            canvas.DrawImage(picture, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            Typesetter.Draw(canvas, caption, new TextStyle(14, Align.Left), SKRect.Create(cell.Left + 5, cell.Top, width - 10, 34), ink);
        }
        Display.Save(sheet, path);
    }
}
