/*
 * Builds the guillotine in a room from a fixed frame, a blade and lever moved by one clip, and a
 * block of objects under the blade. The models and the clip are static; Build creates the scene
 * objects, joins them to a giljotinTrigger, and hands that and the clip player to PickUp and
 * openDoors. It finishes by passing the same player and block to GuillotineScene, which hides the
 * block and replays the fall more slowly. Positions are measured from the frame's foot, with the
 * blade's plane at z = 0.
 */
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The guillotine, with its bench behind the blade and its basket before. It opens the melon, and ends some games.</summary>
public static class Guillotine
{
    /// <summary>
    /// GuillotineScene also uses this name, to set the clip's speed.
    /// </summary>
    public const string Fall = "giljotinOn";

    /// <summary>The height of the bench, and the moment of <see cref="Fall"/> at which the blade strikes it.</summary>
    public const float Bench = 1.15f, Strikes = 0.6f;

    /// <summary>From the middle to the inner face of an upright.</summary>
    public const float Span = 0.72f;

    /// <summary>
    /// Edge is the height at which the blade's lowest corner hangs at rest. The blade is 1.6 high,
    /// so it reaches 5.7 and stays under the crossbeam at Top.
    /// </summary>
    const float Edge = 4.1f, Top = 6.1f, Upright = 0.3f;
    const uint Stain = 0xA08070;

    static readonly Box BenchBlock = new(new(-0.7f, 0, -3.2f), new(0.7f, Bench, 1));

    static readonly Piece Frame = new("Guillotine", new Model(m =>
    {
        m.Use(WeatheredWood, Stain).MirrorX(() =>
        {
            // The mirrored slabs leave a groove 0.1 wide in each upright, and the box after them
            // closes its outer side 0.1 deep. The blade runs in it.
            m.MirrorZ(() => m.Box(Span, 0, 0.05f, Span + Upright, Top, 0.2f, 0.02f));
            m.Box(Span + 0.1f, 0, -0.05f, Span + Upright - 0.01f, Top, 0.05f)
                .Box(Span - 0.03f, 0, -3, Span + Upright + 0.03f, 0.26f, 1, 0.03f);
            m.Beam(new(Span + 0.15f, 0.2f, -2.2f), new(Span + 0.15f, 3.1f, -0.15f), 0.18f, 0.18f, 0.02f);
            foreach (var z in new[] { -2.9f, 0.6f }) m.Box(0.42f, 0, z, 0.66f, Bench - 0.2f, z + 0.24f, 0.02f);
        });
        m.Box(-1.3f, Top, -0.28f, 1.3f, Top + 0.38f, 0.28f, 0.04f);
        // The bench is two slabs with a gap from -0.05 to 0.05, through which the blade can sink
        // below the top.
        m.Box(-0.7f, Bench - 0.2f, -3.2f, 0.7f, Bench, -0.05f, 0.03f).Box(-0.7f, Bench - 0.35f, 0.05f, 0.7f, Bench, 1, 0.03f);
        m.Use(Iron).MirrorX(() =>
        {
            foreach (var y in new[] { 1.5f, 3.4f, 5.6f }) m.Box(Span + 0.02f, y, -0.22f, Span + Upright + 0.02f, y + 0.14f, 0.22f);
        });
        m.Use(Rope).Tube([new(0, Top - 0.05f, 0.3f), new(0.6f, Top - 0.2f, 0.3f), new(1.1f, Top - 0.1f, 0.1f), new(1.12f, 4, 0.02f),
            new(1.1f, 2.3f, 0)], 0.025f, sides: 4);
        m.Use(Leather);
        foreach (var z in new[] { -1.1f, -2.3f }) m.Box(-0.73f, Bench - 0.5f, z, 0.73f, Bench + 0.015f, z + 0.16f);
        m.Use(Straw).Lathe([(0, 0.02f), (0.42f, 0.02f), (0.6f, 0.7f), (0.53f, 0.7f), (0.38f, 0.1f), (0, 0.1f)], 10, new(0, 0, 1.6f));
        m.Use(BloodSplash).Decal(new(0, Bench, 0.5f), Vector3.UnitY, 1.2f, 0.9f).Decal(new(0.3f, 0.02f, 1.6f), Vector3.UnitY, 3, 3);
    }))
    {
        // MirrorX shapes only the model, so both uprights are listed here.
        Solids =
        [
            BenchBlock, new(new(-0.5f, 0, 1), new(0.5f, 0.7f, 2.1f)),
            new(new(Span, 0, -0.2f), new(Span + Upright, Top, 0.2f)), new(new(-Span - Upright, 0, -0.2f), new(-Span, Top, 0.2f)),
        ],
    };

    static readonly Model Blade = new(m =>
    {
        // Half reaches 0.06 past each upright's inner face, into the groove but short of its back.
        // The weight on top is thicker than the groove and so must stay narrower than Span.
        const float Half = Span + 0.06f, Slant = 0.6f;
        m.Use(Steel).Extrude([(-Half, 0.16f), (Half, Slant + 0.16f), (Half, 1.2f), (-Half, 1.2f)], -0.03f, 0.03f);
        m.Use(Glossy with { Glow = 0.3f }, 0xD8E0E8)
            .Extrude([(-Half, 0), (Half, Slant), (Half, Slant + 0.16f), (-Half, 0.16f)], -0.015f, 0.015f);
        m.Use(Rust).Box(-Span + 0.02f, 1.1f, -0.12f, Span - 0.02f, 1.6f, 0.12f, 0.03f);
        m.Use(Iron);
        for (var bolt = -1; bolt <= 1; bolt++) m.Ellipsoid(new(bolt * 0.45f, 1.35f, 0), new(0.06f, 0.06f, 0.16f), 6);
        m.Use(BloodSmear).Decal(new(-0.1f, 0.75f, 0.03f), Vector3.UnitZ, 0.9f, 0.6f);
    });

