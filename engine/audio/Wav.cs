/*
 * Lays down a RIFF header and then the samples in a single pass, since the span's length gives
 * both sizes before anything is written.
 */
using System.Runtime.InteropServices;

namespace Vedmora.Engine;

/// <summary>Writes 16-bit WAV files.</summary>
public static class Wav
{
    public static void Write(string path, ReadOnlySpan<short> samples, int channels)
    {
        // The 36 bytes are the WAVE and fmt tags (8), the format's size and body (4 + 16) and the
        // data tag and size (8).
        const int HeaderAfterSize = 36, FormatSize = 16;
        const short Uncompressed = 1, Bits = 16;
        var data = MemoryMarshal.AsBytes(samples);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderAfterSize + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatSize);
        file.Write(Uncompressed);
        file.Write((short)channels);
        file.Write(SoundClip.Rate);
        file.Write(SoundClip.Rate * channels * sizeof(short));
        file.Write((short)(channels * sizeof(short)));
        file.Write(Bits);
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
