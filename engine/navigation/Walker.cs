namespace Vedmora.Engine;

/// <summary>The measures of whoever a <see cref="WalkGrid"/> is for.</summary>
public readonly record struct Walker(float Radius, float Height, float Step = 0.45f)
{
    /// <summary>The least upward part of a floor's normal: about 45 degrees.</summary>
    public const float SteepestFloor = 0.7f;
}
