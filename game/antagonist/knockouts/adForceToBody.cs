namespace Vedmora.Game;

/// <summary>Throws a part of her ragdoll away from the player who shot her.</summary>
public sealed class adForceToBody : Component
{
    const float Kick = 500;

    protected override void OnStart()
    {
        if (World.Find("Player") is { } player) Owner.Get<Body>().AddForce(Kick * (Owner.Position - player.Position));
    }
}
