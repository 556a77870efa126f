namespace Vedmora.Game;

/// <summary>Keeps its object at whichever camera is shown, so that the player's own sounds stay with him in a hiding place too.</summary>
public sealed class FollowsView : Component
{
    protected override void OnAfterFrame()
    {
        if (World.View.Camera is { } camera) Owner.Position = camera.Owner.Position;
    }
}
