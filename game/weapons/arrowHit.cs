namespace Vedmora.Game;

/// <summary>A dart in flight. If it reaches her in time it knocks her out, sticks in her a moment and falls to be used again.</summary>
public sealed class arrowHit : Component
{
    const float FlightSeconds = 2, StuckSeconds = 2;

    /// <summary>The loose dart that it leaves behind.</summary>
    public Template arrow;

    public float depth;

    public bool timer, noMoreHit;

    protected override void OnCreate() => After(FlightSeconds, () => timer = true);

    protected override void OnEnter(Collider other)
    {
        if (timer || noMoreHit || other.Tag != Tags.Vedmora || World.Find("VedmoraParent") is not { } found) return;
        var her = found.Get<EnemyAIVedmora>();
        noMoreHit = true;
        her.HitByDart();
        StickIn(other.Owner);

        // The end of a day switches her off and on, dart and all, and the dart must still come out.
        her.restart.After(StuckSeconds, () =>
        {
            World.Spawn(arrow, Owner);
            Owner.Destroy();
        });
    }

    void StickIn(SceneObject target)
    {
        Owner.Get<Body>().Kinematic = true;
        Owner.Place(Owner.Position + Owner.Forward * depth, Turn.Look(Vector3.UnitX));
        foreach (var collider in Owner.Below<Collider>()) collider.Remove();
        Owner.Reparent(target);
        Enabled = false;
    }
}
