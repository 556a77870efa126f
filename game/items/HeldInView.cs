namespace Vedmora.Game;

/// <summary>
/// Shows the hand only while the player's own eye is open, and passes on just a little of the hand holder's lag:
/// a mouse turns so fast that all of it would swing the held item off the screen.
/// </summary>
public sealed class HeldInView : Component
{
    const float Sway = 0.07f;

    public SceneObject eye, hand;

    protected override void OnAfterFrame()
    {
        hand.Active = eye.IsLive;
        hand.Place(eye.Position, Turn.Blend(eye.Rotation, Owner.Rotation, Sway));
    }
}
