/*
 * Builds two traps on one plan: a bed, and a single jaw model hung twice on hinged children that
 * face opposite ways. Build assembles them and adds the colliders, sounds and BearTrap; Living
 * then adds organicBeartrap on top. The clips find the jaws by child name, so Front and Back must
 * be the same strings in Build and in Jaws. Set picks the template by whether the world is a
 * nightmare.
 */
namespace Vedmora.Content;

/// <summary>The iron bear trap, and the living one of nightmare mode.</summary>
public static class BearTraps
{
    /// <summary>
    /// Radius sizes the jaws and also places the lugs at the sides of the iron bed, so the two stay
    /// in line. Shut is in degrees from lying flat, which leaves each jaw 6 short of upright.
    /// </summary>
    const float Radius = 0.55f, Pivot = 0.07f, Shut = 84;
    const string Front = "Front jaw", Back = "Back jaw";

    static readonly Model IronBase = new(m =>
    {
        m.Use(Materials.Rust).Box(-0.62f, 0, -0.06f, 0.62f, 0.04f, 0.06f).Box(-0.05f, 0, -0.5f, 0.05f, 0.03f, 0.5f);
        m.MirrorX(() =>
        {
            m.Extrude([(0.5f, 0.14f), (0.92f, 0.1f), (0.98f, 0.05f), (0.92f, 0), (0.5f, 0), (0.5f, 0.025f), (0.93f, 0.05f), (0.5f, 0.11f)],
                -0.06f, 0.06f);
            m.Box(Radius - 0.04f, 0, -0.09f, Radius + 0.04f, 0.17f, 0.09f, 0.01f);
        });
        m.Use(Materials.Steel, 0x989088).Cylinder(new(0, 0.06f, 0), 0.2f, 0.025f, 10);
        // The chain trails off one side, as it is drawn outside MirrorX. The squared term bends
        // it: x goes from 0.97 at link 0 to 1.09 at link 4. Odd links are rolled by 60 degrees so
        // that neighbours interlock.
        for (var link = 0; link < 5; link++)
            using (m.At(0.97f + 0.03f * link * link / 4, 0.035f, 0.1f + 0.12f * link, roll: link % 2 * 60))
                m.Use(Materials.Iron).Torus(default, 0.06f, 0.016f, 6, 3);
    });

    static readonly Model IronJaw =
        new(m => Teeth(m.Use(Materials.Iron).Torus(default, Radius, 0.035f, 10, 4, arc: 180).Use(Materials.Steel), 9, 0.15f));

    static readonly Model Gullet = new(m =>
    {
        m.Use(Materials.BloodSplash).Decal(Vector3.Zero, Vector3.UnitY, 1.9f, 1.9f);
        m.Use(Materials.Meat, 0x905050).Ellipsoid(new(0, 0.02f, 0), new(0.6f, 0.07f, 0.42f), 10, lumps: 0.2f);
        m.Use(Materials.Meat)
            .Tube([new(-0.3f, 0.05f, 0), new(0, 0.12f, 0.03f), new(0.18f, 0.16f, -0.03f), new(0.25f, 0.3f, 0)], 0.12f, 0.03f, 6);
        m.MirrorX(() => m.Ellipsoid(new(Radius, 0.08f, 0), new(0.17f, 0.13f, 0.15f), lumps: 0.3f)
            .Tube([new(Radius, 0.06f, 0), new(0.8f, 0.04f, 0.12f), new(1.05f, 0.02f, -0.08f)], 0.06f, 0.01f));
    });

    static readonly Model Gums =
        new(m => Teeth(m.Use(Materials.Meat).Torus(default, Radius, 0.075f, 10, 6, arc: 180).Use(Materials.Bone), 8, 0.27f));

    /// <summary>
    /// The jaws reach 84 degrees at 0.07 s, bounce back to 75, and close again at 0.22 s, which is
    /// also the clip's length.
    /// </summary>
    static readonly Clip Snap = Jaws(new Clip(BearTrap.SnapClip, 0.22f), Clip.Through((0, default), (0.07f, Vector3.UnitX * Shut),
        (0.13f, Vector3.UnitX * (Shut - 9)), (0.22f, Vector3.UnitX * Shut)));

    /// <summary>
    /// Rises from 0 to 26 degrees at 1.1 s and is back at 0 at 2.2 s, so the loop has no jump. The
    /// divisor must stay equal to the clip's length.
    /// </summary>
    static readonly Clip Breathing = Jaws(new Clip(organicBeartrap.LivingClip, 2.2f) { Loops = true },
        time => Vector3.UnitX * 13 * (1 - MathF.Cos(time / 2.2f * MathF.Tau)));

    public static readonly Template Iron = new("Beartrap", trap => Build(trap, IronBase, IronJaw));

    public static readonly Template Living = new("BeartrapOrganic", trap => Build(trap, Gullet, Gums).Add(new organicBeartrap()));

    /// <summary>One that is already set when the game begins.</summary>
    public static void Set(Room room, float x, float z, float facing) =>
        (room.House.World.IsNightmare ? Living : Iron).Build(room.Put("Beartrap", x, z, facing));

    static SceneObject Build(SceneObject trap, Model bed, Model jaw)
    {
        trap.Child(Front, Vector3.UnitY * Pivot).Add(new Visual(jaw) { CastsShadow = false });
        // Turned half round, the same model forms the other half of the ring, and the same local
        // rotation lifts it towards the first.
        trap.Child(Back, Vector3.UnitY * Pivot, yaw: 180).Add(new Visual(jaw) { CastsShadow = false });

        // The trigger stands high enough to meet a foot before the foot can kick the trap away.
        return trap.Tagged(BearTrap.SetTag).With(
            new Visual(bed) { CastsShadow = false },
            new Body { Mass = 8 },
            new BoxCollider(new Vector3(1, 0.06f, 1)) { Centre = Vector3.UnitY * 0.03f },
            new BoxCollider(new Vector3(0.8f, 0.5f, 0.8f)) { Centre = Vector3.UnitY * 0.2f, IsTrigger = true, IsTarget = true },
            new ClipPlayer(Snap, Breathing),
            new SoundSource(),
            new BearTrap { spawnObject = Noises.Marker, ObjectLjud = Sounds.TrapSnap, BeartrapOnFloor = Sounds.TrapLand });
    }

    /// <summary>
    /// Curves give the angle raised as a positive number; a negative turn about X is what lifts a
    /// jaw's far side, hence the minus.
    /// </summary>
    static Clip Jaws(Clip clip, Curve raised) => clip.Rotate(Front, time => -raised(time)).Rotate(Back, time => -raised(time));

    /// <summary>
    /// Spreads the teeth over the half ring, 4 degrees off centre. With nine teeth they are about
    /// 17.6 degrees apart and the middle one is at 4; on the jaw turned half round it falls on the
    /// other side, so the two rows pass between each other when shut. Odd teeth are a fifth
    /// shorter.
    /// </summary>
    static void Teeth(ModelBuilder m, int count, float length)
    {
        for (var i = 0; i < count; i++)
            using (m.At(0, 0, 0, yaw: 150f * (i + 0.25f) / (count - 0.5f) - 75 + 4))
                m.Rod(new(0, 0, Radius), new(0, length * (1 - 0.2f * (i % 2)), Radius - 0.04f), 0.05f, 0, 4);
    }
}
