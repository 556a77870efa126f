namespace Vedmora.Game;

/// <summary>Startles a colony of bats, once, when the player walks in.</summary>
public sealed class resetFloorTrigger : Component
{
    public SceneObject bats, triggerHolder;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        bats.Active = true;
        triggerHolder.Destroy();
    }
}
