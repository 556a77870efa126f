namespace Vedmora.Game;

/// <summary>Lets the eye follow a crouch, a rise or a step up a moment late, where the body itself changes height at once.</summary>
public sealed class SoftKnees : Component
{
    const float Stiffness = 13, MostLag = 1.3f;

    public SceneObject body, head;

    float? eased;

    protected override void OnSwitchedOff() => (eased, Owner.LocalPosition) = (null, default);

    protected override void OnFrame()
    {
        var height = body.DrawPosition.Y + head.LocalPosition.Y;
        var lag = Math.Clamp((eased ?? height) - height, -MostLag, MostLag) * MathF.Exp(-Stiffness * Dt);
        eased = height + lag;
        Owner.LocalPosition = Vector3.UnitY * lag;
    }
}
