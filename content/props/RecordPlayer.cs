/*
 * Builds a gramophone and lets the player's approach set it going. Build puts down the cabinet,
 * hangs the disc and the arm on it as named children, and adds the sound component and the clip
 * player; the trigger volume's cue then plays the clip. The clip turns the children by those names
 * and, once the needle is down, calls the sound component on the same object.
 */
namespace Vedmora.Content;

/// <summary>The living room's gramophone, which starts by itself the first time that the player comes near.</summary>
static class RecordPlayer
{
    const string Play = "PlayRecord";
    /// <summary>
    /// Top is the disc's height of 1.58 plus its 0.04 label mark, so the solid box stops there and
    /// leaves out the horn. 468 degrees a second is 1.3 turns, or 78 a minute.
    /// </summary>
    const float Top = 1.62f, NeedleDown = 0.8f, DegreesASecond = 468;

    static readonly Piece Cabinet = new("Record player", new Model(m =>
    {
        m.Use(Materials.DarkOak)
            .Corners(0.55f, 0.5f, () => m.Lathe([(0.04f, 0), (0.06f, 0.3f), (0.045f, 0.36f), (0.085f, 0.5f), (0.06f, 0.6f)], 8));
        m.Box(-0.66f, 0.58f, -0.6f, 0.66f, 1.16f, 0.6f, 0.02f).Box(-0.74f, 1.16f, -0.68f, 0.74f, 1.23f, 0.68f, 0.025f);
        m.Use(Materials.Teak).MirrorX(() => m.Box(0.03f, 0.65f, 0.6f, 0.59f, 1.1f, 0.63f, 0.015f));
        m.Box(-0.5f, 1.23f, -0.46f, 0.5f, 1.29f, 0.54f, 0.02f).Box(-0.45f, 1.29f, -0.41f, 0.45f, 1.53f, 0.49f, 0.01f);
        m.Box(-0.49f, 1.53f, -0.45f, 0.49f, 1.58f, 0.53f, 0.02f);

        m.Use(Materials.Brass).MirrorX(() => m.Sphere(new(0.1f, 0.88f, 0.65f), 0.03f, 6));
        m.Tube([new(0.45f, 1.42f, 0.1f), new(0.62f, 1.42f, 0.1f), new(0.64f, 1.33f, 0.2f), new(0.76f, 1.32f, 0.22f)], 0.016f);
        m.Tube([new(0, 1.5f, -0.5f), new(0, 1.85f, -0.55f), new(0, 2.1f, -0.48f), new(0, 2.24f, -0.3f)], 0.045f, 0.09f, sides: 8);
        using (m.Along(new(0, 2.22f, -0.33f), new(0, 2.7f, 0.5f)))
        {
            m.Lathe([(0.085f, 0), (0.14f, 0.3f), (0.27f, 0.58f), (0.45f, 0.76f), (0.62f, 0.82f), (0.61f, 0.85f)], 12, crease: 20);
            // Set after the horn's outside is made, so that only the lining darkens, from near
            // black at Z -0.45 to white at 0.55.
            m.Shade = point => Color.Mix(Color.Hex(0x080604), Color.White, Math.Clamp(point.Z + 0.45f, 0, 1));
            m.Lathe([(0.61f, 0.85f), (0.43f, 0.78f), (0.25f, 0.6f), (0.12f, 0.3f), (0, 0.1f)], 12, crease: 20);
        }
    }))
    { Solids = [new Box(new(-0.74f, 0, -0.68f), new(0.74f, Top, 0.68f))] };

    /// <summary>
    /// The small box sits off the axis, and so shows that the round disc is turning.
    /// </summary>
    static readonly Model Disc = new(m => m
        .Use(Materials.Glossy, 0x101012).Cylinder(default, 0.39f, 0.03f, 20)
        .Use(Materials.Matt, 0x8A2A22).Cylinder(default, 0.13f, 0.036f, 12)
        .Use(Materials.Matt, 0xD8CCA8).Box(-0.07f, 0, 0.04f, 0.07f, 0.04f, 0.08f));

    static readonly Model Arm = new(m => m
        .Use(Materials.Steel).Tube([default, new(-0.25f, 0.02f, 0.2f), new(-0.3f, -0.02f, 0.55f)], 0.035f, 0.022f)
        .Rod(new(-0.33f, -0.05f, 0.58f), new(-0.27f, -0.05f, 0.58f), 0.07f, sides: 10));

    static readonly Clip Playing = new Clip(Play, NeedleDown + Sounds.Record.Seconds)
        .Rotate("Disc", time => Vector3.UnitY * DegreesASecond * Coasting(time))
        .Rotate("Arm", (0, Vector3.Zero), (NeedleDown, new(2, 8, 0)), (Sounds.Record.Seconds, new(2, 18, 0)))
        .At(NeedleDown, player => player.Get<playSkiva>().SkivLjud());

    public static void Build(Room room, float x, float z, float facing)
    {
        var player = room.Put(Cabinet, x, z, facing).With(new SoundSource(), new playSkiva { scarySound = Sounds.Record });
        player.Child("Disc", new(0, 1.58f, 0.08f)).Add(new Visual(Disc));
        player.Child("Arm", new(0, 1.76f, -0.48f)).Add(new Visual(Arm));
        var clips = player.Add(new ClipPlayer(Playing));
        room.Volume("Near the record player", x - 2, z - 1, new(4, 3, 5), up: 0.5f).Add(new PlayerCue(() => clips.Play(Play)));
    }

    /// <summary>The seconds' worth of turning done by a time: the spring runs down over the record's last few.</summary>
    static float Coasting(float time)
    {
        // The speed falls evenly to nothing over three seconds, which yields half their turning:
        // 12.5 gives 12.125, and 14 or later gives 12.5. The sound starts 0.8 after the disc, so
        // the voice's fall at 10.1 in the record comes at 10.9 here.
        const float RunsDownFrom = 11, RunsDownIn = 3;
        var late = Math.Clamp(time - RunsDownFrom, 0, RunsDownIn);
        return Math.Min(time, RunsDownFrom) + late - late * late / (2 * RunsDownIn);
    }
}
