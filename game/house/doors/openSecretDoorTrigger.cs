namespace Vedmora.Game;

/// <summary>Swings the secret door wide when the player steps up to the crack that its button opened.</summary>
public sealed class openSecretDoorTrigger : Component
{
    [Plays("SecretDoorOpen")]
    public ClipPlayer door;

    public SceneObject doorljud, doorTrigger;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        door.Play("SecretDoorOpen");
        doorljud.Active = true;
        doorTrigger.Destroy();
    }
}
