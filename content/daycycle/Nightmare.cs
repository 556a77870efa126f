/*
 * Turns the view red and gives it a table of textures to show in place of the usual ones. Swaps is
 * filled once from the two lists of pictures, each paired with a copy from Bleeding, and from two
 * entries for the forest and the glass. Befall sets the colours and copies that table into
 * view.Swaps, so it must run for the view that is to change.
 */
using SkiaSharp;
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>How the house looks in nightmare mode: a blood moon, the hanged outside every window, and pictures that bleed.</summary>
static class Nightmare
{
    static readonly Material[] Faces = [PortraitLady, PortraitSquire, PortraitWidow, PortraitPastor, PortraitBride];

    static readonly Material[] OtherPictures =
        [PortraitChild, PortraitCaptain, PortraitTwins, FamilyPhotograph, Sampler, LandscapeTarn, LandscapeManor, LandscapeBirches];

    /// <summary>
    /// The two lists must stay declared above this, since static fields are set in textual order.
    /// Two materials that share a texture would make ToDictionary throw.
    /// </summary>
    static readonly Dictionary<Texture, Texture> Swaps = new(Faces.Concat(OtherPictures)
        .ToDictionary(picture => picture.Texture!, picture => Bleeding(picture.Texture!, eyes: Faces.Contains(picture))))
    {
        [NightForest.Texture!] = GallowsForest.Texture!,
        [NightGlass.Texture!] = Painting.Tile("red glass", 8, p => p.Fill(Color.Hex(0xB02814))),
    };

    public static void Befall(View view)
    {
        (view.BloodMoon, view.FogColor, view.Backdrop) = (true, Color.Hex(0x200606), Color.Hex(0x0C0202));
        foreach (var (usual, dreamt) in Swaps) view.Swaps[usual] = dreamt;
    }

    /// <summary>The same picture gone red, with blood running down it.</summary>
    public static Texture Bleeding(Texture picture, bool eyes) => new($"bleeding {picture.Name}", picture.Width, picture.Height, canvas =>
    {
        using var original = picture.Paint();
        using var image = SKImage.FromBitmap(original);
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        canvas.DrawColor(new SKColor(0xFFFFB49C), SKBlendMode.Multiply);

        // From here on the picture is a hundred wide.
        canvas.Scale(picture.Width / 100f);
        using var blood = new SKPaint { Color = new SKColor(0xF08A0A08), IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        using var hollow = new SKPaint { Color = new SKColor(0xFF060000), IsAntialias = true };
        var dice = new Dice(picture.Name.Length);
        // On a face these runs are at most 22 long and so end above the eyes, whose hollows begin
        // at 42.5 - 4 = 38.5.
        for (var i = 0; i < 16; i++) Run(dice.Between(0, 100), 0, dice.Between(5, eyes ? 22 : 60));
        if (!eyes) return;
        foreach (var x in new[] { 43, 57 })
        {
            // The hollow is drawn after its three runs and hides where they start.
            for (var i = -1; i <= 1; i++) Run(x + 2 * i, 43, dice.Between(12, 45));
            canvas.DrawOval(x, 42.5f, 4.6f, 4, hollow);
        }
        canvas.DrawOval(50, 60, 4, 7, hollow);

        void Run(float x, float y, float length)
        {
            blood.StrokeWidth = dice.Between(0.8f, 2);
            canvas.DrawLine(x, y, x + dice.Between(-0.6f, 0.6f), y + length, blood);
            canvas.DrawCircle(x, y + length, blood.StrokeWidth * 0.8f, blood);
        }
    })
    { Tiles = false };
}
