namespace Vedmora.Content;

/// <summary>The car's drives, as distances north of where it is parked, and the small movements of its parts.</summary>
static class CarClips
{
    public const string Axle = "axle";

    /// <summary>The places of the car's middle at the two stops.</summary>
    public const float Rear = -9.5f, Front = 5.5f;

    /// <summary>How long the run at the port takes.</summary>
    public const float Charge = 1.7f;

    const float RoadSpeed = 5.5f, GetawaySeconds = 20;

    public static readonly Clip[] Drives =
    [
        Drive("CarReverse", 2.4f, time => Run(0, Rear, time / 2.4f)),
        Drive("CarReverse2", 2.8f, time => Run(Front, Rear, time / 2.8f)),
        Drive("CarForward", Charge, time => Run(Rear, Front, time / Charge)),
        Drive("CarEscape", Charge + GetawaySeconds, time =>
            time < Charge ? Run(Rear, Front, time / Charge) : Front + Getaway(time - Charge)),
    ];

    public static readonly Clip[] Jolts = [Jolt("HeadForward", 1), Jolt("HeadBackward", -0.7f)];

    public static readonly Clip[] TankCap =
        [Motions.Swing("tanklockOpen", new(0, 0, -125), 0.3f), Motions.Swing("tanklockClose", default, 0.3f)];

    public static readonly Clip GloveBox = new Clip("handskfackOpen", 0.5f).Move("", (0, default), (0.5f, new(0, -0.04f, -0.66f)));

    public static Clip[] Lid(DoorKind kind, float pitch) =>
        [Motions.Swing(kind.OpenClip, new(pitch, 0, 0), 0.8f), Motions.Swing(kind.CloseClip, default, 0.6f)];

    /// <summary>How far the car has come, so long after it went through the wall, which took most of its speed.</summary>
    static float Getaway(float time) => RoadSpeed * time + 2 * (1 - MathF.Exp(-4 * time));

    /// <summary>It gathers speed all the way, since every drive ends in a blow.</summary>
    static float Run(float from, float to, float share) => float.Lerp(from, to, MathF.Pow(MathF.Min(1, share), 1.8f));

    static Clip Drive(string name, float seconds, Func<float, float> place)
    {
        Curve roll = time => Vector3.UnitX * place(time) / CarShape.WheelRadius / Turn.Radians;
        return new Clip(name, seconds).Move("", time => Vector3.UnitZ * place(time)).Rotate($"Front {Axle}", roll)
            .Rotate($"Rear {Axle}", roll);
    }

    static Clip Jolt(string name, float way) => new Clip(name, 0.9f)
        .Move("", (0, default), (0.09f, new Vector3(0, -0.08f * MathF.Abs(way), 0.3f * way)),
            (0.4f, new(0, 0, -0.06f * way)), (0.9f, default))
        .Rotate("", (0, default), (0.11f, new Vector3(17, 0, 4) * way), (0.4f, new Vector3(-5, 0, -2) * way), (0.9f, default));
}