    /// <summary>
    /// The arm's end, measured from the pivot. The lever's model and its aiming box both use it, so
    /// they change together.
    /// </summary>
    static readonly Vector3 Knob = new(0.8f, 0.55f, 0);

    static readonly Model Lever = new(m =>
    {
        m.Use(Iron).Rod(new(0, 0, -0.12f), new(0, 0, 0.12f), 0.14f, sides: 8).Rod(default, Knob, 0.04f);
        m.Use(PaintedWood, 0xC03020).Rod(Knob * 0.62f, Knob * 1.05f, 0.06f, 0.08f, 8);
    });

    static readonly Model MelonHalf = new(m =>
    {
        m.Use(ItemMaterials.Rind, 0x3A7430).Lathe([(0, 0), (0.13f, 0.03f), (0.23f, 0.12f), (0.28f, 0.26f)], 12);
        m.Use(Matt, 0xD8E4B0).Cylinder(new(0, 0.25f, 0), 0.275f, 0.012f, 12)
            .Use(Matt, 0xD8384A).Cylinder(new(0, 0.25f, 0), 0.24f, 0.02f, 12);
        // Even seeds lie 0.12 from the middle and odd ones 0.17, which gives two staggered rings.
        m.Use(Matt, 0x140C08).Around(9, i => m.Ellipsoid(new(0, 0.27f, 0.12f + 0.05f * (i % 2)), new(0.012f, 0.006f, 0.022f), 4));
    });

    /// <summary>The blade is back, and the clip over, before the lever can be pulled again.</summary>
    static readonly Clip Drop = new Clip(Fall, 2.1f)
        .Move("Blade", time => Vector3.UnitY * (Bench - 0.3f - Edge) * Dropped(time))
        .Rotate("Lever", (0, default), (0.2f, new(0, 0, -65)), (1, new(0, 0, -65)), (2, default));

    public static void Build(Room room, float x, float z, float facing)
    {
        var (house, frame) = (room.House, room.Put(Frame, x, z, facing));
        // The child names Blade and Lever must match those in Drop, whose player sits on the
        // frame. The trigger box starts at the cutting edge and travels down with the blade.
        frame.Child("Blade", Vector3.UnitY * Edge).Showing(Blade).Tagged(giljotinTrigger.BladeTag)
            .Add(new BoxCollider(new Vector3(1, 1.2f, 0.06f)) { IsTrigger = true, Centre = Vector3.UnitY * 0.6f });
        var lever = frame.Child("Lever", new Vector3(Span + Upright + 0.06f, 2.2f, 0)).Showing(Lever)
            .AimedAt(giljotinTrigger.LeverTag, new(1, 0.95f, 0.5f), Knob / 2);
        var clips = frame.Add(new ClipPlayer(Drop));

        // Whatever is used under the blade in play hangs from this one object, so that the
        // game-over scene can clear it by switching it off.
        var block = frame.Child("Chopping block", Vector3.UnitY * Bench);
        // This box spans heights 0.9 to 1.4, so the falling blade's box enters it about 0.56 into
        // the clip, just before the strike.
        var slot = block.Child("Under the blade").With(new BoxCollider(new Vector3(0.5f)) { IsTrigger = true }, new SoundSource());
        var cut = slot.Add(new giljotinTrigger
        {
            melon = block.Child("Whole melon", yaw: 90).Showing(HouseholdModels.Melon).Off(),
            deladMelon = block.Child("Split melon").Off(),
            keyShow = block.Child("In the melon", new Vector3(0, 0.28f, 0.55f)).Off(),
            spak = lever,
            spawnObject = Noises.Marker,
            ObjectLjud = Sounds.MelonSplit,
        });
        cut.deladMelon.Child("Half", new Vector3(0, 0, 0.55f)).Showing(MelonHalf);
        cut.deladMelon.Child("Half", new Vector3(0.15f, 0, -0.45f), yaw: 50).Showing(MelonHalf);
        // Spot looks the house up in the world, so HouseScene must be registered before Build
        // runs. The spot is a child of keyShow, which starts switched off.
        cut.keyShow.Spot("inside the melon");

        var hand = house.The<PickUp>();
        (hand.giljotin, hand.melonInPlace) = (cut, cut.melon);
        hand.giljoCutArea = block.Child("Cutting area").AimedAt("giljocutarea", new(1.4f, 0.9f, 1.6f), new(0, 0.45f, 0.2f));
        house.The<openDoors>().giljotin = clips;
        GuillotineScene.Build(house, clips, block);
    }

    /// <summary>From 0 at the top to 1 in the block: a free fall, a rest, and a haul back up.</summary>
    static float Dropped(float time)
    {
        const float Released = 0.15f;
        // Squaring gives a steady acceleration: halfway through the fall, at 0.375, the blade has
        // covered a quarter of its 3.25 drop. The clamp matters at both ends: without it, time 0
        // would give a third below zero, whose square would start the blade 0.36 too low, and the
        // value would go on growing after the strike.
        var fallen = Math.Clamp((time - Released) / (Strikes - Released), 0, 1);
        return fallen * fallen - Ease.Ramp(1, 2.1f, time);
    }
}
