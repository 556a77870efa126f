namespace Vedmora.Game;

/// <summary>Shows a button while the player looks at a door opener.</summary>
public sealed class SeeDooropener : Component
{
    const float Reach = 4;

    public SceneObject yellowRay1, hitDoorButton;

    protected override void OnFrame()
    {
        if (!World.Physics.Raycast(yellowRay1, Reach, out var hit) || hit.Tag == Tags.Untagged) hitDoorButton.Active = false;
        else if (hit.Tag == "dooropener") hitDoorButton.Active = true;
    }
}
