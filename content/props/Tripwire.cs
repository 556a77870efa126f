/*
 * Stretches a trigger along a cord and links it to a bell on the wall. Build makes the bell before
 * the trigger, because the trigger holds the ringer that is added to the bell. The ringer and the
 * swing clip share the name klockaRinger.Swing.
 */
namespace Vedmora.Content;

/// <summary>A cord across a passage, tied to a bell on a spring.</summary>
static class Tripwire
{
    const float Shin = 0.42f, BellHeight = 2.9f, Half = 1.8f, Rings = 1.6f;

    static readonly Piece Cord = new("Tripwire", new Model(m =>
    {
        var wall = Half - 0.09f;
        m.Use(Materials.Linen).Tube([new(0, Shin, -Half), new(0, Shin - 0.05f, 0), new(0, Shin, wall)], 0.02f, sides: 4)
            .Rod(new(0, Shin, wall), new(0, BellHeight + 0.15f, wall), 0.014f, sides: 4);
        m.Use(Materials.Iron).MirrorZ(() => m.Torus(new(0, Shin, wall), 0.05f, 0.014f, 6, 3));
        m.Box(-0.07f, BellHeight - 0.15f, Half - 0.03f, 0.07f, BellHeight + 0.3f, Half, 0.01f)
            .Tube([new(0, BellHeight, Half), new(0, BellHeight + 0.25f, Half - 0.15f),
                new(0, BellHeight + 0.22f, Half - 0.4f), new(0, BellHeight, Half - 0.45f)], 0.018f);
    }));

    static readonly Model Bell = new(m =>
    {
        m.Use(Materials.Brass)
            .Lathe([(0, -0.12f), (0.17f, -0.38f), (0.21f, -0.38f), (0.15f, -0.28f), (0.11f, -0.1f), (0.04f, -0.04f), (0, 0)]);
        m.Use(Materials.Iron).Rod(new(0, -0.1f, 0), new(0, -0.4f, 0), 0.012f, sides: 4).Sphere(new(0, -0.41f, 0), 0.04f, 6);
    });

    /// <summary>
    /// Swings the bell along the passage, about five times in 1.6 seconds. The squared factor
    /// leaves a quarter of the 45 degrees at 0.8 and none at 1.6; past that it would grow again, so
    /// the clip must end at Rings.
    /// </summary>
    static readonly Clip Swing = new Clip(klockaRinger.Swing, Rings)
        .Rotate("", time => Vector3.UnitZ * 45 * MathF.Sin(time * 20) * MathF.Pow(1 - time / Rings, 2));

    /// <summary>The bell hangs on the wall that it faces.</summary>
    public static void Build(Room room, float x, float z, float facing)
    {
        var cord = room.Put(Cord, x, z, facing);
        // The same point as the end of the bracket's tube. The bell's model has its origin at the
        // crown, so it swings from there.
        var bell = cord.Child("Bell", new Vector3(0, BellHeight, Half - 0.45f))
            .With(new Visual(Bell), new ClipPlayer(Swing), new SoundSource());
        cord.Child("Cord", Vector3.UnitY * Shin).With(
            new BoxCollider(new Vector3(0.05f, 0.05f, 2 * Half)) { IsTrigger = true },
            new klockaTrigger { spawnObject = Noises.Marker, ljudHolder = bell.Add(new klockaRinger { klockljud = Sounds.Bell }) });
    }
}
