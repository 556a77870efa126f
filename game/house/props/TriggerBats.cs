namespace Vedmora.Game;

/// <summary>Startles a colony of bats, once, when a falling piece of floor reaches it.</summary>
public sealed class TriggerBats : Component
{
    public SceneObject bats, triggerHolder;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag != "floor") return;
        bats.Active = true;
        triggerHolder.Destroy();
    }
}
