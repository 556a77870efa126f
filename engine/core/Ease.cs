namespace Vedmora.Engine;

/// <summary>Changes that start and end gently.</summary>
public static class Ease
{
    /// <summary>From 0 at a share of 0 to 1 at a share of 1, level at both ends.</summary>
    public static float Smooth(float share) => share * share * (3 - 2 * share);

    /// <summary>From 0 at one value to 1 at another, which may be the lower.</summary>
    public static float Ramp(float from, float to, float value) => Smooth(Math.Clamp((value - from) / (to - from), 0, 1));
}
