/*
 * Models three pieces of junk and the stool they stand on, and sets them out in fixed places.
 * Scatter puts a stool at each place, OnStool lays a switched-off thing on it, and the arrays go
 * to three components on the house's controller, one for each kind of junk. The stools themselves
 * stay visible at all places.
 */
namespace Vedmora.Content;

/// <summary>
/// A tin can, a rusty key and a crowbar. Each is left on one of several stools, and clatters if the player brushes it off.
/// </summary>
public static class Junk
{
    /// <summary>
    /// The height of the stool's top. The model, its collider and the thing's resting place all use
    /// it, so they change together.
    /// </summary>
    const float Seat = 1.15f;

    static readonly Model Stool = new(m =>
    {
        m.Use(Materials.WeatheredWood).Lathe([(0, Seat - 0.1f), (0.36f, Seat - 0.1f), (0.4f, Seat - 0.05f), (0.37f, Seat), (0, Seat)], 12);
        // Repeated three times around the stool. The crosspiece runs from one leg to where the
        // next one is: (0, 0.32) turned by 120 degrees is about (0.28, -0.16), so the three close
        // into a ring.
        m.Around(3, _ => m.Rod(new(0, Seat - 0.08f, 0.2f), new(0, 0, 0.42f), 0.05f, 0.035f)
            .Rod(new(0, 0.45f, 0.32f), new(0.28f, 0.45f, -0.16f), 0.025f));
    });

    static readonly Model TinCan = new(m =>
    {
        // The pairs are radius and height. The last point lies at 0.5, below the rim at 0.55,
        // which gives a sunken lid.
        m.Use(Materials.Steel)
            .Lathe([(0, 0), (0.24f, 0), (0.24f, 0.03f), (0.225f, 0.04f), (0.225f, 0.52f), (0.24f, 0.55f), (0.21f, 0.55f), (0, 0.5f)], 12);
        // The label's radius of 0.23 is just over the wall's 0.225, or it would be hidden in the
        // steel.
        m.Use(Materials.Enamel, 0x5A6A50).Cylinder(new(0, 0.12f, 0), 0.23f, 0.3f, 12, caps: false);
    });

    static readonly Model RustyKey = new(m =>
    {
        m.Use(Materials.Rust).Torus(new(-0.3f, 0.04f, 0), 0.13f, 0.035f).Rod(new(-0.18f, 0.04f, 0), new(0.3f, 0.04f, 0), 0.035f);
        m.Rod(new(0.3f, 0.04f, 0), new(0.42f, 0.04f, 0.09f), 0.035f, 0.015f);
    });

    /// <summary>
    /// The bar tapers at both ends: its radius is 0.012 at the tips, 0.025 a twelfth of the way in,
    /// and the full 0.038 from a sixth onward.
    /// </summary>
    static readonly Model Crowbar = new(m => m.Use(Materials.Rust).Tube(
        [new(-0.75f, 0.04f, 0.06f), new(-0.6f, 0.04f, 0), new(0, 0.04f, 0), new(0.55f, 0.04f, 0), new(0.73f, 0.04f, 0.08f),
            new(0.64f, 0.04f, 0.2f)],
        share => 0.012f + 0.026f * MathF.Min(1, 6 * MathF.Min(share, 1 - share))));

    public static void Scatter(HouseScene house)
    {
        // Multiplying x by 40 turns the stools differently without chance: x = 12.5 gives 500
        // degrees, which is 140.
        SceneObject[] Places(string name, Model model, Vector3 size, SoundClip landing,
            params (RoomPlan Room, float X, float Z)[] places) =>
        [
            .. places.Select(place => house[place.Room].Put("Stool", place.X, place.Z, facing: place.X * 40))
                .Select(stool => OnStool(stool, name, model, size, landing)),
        ];

        house.Controller.With(
            new RandomDunkPlace
            {
                dunkPlace = Places("Tin can", TinCan, new(0.48f, 0.55f, 0.48f), Sounds.LandTin,
                    (Plan.Kitchen, 12.5f, 2.6f), (Plan.Scullery, 31.5f, 1.4f), (Plan.Garage, 41.5f, 1.8f), (Plan.RootCellar, 11, 13.5f)),
            },
            new RandomKeyPlace
            {
                keyPlace = Places("Rusty key", RustyKey, new(0.9f, 0.08f, 0.3f), Sounds.LandKey,
                    (Plan.Gallery, 21, 26.6f), (Plan.LivingRoom, 12.9f, 23.4f), (Plan.Bathroom, 13.4f, 9.6f)),
            },
            new RandomKofotPlace
            {
                kofotPlace = Places("Crowbar", Crowbar, new(1.5f, 0.08f, 0.24f), Sounds.LandMetal,
                    (Plan.Workshop, 1.5f, 23.5f), (Plan.Garage, 50.6f, 2), (Plan.BoilerRoom, 32.6f, 27)),
            });
    }

    /// <summary>
    /// The stool is solid only in its middle, narrower than any of the three is across, so that the player reaches the thing on it
    /// first from whichever side he comes.
    /// </summary>
    static SceneObject OnStool(SceneObject stool, string name, Model model, Vector3 size, SoundClip landing)
    {
        // The collider is 0.16 across, less than the crowbar's 0.24, the narrowest of the three.
        // Its centre at half the seat height makes it reach from the floor to the seat.
        stool.With(new Visual(Stool) { Fixed = true }, new BoxCollider(new(0.16f, Seat, 0.16f)) { Centre = Vector3.UnitY * Seat / 2 });
        var box = Box.Standing(size);
        // Returns the thing and not the stool, so whoever switches the result on or off leaves the
        // stool standing.
        return stool.Child(name, Vector3.UnitY * Seat).Off()
            .With(new Visual(model), new Body(), new BoxCollider(box))
            .Clatters<KartongMakeSound>(box, landing);
    }
}
