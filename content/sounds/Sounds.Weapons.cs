/*
 * Gives the crossbow, the guns, the spray and the exploding gas can their noises. The loading
 * clips set their parts one after another, as the hands work them, while the gunshot and the blast
 * stack layers at 0 and then drive them together with Through.
 */
namespace Vedmora.Content;

// Weapons.
public static partial class Sounds
{
    public static readonly SoundClip CrossbowShoot = Once(0.7f, -18, t => t
        .Knock(0, Stuff.Latch, 1100, 0.5f).Slam(0.02f, Stuff.Wood, 210, 1, 0.9f).Add(0.02f, t.Pluck(0.45f, 118, 5000), 0.8f)
        .Add(0.03f, t.Whoosh(0.22f, [3200, 1200]), 0.3f));

    /// <summary>
    /// The hinge creaks until 0.5, exactly where the latch catches; the string answers at 0.55.
    /// </summary>
    public static readonly SoundClip CrossbowLoad = Once(1, -24, t => t
        .Hinge(0, 0.5f, [30, 70, 120], 0.5f, 300).Latch(0.5f, 950, 1).Add(0.55f, t.Pluck(0.3f, 196), 0.2f)
        .Knock(0.75f, Stuff.Wood, 800, 0.4f));

    /// <summary>
    /// Drive comes before Echo and Debris, which keeps the tail and the falling bits out of the
    /// distortion. Two seconds is exactly LongestUntuned, so the shot still gets its 0.05
    /// Variation; any longer and it would get 0.
    /// </summary>
    public static readonly SoundClip GunShot = Once(2, -9, t => t
        .Add(0, t.Noise(0.08f).Decay(0)).Add(0, t.Noise(0.8f).Low([2600, 900, 500, 300]).High(110).Decay(0), 1.2f)
        .Add(0, t.Thud(0.4f, 80), 0.35f).Through(all => all.Drive(6)).Echo(1.5f, 0.35f).Debris(0.3f, 0.9f, 0.03f));

    public static readonly SoundClip ShotgunLoad = Once(0.9f, -22, t => t
        .Scrape(0, Stuff.Plastic, 650, 0.14f, 0.35f).Knock(0.15f, Stuff.Brass with { Ring = 0.1f }, 900, 0.5f).Latch(0.42f, 520, 1)
        .Knock(0.48f, Stuff.Wood, 210, 0.7f));

    public static readonly SoundClip ShotgunEmpty = Once(0.6f, -24, t => t
        .Cloth(0, 0.25f, 0.2f).Latch(0.05f, 820, 0.8f).Knock(0.24f, Stuff.Iron with { Ring = 0.25f }, 470));

    public static readonly SoundClip ShotgunPickUp = Once(0.7f, -23, t => t
        .Cloth(0, 0.3f, 0.25f).Knock(0.02f, Stuff.Wood, 240, 0.6f).Latch(0.2f, 980, 0.8f).Latch(0.36f, 760, 1));

    /// <summary>
    /// High at 2400 and Low at 10000 leave a band of hiss around the boost at 5600.
    /// </summary>
    public static readonly SoundClip Spray = Loop(2, -21, t => t
        .Bed(t.Flutter(t.Noise(t.Lap), 40, 0.15f).High(2400).Boost(5600, 2, 1.5f).Low(10000)));

    /// <summary>The gas can.</summary>
    public static readonly SoundClip Blast = Once(3.5f, -8, t => t
        .Knock(0, Stuff.Tin, 140, 0.7f, 1).Add(0, t.Flutter(t.Noise(3), 22, 0.6f).Low([6000, 900, 450, 260, 150, 100]).Decay(0.004f))
        .Boom(0, 0.8f)
        .Through(all => all.Drive(4)).Debris(0.4f, 2.4f, 0.15f).Add(0.3f, t.Grains(3, [300, 120, 20]).High(1200).Shape([1, 0]), 0.15f)
        .Echo(1.8f, 0.25f));
}
