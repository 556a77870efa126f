namespace Vedmora.Engine;

/// <summary>Seeded random numbers that come out the same on every system.</summary>
public sealed class Dice(int seed)
{
    ulong state = (ulong)seed;

    /// <summary>From 0 up to but not including 1.</summary>
    public float Next()
    {
        // SplitMix64.
        var z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return ((z ^ (z >> 31)) >> 40) / (float)(1 << 24);
    }

    /// <summary>A whole number, both ends included.</summary>
    public int Roll(int lowest, int highest) => lowest + (int)((double)Next() * (highest - lowest + 1));

    public float Between(float low, float high) => low + Next() * (high - low);

    public bool Chance(float probability) => Next() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Roll(0, choices.Count - 1)];

    public Vector3 InSphere()
    {
        while (true)
        {
            var point = new Vector3(Between(-1, 1), Between(-1, 1), Between(-1, 1));
            if (point.LengthSquared() <= 1) return point;
        }
    }
}
