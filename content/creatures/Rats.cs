/*
 * Builds two rats, from mesh and clips to colliders and behaviour, and places them in a room.
 * Infest makes a switched-off group, has Rat assemble each animal in it, and hands the results to
 * the shootGun and startNewDay components of the house. Rat calls Figure for the visible body,
 * which skins the shared Model to a fresh set of joints and plays the Idle and Run clips. Body,
 * fur and limbs are drawn in the rest pose of Bones, so moving a joint there means checking the
 * shapes that follow it.
 */
using static Vedmora.Content.Sculpting;
using static Vedmora.Engine.Ease;

namespace Vedmora.Content;

/// <summary>The two rats of a nightmare, each as big as a cat.</summary>
public static class Rats
{
    /// <summary>
    /// Sniff and Bound are clip lengths in seconds. The waves must make whole turns within them or
    /// the loop jumps: the head's Wave(7 * t) makes 21 turns in 3 seconds.
    /// </summary>
    const float Size = 1.35f, Sniff = 3, Bound = 0.26f;

    /// <summary>
    /// Positions are in the model's space, not relative to the parent, which is why Model can use
    /// Bones["Lash"] directly as a point of the tail.
    /// </summary>
    static readonly Skeleton Bones = new Skeleton()
        .Joint("Rump", null, 0, 0.18f, -0.18f)
        .Joint("Shoulders", "Rump", 0, 0.18f, 0.02f)
        .Joint("Head", "Shoulders", 0, 0.18f, 0.2f)
        .Joint("Tail", "Rump", 0, 0.13f, -0.34f)
        .Joint("Lash", "Tail", 0, 0.04f, -0.62f)
        .Joint("Whip", "Lash", 0, 0.025f, -0.86f)
        .Pair("Haunch", "Rump", 0.11f, 0.16f, -0.18f)
        .Pair("Paw", "Shoulders", 0.07f, 0.14f, 0.12f);

    /// <summary>Along the body: half the width, half the height, and the height of the middle.</summary>
    static readonly Curve Girth = Clip.Through((-0.37f, new(0.02f, 0.02f, 0.13f)), (-0.3f, new(0.1f, 0.1f, 0.16f)),
        (-0.15f, new(0.145f, 0.15f, 0.19f)),
        (0.02f, new(0.12f, 0.12f, 0.18f)), (0.17f, new(0.085f, 0.085f, 0.175f)), (0.26f, new(0.078f, 0.075f, 0.18f)),
        (0.36f, new(0.042f, 0.042f, 0.16f)), (0.45f, new(0.012f, 0.012f, 0.14f)));

    static readonly Material Pelt = Materials.Fur with { TileSize = 0.4f, Glow = 0.16f }, Naked = Materials.Skin with { Glow = 0.14f };

    static readonly Model Model = new(m =>
    {
        ModelBody(m);
        ModelHead(m);
        m.Use(Naked, 0xB88C84).Follow(Bones.Chain(0.1f, "Rump", "Tail", "Lash", "Whip"));
        // The tail starts at z -0.32, inside a body that ends at -0.37, so its root is hidden. It
        // passes through the Lash and Whip joints, where it bends.
        m.Tube([new(0, 0.14f, -0.32f), Bones["Lash"], Bones["Whip"], new(0, 0.03f, -1.1f)], 0.028f, 0.004f, steps: 4);
        m.BothSides(side =>
        {
            // Foot sets the material but not the weights. Follow must therefore come before it,
            // and Pelt must be chosen again after it.
            m.Use(Pelt, 0x787C78).Follow(Bones.Rigid("Haunch" + side)).Ellipsoid(new(0.11f, 0.13f, -0.17f), new(0.055f, 0.1f, 0.11f), 6);
            Foot(m, new(0.12f, 0.06f, -0.22f), new(0.135f, 0.012f, -0.1f));
            m.Use(Pelt, 0x787C78).Follow(Bones.Rigid("Paw" + side)).Rod(Bones["PawR"], new(0.075f, 0.06f, 0.12f), 0.038f, 0.018f);
            Foot(m, new(0.075f, 0.07f, 0.12f), new(0.075f, 0.012f, 0.15f));
        });
    });

