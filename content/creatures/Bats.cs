/*
 * Models a bat, gives it a looping wingbeat, and gathers bats into colonies that wait switched
 * off. Colony builds each bat through Bat and leaves their flight to Swarm, which gets the
 * player's head and an exit. UnderTheRidge and UnderTheFloor each place a colony and hand it, with
 * a trigger zone, to the component that is to release it. Joint names tie skeleton, clip and model
 * together, so a renamed joint must change in all three.
 */
using static Vedmora.Content.Sculpting;

namespace Vedmora.Content;

/// <summary>Bats, and the colonies of them that burst out at the player.</summary>
public static class Bats
{
    const int InAColony = 14;
    const float Beat = 0.16f;

    /// <summary>
    /// Pair makes a right and a left joint, addressed elsewhere with R or L at the end. The tip's
    /// 0.22 is also the x of the wrist in the model.
    /// </summary>
    static readonly Skeleton Bones = new Skeleton()
        .Joint("Body", null, 0, 0, 0)
        .Pair("Wing", "Body", 0.04f, 0, 0)
        .Pair("Tip", "Wing", 0.22f, 0, 0);

    /// <summary>
    /// The wing is a single sheet, so it must be drawn from both sides.
    /// </summary>
    static readonly Material Membrane = new() { Color = Color.Hex(0x4A3830), TwoSided = true, Glow = 0.2f };

    /// <summary>
    /// Left angles are the right ones negated, which keeps the beat symmetrical: where Wave gives
    /// 1, the wings stand at 50 and -50. The tips trail by a fifth of a beat, and the body moves
    /// against the wings.
    /// </summary>
    static readonly Clip Flap = new Clip("Flap", Beat) { Loops = true }
        .Move("Body", t => new(0, -0.025f * Wave(t / Beat), 0))
        .Rotate("WingR", t => new(0, 0, 8 + 42 * Wave(t / Beat)))
        .Rotate("WingL", t => new(0, 0, -8 - 42 * Wave(t / Beat)))
        .Rotate("TipR", t => new(0, 0, -10 + 32 * Wave(t / Beat - 0.2f)))
        .Rotate("TipL", t => new(0, 0, 10 - 32 * Wave(t / Beat - 0.2f)));

    static readonly Model Model = new(m =>
    {
        m.Use(Materials.Fur with { Glow = 0.1f }, 0x54402E).Follow(Bones.Rigid("Body"));
        m.Ellipsoid(new(0, 0, -0.02f), new(0.05f, 0.048f, 0.11f), 6).Ellipsoid(new(0, 0.012f, 0.1f), new(0.042f, 0.038f, 0.05f), 6);
        m.MirrorX(() =>
        {
            m.Use(Membrane).Rod(new(0.024f, 0.03f, 0.09f), new(0.055f, 0.11f, 0.1f), 0.022f, 0.002f, 4);
            m.Use(Materials.Glowing, 0xFF5030).Sphere(new(0.019f, 0.025f, 0.138f), 0.007f, 4);
            m.Use(Materials.Glowing, 0xB0A890).Rod(new(0.011f, 0, 0.143f), new(0.01f, -0.028f, 0.146f), 0.004f, 0, 3);
        });
        // MirrorX would not do here, because each wing has to follow the bones of its own side.
        m.BothSides(side =>
        {
            Vector3 wrist = new(0.22f, 0, 0.13f);
            Vector3[] fingertips = [new(0.52f, 0, 0.02f), new(0.39f, 0, -0.13f), new(0.22f, 0, -0.16f), new(0.03f, 0, -0.16f)];
            m.Follow(Bones.Chain(0.03f, "Body", "Wing" + side, "Tip" + side));
            m.Use(Membrane).Polygon([wrist, fingertips[3], new(0.03f, 0, 0.05f)], Vector3.UnitY);
            // Pairs neighbouring fingertips, which gives three panels from four points.
            foreach (var (from, to) in fingertips.Zip(fingertips[1..]))
            {
                // The hem is drawn in 22% of the way to the wrist: between the first two tips the
                // midpoint (0.455, -0.055) in x and z moves to about (0.403, -0.014).
                var scallop = Vector3.Lerp((from + to) / 2, wrist, 0.22f);
                m.Polygon([wrist, from, scallop], Vector3.UnitY).Polygon([wrist, scallop, to], Vector3.UnitY);
            }
            m.Use(Membrane, Color.Grey(0.45f)).Rod(new(0.03f, 0, 0.05f), wrist, 0.012f, 0.008f, 3);
            // The fourth point is where the wing meets the body, so it gets no finger.
            foreach (var tip in fingertips[..3]) m.Rod(wrist, tip, 0.007f, 0.003f, 3);
        });
    });

    public static ClipPlayer Bat(SceneObject place)
    {
        place.Add(new Visual(Model) { CastsShadow = false }).Bind(Bones.BuildOn(place));
        return place.Add(Flap.Playing());
    }

    /// <summary>Switched off. Switched on, it flies, and is gone again.</summary>
    public static SceneObject Colony(Room room, Vector3 roost, Vector3 exit)
    {
        var colony = room.Root.Child("Bats", roost).Off().With(new Swarm(room.House.Player.Head, exit));
        // Speeds run from 0.8 to about 1.26, so that the wings do not beat in step.
        for (var i = 0; i < InAColony; i++)
        {
            var bat = colony.Child("Bat").Off();
            bat.Add(new AnimationSpeed { animationTarget = Bat(bat), speed = 0.8f + 0.5f * i / InAColony });
        }
        // Sits on the room's root, since the colony itself is switched off.
        room.Root.Add(new destroyBats { bats = colony });
        return colony;
    }

    /// <summary>The colony under the ridge, which makes for the stairs as he reaches their head.</summary>
    public static void UnderTheRidge(Room landing)
    {
        var zone = landing.Volume("Bats' ears", 25, 12, new Vector3(9, 3, 1.5f), up: 0.5f);
        zone.Add(new resetFloorTrigger
        {
            bats = Colony(landing, landing.At(25, 5, 6.5f), landing.At(24.5f, 19, 1.5f)),
            triggerHolder = zone
        });
    }

    /// <summary>The colony between the joists, which is turned out when a piece of the floor falls.</summary>
    public static void UnderTheFloor(Room walk, SceneObject piece)
    {
        // A child of the piece, so that it falls along with it toward the zone, which lies 2
        // lower.
        piece.Child("Underside").Tagged("floor").Add(new SphereCollider(0.2f) { IsTrigger = true });
        var zone = walk.Volume("Bats' ears", piece.Position.X, piece.Position.Z, new Vector3(4, 1, 4), up: -2);
        zone.Add(new TriggerBats { bats = Colony(walk, piece.Position, piece.Position + new Vector3(-2, 5, 0)), triggerHolder = zone });
    }
}
