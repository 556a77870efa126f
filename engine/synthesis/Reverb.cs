namespace Vedmora.Engine;

/// <summary>A room's echo: eight delay lines that feed each other and lose their treble on every round.</summary>
internal sealed class Reverb
{
    const float TrebleKept = 0.55f;
    static readonly int[] Lengths = [743, 947, 1109, 1327, 1559, 1801, 2083, 2381], ScatterLengths = [113, 167, 271];

    readonly float[][] lines, scatterers = [.. ScatterLengths.Select(length => new float[length])];
    readonly float[] kept, dulled = new float[Lengths.Length];
    readonly int[] heads = new int[Lengths.Length], scatterHeads = new int[ScatterLengths.Length];

    public Reverb(float seconds, float size)
    {
        lines = [.. Lengths.Select(length => new float[(int)(length * size) | 1])];
        kept = [.. lines.Select(line => MathF.Exp(-Signal.Gone * line.Length / (seconds * Signal.Rate)))];
    }

    /// <summary>Takes one sample and gives the echo alone, left and right.</summary>
    public Vector2 Next(float input)
    {
        input = Scatter(input + Signal.Dust);
        var sum = 0f;
        for (var n = 0; n < lines.Length; n++) sum += dulled[n] += (lines[n][heads[n]] * kept[n] - dulled[n]) * TrebleKept;
        for (var n = 0; n < lines.Length; n++)
        {
            lines[n][heads[n]] = dulled[(n + 3) % Lengths.Length] - sum / 4 + (n % 3 == 0 ? -input : input);
            if (++heads[n] == lines[n].Length) heads[n] = 0;
        }
        return new Vector2(dulled[0] - dulled[2] + dulled[5] - dulled[7], dulled[1] - dulled[3] + dulled[4] - dulled[6]) * 0.35f;
    }

    /// <summary>All-pass stages that smear a click, so that the first echoes do not patter.</summary>
    float Scatter(float sample)
    {
        for (var n = 0; n < scatterers.Length; n++)
        {
            ref var slot = ref scatterers[n][scatterHeads[n]];
            var fed = sample + slot * 0.6f;
            (sample, slot) = (slot - fed * 0.6f, fed);
            if (++scatterHeads[n] == scatterers[n].Length) scatterHeads[n] = 0;
        }
        return sample;
    }
}