    /// <summary>It sniffs the floor, then sits up and tastes the air.</summary>
    static readonly Clip Idle = new Clip(ratController.Idle, Sniff) { Loops = true }
        .Rotate("Shoulders", (1.2f, default), (1.5f, new(-42, 0, 0)), (2.5f, new(-46, 12, 0)), (2.8f, default))
        .Rotate("Head", t => new(14 + 4 * Wave(7 * t), 24 * Wave(2 * t / Sniff), 0))
        .Rotate("Lash", t => new(0, 22 * Wave(t / Sniff), 0))
        .Rotate("Whip", t => new(0, 34 * Wave(t / Sniff - 0.2f), 0));

    /// <summary>
    /// Paws swing against the haunches, and each right limb trails its left by a small part of a
    /// bound, 0.08 for the haunches, or about 0.02 seconds. Tail, Lash and Whip lag by 0, 0.25 and
    /// 0.5, so a wave runs down the tail. The rump rises between 0 and 0.06 and doesn't sink below
    /// its rest height.
    /// </summary>
    static readonly Clip Run = new Clip(ratController.Running, Bound) { Loops = true }
        .Move("Rump", t => new(0, 0.03f + 0.03f * Wave(t / Bound), 0))
        .Rotate("Rump", t => new(-8 * Wave(t / Bound + 0.25f), 0, 0))
        .Rotate("Shoulders", t => new(14 * Wave(t / Bound + 0.4f), 0, 0))
        .Rotate("HaunchL", t => new(20 + 45 * Wave(t / Bound), 0, 0))
        .Rotate("HaunchR", t => new(20 + 45 * Wave(t / Bound - 0.08f), 0, 0))
        .Rotate("PawL", t => new(-55 * Wave(t / Bound), 0, 0))
        .Rotate("PawR", t => new(-55 * Wave(t / Bound - 0.1f), 0, 0))
        .Rotate("Tail", t => new(14, 8 * Wave(t / Bound), 0))
        .Rotate("Lash", t => new(-8, 16 * Wave(t / Bound - 0.25f), 0))
        .Rotate("Whip", t => new(0, 22 * Wave(t / Bound - 0.5f), 0));

    /// <summary>
    /// The scale applies to this object and its children alone. Rat passes a child made for the
    /// purpose, so its colliders keep the sizes written there.
    /// </summary>
    public static Animator Figure(SceneObject place)
    {
        place.Add(new Visual(Model)).Bind(Bones.BuildOn(place));
        place.LocalScale = new Vector3(Size);
        return place.Add(new Animator { Controller = new(Idle, Run) });
    }

    /// <summary>
    /// The house must already hold a shootGun and a startNewDay. The group is switched off before
    /// any rat is added to it, and startNewDay receives the group itself.
    /// </summary>
    public static void Infest(Room room, (float X, float Z) first, (float X, float Z) second)
    {
        var (house, rats) = (room.House, room.Root.Child("Rats").Off());
        var gun = house.The<shootGun>();
        // The waits differ, 3 and 4.5, so that the two rats don't move in step.
        gun.rat1 = Rat(room, rats.Child("Rat", room.At(first.X, first.Z)).Tagged("rat1"), waits: 3);
        gun.rat2 = Rat(room, rats.Child("Rat", room.At(second.X, second.Z), yaw: 140).Tagged("rat2"), waits: 4.5f);
        house.The<startNewDay>().rats = rats;
    }

    static ratController Rat(Room room, SceneObject rat, float waits)
    {
        const float OffTheWalls = 2;
        // Growing by a negative amount shrinks the bounds, which keeps the territory away from the
        // walls.
        var (player, floor) = (room.House.Player, room.Plan.Bounds.Grown(-OffTheWalls));
        var teeth = rat.Child("Bite", Vector3.UnitY * 0.4f).With(new SoundSource { Range = 22 });
        // The box is 0.5 high with its centre at 0.25, so it stands on the rat's origin.
        rat.With(new Agent { TurnSpeed = 900, Acceleration = 40 }, new SoundSource { Range = 22 },
            new BoxCollider(new(0.6f, 0.5f, 1)) { IsTrigger = true, IsTarget = true, Centre = Vector3.UnitY * 0.25f });
        // The territory's lowest and highest corners both take the floor's height, making it a
        // flat area. The figure and the bite's trigger are created while these fields are filled
        // in, before the controller joins the rat.
        var mind = rat.Add(new ratController
        {
            wanderRadius = 7,
            waitingTimer = waits,
            territory = new Box(floor.Min with { Y = room.Plan.Floor }, floor.Max with { Y = room.Plan.Floor }),
            ratAnim = Figure(rat.Child("Figure")),
            ratNoise = Sounds.RatShriek,
            boxCol = teeth.Add(new BoxCollider(new(1, 0.7f, 1.3f)) { IsTrigger = true }),
        });
        // This comes after the controller because it needs a reference to it. It sits on the teeth
        // object, beside the trigger and sound source that belong to the bite.
        teeth.Add(new ratBite
        {
            playerAnim = player.HeadBob,
            gameController = player.Blood,
            noiseobject = Noises.FallingNoise,
            noiseDropPoint = teeth,
            ratController = mind,
            ratNoise = Sounds.RatShriek,
            ratNoise2 = Sounds.RatSqueak,
        });
        return mind;
    }

