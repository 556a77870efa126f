namespace Vedmora.Game;

/// <summary>A piece of floor that bears nobody once it is falling, and that covers no item once it has landed.</summary>
public sealed class Wreckage(Character player, Vector3 tumble) : Component
{
    const float SecondsToClearTheHole = 0.25f, SecondsToSettle = 4, Scatter = 1.8f;

    protected override void OnPhysicsStep()
    {
        var body = Owner.Get<Body>();
        if (body.Kinematic) return;
        var boards = Owner.Get<Collider>();
        boards.Ignore(player);
        (body.Spin, body.Velocity, Enabled) = (tumble, -Vector3.UnitY * 4, false);
        After(SecondsToClearTheHole, () => body.Spin = tumble * Scatter);
        After(SecondsToSettle, () => (body.Kinematic, boards.Enabled) = (true, false));
    }
}
