namespace Vedmora.Game;

/// <summary>A place too low to stand up in.</summary>
public sealed class hideCrouchButton : Component
{
    public SceneObject crouchButton;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Player) crouchButton.Active = false;
    }

    protected override void OnLeave(Collider other)
    {
        if (other.Tag == Tags.Player) crouchButton.Active = true;
    }
}
