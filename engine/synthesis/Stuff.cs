namespace Vedmora.Engine;

/// <summary>What a thing is made of, as the ear knows it.</summary>
/// <param name="Modes">In how many ways it vibrates.</param>
/// <param name="Reach">The top of the range that its modes crowd in, over its lowest.</param>
/// <param name="Ring">The seconds for which its lowest mode rings.</param>
/// <param name="Damping">How much sooner the high modes die: 0 not at all, 1 in step with their pitch.</param>
/// <param name="Grit">How much of the bare contact is heard beside the modes.</param>
public sealed record Stuff(int Modes, float Reach, float Ring, float Damping, float Grit)
{
    public static readonly Stuff Wood = new(30, 24, 0.17f, 0.55f, 0.9f);

    /// <summary>Boards over a hollow: a door, a floor, a chest.</summary>
    public static readonly Stuff Panel = new(48, 36, 0.34f, 0.5f, 0.7f);

    public static readonly Stuff Stone = new(30, 30, 0.06f, 0.4f, 1.6f);
    public static readonly Stuff Plastic = new(16, 10, 0.07f, 0.4f, 0.9f);

    /// <summary>Small parts held fast in a lock or a gun.</summary>
    public static readonly Stuff Latch = new(20, 9, 0.1f, 0.3f, 1);

    public static readonly Stuff Iron = new(20, 16, 0.8f, 0.45f, 0.6f);
    public static readonly Stuff Brass = new(9, 6, 0.6f, 0.35f, 0.3f);

    /// <summary>Sheet metal: a can, a locker, a car.</summary>
    public static readonly Stuff Tin = new(48, 32, 0.55f, 0.35f, 0.6f);

    public static readonly Stuff China = new(10, 7, 0.25f, 0.4f, 0.6f);
    public static readonly Stuff Glass = new(12, 5, 0.35f, 0.3f, 0.5f);
}
