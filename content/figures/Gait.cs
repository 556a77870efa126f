namespace Vedmora.Content;

/// <summary>
/// Places a two-legged figure's feet. A foot that is down stays where it was put; the walking clip says when each is lifted, and the
/// figure's real speed says where it lands. So no pace slides, and any other clip need only move the hips. The left foot lands
/// half-way through the walking clip and the right at its end.
/// </summary>
public sealed class Gait(ClipPlayer clips, Clip walk, SceneObject stance, Leg left, Leg right) : Component
{
    const float SwingShare = 0.46f, ShuffleTime = 0.22f, OutOfPlace = 0.3f, Leap = 2.5f, DeepestDip = 0.4f;

    readonly Foot[] feet = [new(left, 0.5f), new(right, 0)];
    Vector3 stanceAtRest, lastPosition, velocity;
    float dip;
    bool standing;

    protected override void OnCreate()
    {
        stanceAtRest = stance.LocalPosition;
        foreach (var foot in feet) foot.Home = Owner.ToLocal(foot.Leg.Foot.Position);
    }

    protected override void OnSwitchedOn() => standing = false;

    protected override void OnAfterFrame()
    {
        var position = Owner.DrawPosition;
        if (!standing || Vector3.Distance(position, lastPosition) > Leap) StandHere(position);
        if (Dt > 0) velocity = Vector3.Lerp(velocity, (position - lastPosition) / Dt, Math.Min(1, 14 * Dt));
        lastPosition = position;

        var cycle = clips.IsPlaying(walk.Name) ? walk.Length / Math.Max(0.1f, clips.SpeedOf(walk.Name)) : 0;
        Step(feet[0], feet[1], cycle);
        Step(feet[1], feet[0], cycle);

        // Feet are kept where they are drawn, which is a little behind where the joints are.
        var ahead = Owner.Position - position;
        SinkToReach(ahead);
        foreach (var foot in feet)
        {
            foot.Leg.Reach(foot.Ankle + ahead, Owner.Rotation);
            foot.Leg.Foot.Rotation = foot.Facing * Turn.Euler(foot.Pitch, 0, 0);
        }
    }

    Vector3 HomeOf(Foot foot) => lastPosition + Vector3.Transform(foot.Home * Owner.Scale, Owner.Rotation);

    void StandHere(Vector3 position)
    {
        (standing, lastPosition, velocity) = (true, position, default);
        foreach (var foot in feet) (foot.Ground, foot.Facing, foot.Swing) = (HomeOf(foot), Owner.Rotation, 1);
    }

    /// <param name="cycle">Seconds for two steps; 0 while the figure is not walking.</param>
    void Step(Foot foot, Foot other, float cycle)
    {
        var home = HomeOf(foot);
        var untilLanding = cycle * (1 - (clips.Progress(walk.Name) + foot.Phase) % 1);
        if (foot.IsDown)
        {
            var astray = Vector3.Distance(foot.Ground, home);
            if (cycle > 0 && untilLanding < SwingShare * cycle && untilLanding > SwingShare * cycle / 3) Lift(foot, untilLanding);
            else if (cycle > 0 ? astray > 0.75f * foot.Leg.Length : astray > OutOfPlace && other.IsDown) Lift(foot, ShuffleTime);
        }

        if (foot.IsDown)
        {
            // The heel comes up as the foot is left behind.
            var behind = Vector3.Dot(home - foot.Ground, Owner.Forward);
            foot.Pitch = 42 * Ease.Ramp(0.2f, 0.85f, behind);
            foot.Ankle = foot.Ground + RiseOverToes(foot);
            return;
        }

        // Setting off at a run mid-step quickens the step that was begun at a walk.
        if (cycle > 0) foot.SwingTime = Math.Min(foot.SwingTime, SwingShare * cycle);
        foot.Swing = Math.Min(1, foot.Swing + Dt / foot.SwingTime);
        var landing = home + velocity * ((1 - foot.Swing) * foot.SwingTime + 0.42f * (1 - SwingShare) * cycle);
        var arc = MathF.Sin(MathF.PI * foot.Swing);
        foot.Ground = Vector3.Lerp(foot.From, landing, Ease.Ramp(0, 1, foot.Swing));
        foot.Facing = Turn.Blend(foot.Facing, Owner.Rotation, foot.Swing);
        foot.Pitch = foot.PitchAtLift * (1 - foot.Swing) + 16 * arc;
        foot.Ankle = foot.Ground + RiseOverToes(foot) + Vector3.UnitY * arc * Math.Min(0.3f, 0.08f + 0.04f * velocity.Length());
    }

    static void Lift(Foot foot, float seconds) =>
        (foot.From, foot.PitchAtLift, foot.Swing, foot.SwingTime) = (foot.Ground, foot.Pitch, 0, seconds);

    /// <summary>How far the ankle moves when the foot tips about its ball.</summary>
    static Vector3 RiseOverToes(Foot foot)
    {
        var fromBall = new Vector3(0, foot.Home.Y, -2.2f * foot.Home.Y);
        return Vector3.Transform(Vector3.Transform(fromBall, Turn.Euler(foot.Pitch, 0, 0)) - fromBall, foot.Facing);
    }

    void SinkToReach(Vector3 ahead)
    {
        var needed = 0f;
        foreach (var foot in feet)
        {
            var toHip = foot.Leg.Hip.Position + Vector3.UnitY * dip - foot.Ankle - ahead;
            var reach = 0.99f * foot.Leg.Length;
            needed = Math.Max(needed, toHip.Y - MathF.Sqrt(Math.Max(0, reach * reach - toHip.Flat().LengthSquared())));
        }
        dip = Math.Min(DeepestDip, Math.Max(needed, dip - 0.6f * Dt));
        stance.LocalPosition = stanceAtRest - Vector3.UnitY * dip;
    }

    sealed class Foot(Leg leg, float phase)
    {
        /// <summary>The ankle at rest, in the figure; over the flat foot; where that was at the lift; with the heel raised.</summary>
        public Vector3 Home, Ground, From, Ankle;

        public Quaternion Facing;
        public float Swing, SwingTime, Pitch, PitchAtLift;

        public Leg Leg => leg;
        public float Phase => phase;
        public bool IsDown => Swing >= 1;
    }
}
