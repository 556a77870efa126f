namespace Vedmora.Content;

/// <summary>Keeps an apparition before the player's eyes, wherever he turns.</summary>
public sealed class InHisFace : Component
{
    protected override void OnSwitchedOn() => OnAfterFrame();

    protected override void OnAfterFrame()
    {
        if (World.View.Camera is { } camera) Owner.Place(camera.Owner.DrawPosition, camera.Owner.Rotation);
    }
}
