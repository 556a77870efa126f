namespace Vedmora.Game;

/// <summary>A zone that ends the ghost's visit when the player walks into it.</summary>
public sealed class deactivateQuillaven : Component
{
    public SceneObject quillaven;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        quillaven.Active = false;
        Owner.Destroy();
    }
}
