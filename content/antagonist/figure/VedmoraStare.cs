namespace Vedmora.Content;

/// <summary>
/// Stages her for the one who is looking. Her face keeps turned to a player she sees, and for the blow and the look under the bed
/// her figure closes whatever gap the rules left, so that both are always seen from the right distance.
/// </summary>
public sealed class VedmoraStare(EnemyAIVedmora mind, VedmoraFigure figure) : Component
{
    const float StrikingDistance = 2.7f, PeeringDistance = 2.75f, WidestTurn = 1.1f;

    readonly SceneObject gaze = figure["Gaze"];

    /// <summary>Lights her from below for those two moments, however dark the room is.</summary>
    readonly Light keyLight = figure.Root.Child("Key light")
        .Add(new Light { Baked = false, Enabled = false, Color = Color.Hex(0xC0D0D8), Range = 3 });

    Vector3 closeTo;
    Quaternion faceTo;
    float closing, attention;

    /// <summary>Below her face and never high: what a player under a bed watches, so that she comes down into his view.</summary>
    public SceneObject LowGaze { get; } = figure.Root.Child("Low gaze");

    protected override void OnSwitchedOn() => (closing, attention) = (0, 0);

    protected override void OnAfterFrame()
    {
        if (World.View.Camera is not { } view) return;
        var striking = mind.animationHolder.IsPlaying(VedmoraClips.Hit);
        var eye = view.Owner.Position;
        if (striking) CloseIn(eye, mind.Owner.Position, StrikingDistance, seconds: 0.35f);
        else if (mind.vedmoraLookUnderBed) CloseIn(eye, (mind.target ?? mind.Owner).Position, PeeringDistance, seconds: 0.7f);
        else if (!mind.playerGetCaught) closing = 0;
        var closed = Ease.Ramp(0, 1, closing);
        figure.Root.LocalPosition = closeTo * closed;
        figure.Root.LocalRotation = closed > 0 ? Turn.Blend(Quaternion.Identity, faceTo, closed) : Quaternion.Identity;
        TurnFaceTo(eye);

        var face = figure.Face.Position;
        LowGaze.Position = face with { Y = Math.Min(face.Y, Owner.Position.Y + 0.45f) };
        (keyLight.Enabled, keyLight.Strength) = (closed > 0, (striking ? 0.3f : 0.11f) * closed);
        if (closed > 0) keyLight.Owner.Position = face + (eye - face).Unit() * 0.8f - Vector3.UnitY * 0.35f + Owner.Right * 0.3f;
        figure.WidenEyesFor(eye);
    }

    void TurnFaceTo(Vector3 eye)
    {
        var intent = closing > 0 || (mind.seePlayer && !mind.IsOutOfAction);
        attention = Math.Clamp(attention + (intent ? 7 : -2) * Dt, 0, 1);
        gaze.LocalRotation = Quaternion.Identity;
        if (attention == 0) return;
        var wanted = Turn.Toward(figure.Face.Forward, eye - gaze.Position, WidestTurn);
        gaze.Rotation = Turn.Blend(Quaternion.Identity, Turn.Between(figure.Face.Forward, wanted), attention) * gaze.Rotation;
    }

    /// <summary>Makes for the spot so far from the eye on the side of another point, or as far as a wall allows.</summary>
    void CloseIn(Vector3 eye, Vector3 side, float distance, float seconds)
    {
        // Once there she stays put, or she would follow the falling view about the floor.
        if (closing >= 1) return;
        closing += Dt / seconds;
        var away = (side - eye).Flat().Unit();
        if (World.Physics.Raycast(eye, away, distance, out var wall, Layers.AllButPlayer & Layers.AllButVedmora))
            distance = Math.Max(wall.Distance, 1.8f);
        closeTo = mind.Owner.ToLocal(eye + away * distance).Flat();
        faceTo = Turn.Yaw(Turn.YawOf(-away) - Turn.YawOf(mind.Owner.Forward));
    }
}
