namespace Vedmora.Content;

/// <summary>What walking, pain, a shot and death do to the view.</summary>
static class PlayerClips
{
    /// <summary>Brings the view back to rest from wherever another clip left it.</summary>
    public static readonly Clip Rest = new Clip(Footsteps.RestClip, 0.25f) { LeadIn = 0.25f }
        .Move("", _ => default).Rotate("", _ => default);

    /// <summary>Each blow to the head leaves him limping a little worse.</summary>
    public static readonly Clip[] Head =
    [
        Rest,
        Walk("HeadBobAnimation", seconds: 0.92f, dip: 0.045f, limp: 0),
        Walk("HeadBobAnimation2", seconds: 0.98f, dip: 0.052f, limp: 0.3f),
        Walk("HeadBobAnimation3", seconds: 1.04f, dip: 0.06f, limp: 0.6f),
        new Clip(Footsteps.HurtClip, 0.7f) { LeadIn = 0.05f }
            .Move("", (0, default), (0.1f, new(0, -0.14f, -0.1f)), (0.7f, default))
            .Rotate("", (0, default), (0.08f, new(-7, 3, 6)), (0.25f, new(4, -2, -3)), (0.45f, new(-1, 1, 1)), (0.7f, default)),
    ];

    public static readonly Clip Recoil = new Clip("shootGun", 0.55f)
        .Move("", (0, default), (0.05f, new(0, 0.03f, -0.16f)), (0.55f, default))
        .Rotate("", (0, default), (0.06f, new(-8, 1, -1.5f)), (0.35f, new(0.8f, 0, 0.3f)), (0.55f, default));

    public static readonly Clip Die = Collapse();

    /// <summary>Two paces, with a footfall at the bottom of each.</summary>
    static Clip Walk(string name, float seconds, float dip, float limp) => new Clip(name, seconds) { Loops = true, LeadIn = 0.15f }
        .Move("", time =>
        {
            var stride = MathF.Sin(time / seconds * MathF.Tau);
            return new Vector3(stride * dip * 0.5f, -dip * stride * stride * (1 + limp * stride), 0);
        })
        .Rotate("", time => new Vector3(0, 0, -(0.12f + limp * 0.6f) * MathF.Sin(time / seconds * MathF.Tau)))
        .At(seconds * 0.25f, Footfall).At(seconds * 0.75f, Footfall);

    static void Footfall(SceneObject camera) => camera.Get<Footsteps>().step();

    /// <summary>He keels over sideways, but his head drops straight down, so that it cannot end up inside a wall.</summary>
    static Clip Collapse()
    {
        var turn = Clip.Through(
            (0, default), (0.14f, new(-9, 7, 16)), (0.62f, new(4, 12, 74)), (0.76f, new(2, 12, 68)), (1, new(3, 12, 72)));
        var drop = Clip.Through(
            (0, default), (0.16f, new(0, -0.16f, 0)), (0.62f, new(0, -1.8f, 0)), (0.76f, new(0, -1.7f, 0)), (1, new(0, -1.78f, 0)));
        var head = Vector3.UnitY * PlayerRig.HeadHeight;
        return new Clip("PlayerDie", 2).Rotate("", turn)
            .Move("", time => head + drop(time) - Vector3.Transform(head, Turn.Euler(turn(time))));
    }
}
