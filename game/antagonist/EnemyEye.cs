namespace Vedmora.Game;

/// <summary>Her sight: she sees a player who is in her view, near enough, and behind nothing.</summary>
public sealed class EnemyEye : Component
{
    const float UnderHerNose = 0.8f, StraightAhead = 0.9f;

    public EnemyAIVedmora vedmora;
    public SceneObject target;
    public playerCrawl playerCrouch;

    /// <summary>The square of the distance she can see.</summary>
    public float seeRange;

    Camera cam;

    /// <summary>One who presses against her is below her view, and she would stand over him for ever without seeing him.</summary>
    bool IsUnderHerNose => vedmora.VedmoraGonnaSmack && target.IsLive && !vedmora.IsOutOfAction
        && (target.Position - vedmora.Owner.Position).Flat().Length() < UnderHerNose;

    /// <summary>So is one a step farther off who crouches or is held in a trap. She sees him once she has turned to his touch.</summary>
    bool IsAtHerFeet => vedmora.VedmoraGonnaSmack && !vedmora.IsOutOfAction
        && Vector3.Dot((target.Position - vedmora.Owner.Position).Flat().Unit(), vedmora.Owner.Forward) > StraightAhead;

    protected override void OnStart()
    {
        seeRange = World.Difficulty == Difficulty.Hard ? 250 : 200;
        cam = Owner.Get<Camera>();
    }

    protected override void OnFrame()
    {
        seeRange = RangeFor(playerCrouch.PlayerHukarSig, vedmora.playerHiding);
        if (IsUnderHerNose)
        {
            See();
            return;
        }

        // A player who has slipped into a hiding place stops no line, and she goes on believing what she last saw.
        if (!World.Physics.Linecast(Owner.Position, target.Position, out var hit, Layers.AllButVedmora)) return;
        if (hit.Object != target) vedmora.seePlayer = false;
        else if (Vector3.DistanceSquared(Owner.Position, target.Position) < seeRange) LookAtPlayer();
    }

    void LookAtPlayer()
    {
        var inView = cam.ToViewport(target.Position) is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 };
        if (!inView && !IsAtHerFeet) vedmora.seePlayer = false;
        else See();
    }

    void See() => vedmora.seePlayer |= !vedmora.playerInPrison && !vedmora.playerInHole;

    float RangeFor(bool crouching, bool hiding)
    {
        var (both, either, neither) = World.Difficulty switch
        {
            Difficulty.Normal => (300, 500, 700),
            Difficulty.Hard or Difficulty.Extreme => (400, 600, 800),
            _ => (100, 150, 200),
        };
        return crouching && hiding ? both : crouching || hiding ? either : neither;
    }
}
