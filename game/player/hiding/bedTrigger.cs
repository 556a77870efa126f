namespace Vedmora.Game;

/// <summary>Shows a hiding place's button while the player is within reach of it.</summary>
public sealed class bedTrigger : Component
{
    public SceneObject button;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Player) button.Active = true;
    }

    protected override void OnLeave(Collider other)
    {
        if (other.Tag == Tags.Player) button.Active = false;
    }
}
