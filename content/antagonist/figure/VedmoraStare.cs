namespace Vedmora.Content;

/// <summary>
/// Stages her for the one who is looking. Her face keeps turned to a player she sees, and for the blow and the look under the bed
/// her figure closes whatever gap the rules left, so that both are always seen from the right distance.
/// </summary>
public sealed class VedmoraStare(EnemyAIVedmora mind, VedmoraFigure figure) : Component
{
    const float StrikingDistance = 2.9f, PeeringDistance = 3f, ClosingTime = 0.4f, WidestTurn = 1.1f;

    readonly SceneObject gaze = figure["Gaze"];
    Vector3 closeTo;
    Quaternion faceTo;
    float closing, attention;

    protected override void OnSwitchedOn() => (closing, attention) = (0, 0);

    protected override void OnAfterFrame()
    {
        if (World.View.Camera is not { } view) return;
        var striking = mind.animationHolder.IsPlaying(VedmoraClips.Hit);
        if (striking || mind.vedmoraLookUnderBed) CloseIn(view.Owner.Position, striking ? StrikingDistance : PeeringDistance);
        else if (!mind.playerGetCaught) closing = 0;
        var closed = Mottle.Ramp(0, ClosingTime, closing);
        figure.Root.LocalPosition = closeTo * closed;
        figure.Root.LocalRotation = closed > 0 ? Turn.Blend(Quaternion.Identity, faceTo, closed) : Quaternion.Identity;

        var intent = closing > 0 || (mind.seePlayer && !mind.IsOutOfAction);
        attention = Math.Clamp(attention + (intent ? 7 : -2) * Dt, 0, 1);
        gaze.LocalRotation = Quaternion.Identity;
        if (attention == 0) return;
        var wanted = Turn.Toward(figure.Face.Forward, view.Owner.Position - gaze.Position, WidestTurn);
        gaze.Rotation = Turn.Blend(Quaternion.Identity, Turn.Between(figure.Face.Forward, wanted), attention) * gaze.Rotation;
    }

    void CloseIn(Vector3 eye, float distance)
    {
        // Once there she stays put, or she would follow the falling view about the floor.
        if (closing < ClosingTime)
        {
            var toEye = mind.Owner.ToLocal(eye).Flat();
            (closeTo, faceTo) = (toEye - toEye.Unit() * distance, Turn.Look(toEye));
        }
        closing += Dt;
    }
}