    static void ModelBody(ModelBuilder m)
    {
        m.Use(Pelt, 0x909490).Follow(Bones.Chain(0.09f, "Rump", "Shoulders", "Head"));
        // Fur is lightest on the belly, 1.15 at height 0.12 and below, and darkens to 0.6 at 0.32
        // and above.
        m.Shade = point => Color.Grey(1.15f - 0.55f * Ramp(0.12f, 0.32f, point.Y));
        // Sixteen rings span exactly the range of Girth's keys, about 0.055 apart. Dividing by 15f
        // puts the last ring on the nose, and an integer 15 would put nearly all of them at the
        // tail end.
        m.Loft([.. Enumerable.Range(0, 16).Select(ring => float.Lerp(-0.37f, 0.45f, ring / 15f))
            .Select(z => Outlines.Ellipse(1, 1, 10).Select(round => Coat(round.X, round.Y, z)).ToArray())]);

        // Its wet fur stands in spikes.
        var dice = new Dice(4);
        for (var tuft = 0; tuft < 46; tuft++)
        {
            // The angle is measured from straight up and stays within 86 degrees, so tufts grow on
            // the back and flanks but not the belly.
            var (sin, cos) = MathF.SinCos(dice.Between(-1.5f, 1.5f));
            // The factor 0.92 sinks each root just under the coat, so the open end of the spike
            // doesn't show.
            var root = Coat(0.92f * sin, 0.92f * cos, dice.Between(-0.28f, 0.24f));
            m.Rod(root, root + new Vector3(0.035f * sin, 0.04f * cos, -0.08f), 0.016f, 0, 3, caps: false);
        }

        // Maps a point of the unit circle onto the body at z. At z -0.15, the top of the circle
        // lands at 0.19 + 0.15, or 0.34 high.
        static Vector3 Coat(float across, float up, float z) => new(across * Girth(z).X, Girth(z).Z + up * Girth(z).Y, z);
    }

    /// <summary>
    /// Shapes are given for one side and mirrored. The nose and teeth sit so near the middle that
    /// their two halves touch or nearly do.
    /// </summary>
    static void ModelHead(ModelBuilder m) => m.Follow(Bones.Rigid("Head")).MirrorX(() =>
    {
        m.Use(Naked, 0xB88C84).Ellipsoid(new(0.066f, 0.262f, 0.22f), new(0.036f, 0.045f, 0.01f), 6)
            .Sphere(new(0.004f, 0.143f, 0.45f), 0.014f, 5);
        m.Use(Materials.Glowing, 0xFF2810).Sphere(new(0.045f, 0.2f, 0.325f), 0.017f, 5);
        m.Use(Naked, 0xE8C870).Rod(new(0.007f, 0.135f, 0.425f), new(0.006f, 0.085f, 0.42f), 0.008f, 0.004f, 3);
        m.Use(Naked, 0xB0B0A8);
        for (var whisker = -1; whisker <= 1; whisker++)
            m.Rod(new(0.015f, 0.148f, 0.415f), new(0.17f, 0.15f + 0.04f * whisker, 0.39f + 0.02f * whisker), 0.002f, 0.001f, 3);
    });

    static void Foot(ModelBuilder m, Vector3 ankle, Vector3 ball)
    {
        m.Use(Naked, 0xB88C84).Rod(ankle, ball, 0.017f, 0.014f, 4);
        // Three toes fan out by 0.022 to either side, and their tips dip from the ball's 0.012 to
        // 0.006, just above the floor.
        for (var toe = -1; toe <= 1; toe++) m.Rod(ball, ball + new Vector3(0.022f * toe, -0.006f, 0.055f), 0.008f, 0.003f, 3);
    }
}
