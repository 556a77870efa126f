namespace Vedmora.Content;

/// <summary>Lets a joint that no clip moves swing after its figure and settle: a lock of hair, the tail of a cloak.</summary>
public sealed class Dangle(float length) : Component
{
    const float Stiffness = 60, Damping = 9, LongestStep = 1 / 30f;

    /// <summary>1 hangs straight down whatever the pose; 0 keeps to the pose.</summary>
    public float Weight { get; init; } = 1;

    /// <summary>How far it can be left behind, as a share of its length.</summary>
    public float Slack { get; init; } = 0.4f;

    Vector3 tip, velocity;
    bool hung;

    protected override void OnSwitchedOn() => hung = false;

    protected override void OnAfterFrame()
    {
        var (root, posed) = (Owner.DrawPosition, Owner.Parent!.Rotation);
        var posedDown = Vector3.Transform(-Vector3.UnitY, posed);
        var home = root + Vector3.Lerp(posedDown, -Vector3.UnitY, Weight).Unit() * length;
        if (!hung) (tip, velocity, hung) = (home, default, true);

        var dt = Math.Min(Dt, LongestStep);
        velocity += ((home - tip) * Stiffness - velocity * Damping) * dt;
        tip += velocity * dt;
        if (Vector3.Distance(tip, home) > Slack * length) tip = home + (tip - home).Unit() * Slack * length;
        Owner.Rotation = Turn.Between(posedDown, tip - root) * posed;
    }
}
