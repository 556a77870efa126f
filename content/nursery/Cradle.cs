/*
 * Models the cradle and sets it up in a room as something that rocks, blocks the way and notices
 * what is laid in it. Build puts down a still parent with the collider, the trigger and the ghost,
 * and hangs the moving model from a child called Rocker. The trigger's teddyInVagga is given the
 * ghost and the day's objects, and TuckIn joins it to a bed that moves with the rocker.
 */
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The hooded cradle that rocks by itself, where the teddy belongs. Its hood is toward -z.</summary>
public static class Cradle
{
    /// <summary>
    /// Mattress is the height of the mattress top and Bedding that of the solid box. Paces is how
    /// far the trigger reaches beyond the cradle on each side.
    /// </summary>
    const float HalfWidth = 0.6f, HalfLength = 1.1f, Mattress = 0.72f, Bedding = 0.85f, Paces = 0.9f;

    static readonly Model Model = new(m =>
    {
        const uint Paint = 0x8CA0AC;
        m.MirrorZ(() => m.Use(ChippedWood, Carpentry.FolkRed).Extrude(Outlines.Symmetric(
            [(0, 0), (0.35f, 0.03f), (0.68f, 0.14f), (0.86f, 0.32f), (0.74f, 0.34f), (0.56f, 0.25f), (0.36f, 0.42f), (0, 0.42f)]),
            0.8f, 0.9f, 0.015f));
        m.Use(ChippedWood, Paint).Box(-0.45f, 0.4f, -HalfLength, 0.45f, 0.47f, HalfLength);
        m.Extrude(EndBoard(1.78f), -HalfLength, 0.07f - HalfLength, 0.015f).Extrude(EndBoard(1.3f), HalfLength - 0.07f, HalfLength, 0.015f);
        m.MirrorX(() =>
        {
            // The outer frame leans the side outward from its foot; the inner one turns the flat
            // outline so that its x runs along the cradle, with the high end at the hood. Swapping
            // them would tilt the wrong axis.
            using (m.At(0.44f, 0.42f, 0, roll: -11))
            using (m.At(0, 0, 0, yaw: -90))
            {
                m.Use(ChippedWood, Paint).Extrude([(-1.08f, 0), (1.08f, 0), (1.08f, 0.7f), (0.3f, 0.6f), (-0.35f, 0.66f), (-0.55f, 0.95f),
                    (-1.08f, 0.95f)], -0.03f, 0.03f, 0.01f);
                // The remainder keeps its sign, so the flowers at i = -1 and 1 sit at 0.26 and
                // 0.34 and the others at 0.3.
                for (var i = -2; i <= 2; i++) Rose(m, new(i * 0.38f, 0.3f + i % 2 * 0.04f, -0.036f), i == 0 ? 0.12f : 0.08f);
            }
            m.Use(ChippedWood, Carpentry.FolkRed).TurnedLeg(0.95f, 0.06f, at: new(0.56f, 0.4f, 1.07f))
                .Sphere(new(0.56f, 1.4f, 1.07f), 0.075f);
        });
        m.Use(ChippedWood with { TwoSided = true }, Paint).Surface(8, 1, (u, v) =>
            new(0.63f * float.CosPi(u), 1.34f + 0.46f * float.SinPi(u), -1.12f + v * (0.58f + 0.12f * float.SinPi(u))));
        // Starts on the front edge of the hood, so the two curves must change together. The frill
        // alternates at each of the 16 steps; with 8 steps every sample would land on a crest and
        // the ripple would vanish.
        m.Use(Lace).Surface(16, 1, (u, v) => new(0.63f * float.CosPi(u) * (1 - 0.14f * v), 1.34f + (0.46f - 0.2f * v) * float.SinPi(u),
            -0.54f + 0.12f * float.SinPi(u) + 0.02f * v * float.CosPi(u * 16)));

        m.Use(Linen, 0xD8D4C4).RoundedBox(new(0, Mattress - 0.12f, 0), new(0.92f, 0.24f, 2.04f), 0.08f)
            .RoundedBox(new(0, Mattress + 0.04f, -0.75f), new(0.7f, 0.12f, 0.45f), 0.05f, 0.04f);
        m.Use(Wool, 0xB88C88).RoundedBox(new(0, Mattress + 0.02f, 0.68f), new(0.96f, 0.12f, 0.68f), 0.05f, 0.02f);
    });

    /// <summary>
    /// The sine takes 2 * 1.6 = 3.2 seconds to come round, the length of the clip, so the loop has
    /// no jump. It leans 3.5 degrees each way.
    /// </summary>
    static readonly Clip Rocking = new Clip("Rocking", 3.2f) { Loops = true }
        .Rotate("", time => Vector3.UnitZ * 3.5f * float.SinPi(time / 1.6f));

    public static void Build(Room room, float x, float z, float facing)
    {
        var house = room.House;
        var place = room.Put("Cradle", x, z, facing);
        // On the still parent, so the solid shape does not rock with the model.
        place.Add(new BoxCollider(new(2 * HalfWidth, Bedding, 2 * HalfLength)) { Centre = Vector3.UnitY * Bedding / 2 });
        var rocker = place.Child("Rocker").With(new Visual(Model), Rocking.Playing(), Stagecraft.Loop(Sounds.CradleRocking, range: 16));

        // Wider than the cradle, so that whatever is let go at arm's length from it counts as laid in it.
        var size = new Vector3(2 * (HalfWidth + Paces), 2.2f, 2 * (HalfLength + Paces));
        var reach = place.Child("Cradle's reach").With(new BoxCollider(Box.Standing(size)) { IsTrigger = true });
        var rest = reach.Add(new teddyInVagga { quillaven = Ghost.Haunt(room, place) });
        // The bed belongs to the rocker, so what is tucked in rocks along. It lies 0.05 below the
        // mattress top, to look sunk in.
        reach.Add(new TuckIn(rest, rocker.Child("Bed", new Vector3(0, Mattress - 0.05f, -0.1f))));
        (rest.gameController, rest.vedmora, rest.VedmoraStartPos) = (house.The<startNewDay>(), house.Vedmora.Mind, house.Vedmora.StartPos);

        room.Volume("Cradle hint", x, z, new Vector3(4.4f, 3, 4.4f))
            .Add(new NeedToGetOuttrigger { needToGetOutText = house.Hud.SinkingHint("hint.cradle") });
    }

    /// <summary>
    /// Gives half the outline from foot to tip, to be mirrored. The shoulder is at height - 0.42,
    /// so the height must be above 0.84 to keep it over the foot at 0.42.
    /// </summary>
    static (float, float)[] EndBoard(float height) => Outlines.Symmetric(
        [(0, 0.42f), (0.45f, 0.42f), (0.6f, height - 0.42f), (0.52f, height - 0.2f), (0.28f, height - 0.05f), (0, height)]);

    /// <summary>A painted flower on a face that looks toward -z.</summary>
    static void Rose(ModelBuilder m, Vector3 at, float radius)
    {
        // Turns the thin y axis of the petals toward -z, so they lie flat on the face. The middle
        // is twice as thick as they are and stands out over them.
        using var frame = m.At(at.X, at.Y, at.Z, pitch: -90);
        m.Around(5, _ => m.Use(Matt, 0xA0483C).Ellipsoid(new(0, 0, radius * 0.6f), new(radius * 0.4f, 0.006f, radius * 0.5f), 5));
        m.Use(Matt, 0xD8B860).Ellipsoid(default, new(radius * 0.3f, 0.012f, radius * 0.3f), 5);
    }
}
