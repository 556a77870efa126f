namespace Vedmora.Desktop;

/// <summary>What a quality level pays for.</summary>
/// <param name="FineLight">Loose things lit pixel by pixel, highlights, and a figure's shadow on the room.</param>
/// <param name="MostPixels">A larger window shows a smaller picture enlarged.</param>
sealed record Detail(bool FineLight, bool BlendsMipmaps, int Samples, int MostPixels)
{
    static readonly Detail[] InSoftware =
        [new(false, false, 0, 1280 * 720), new(true, false, 0, 1280 * 720), new(true, true, 4, 1280 * 720)];

    static readonly Detail[] OnACard =
        [new(false, true, 0, 1920 * 1200), new(true, true, 2, 2560 * 1600), new(true, true, 4, int.MaxValue)];

    public static Detail Of(int quality) => (Gl.IsSoftware ? InSoftware : OnACard)[Math.Clamp(quality, 0, 2)];
}
