namespace Vedmora.Game;

/// <summary>Keeps the driving buttons away from a player who stands outside the car.</summary>
public sealed class inactivateButtons : Component
{
    public SceneObject forwardButton, backButton, startButton;

    protected override void OnStay(Collider other)
    {
        if (other.Tag == Tags.Player) Switch.Off(forwardButton, backButton, startButton);
    }
}
