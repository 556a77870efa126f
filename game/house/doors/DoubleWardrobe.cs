namespace Vedmora.Game;

/// <summary>The wardrobe whose two doors, right (höger) and left (vänster), shut on the player and hide him from the follower.</summary>
/// <param name="doorButton">Shown while the player is shut in.</param>
/// <param name="nos">The follower.</param>
public sealed record DoubleWardrobe(ClipPlayer doorH, ClipPlayer doorV, SceneObject doorButton, AIfollow nos, FPSControllerNEW player)
{
    public const string OpenH = "HgarderobDoorOpen", OpenV = "VgarderobDoorOpen";
    public const string CloseH = "HgarderobDoorClose", CloseV = "VgarderobDoorClose";
    public const string ShutTagH = "garderobDoorH", ShutTagV = "garderobDoorV";

    public void ShutOnPlayer()
    {
        doorH.Play(CloseH);
        doorV.Play(CloseV);
        doorH.Owner.Get<IfHgarderobDoorOpens>().doorsClosed = true;
        doorV.Owner.Get<IfgarderobDoorOpens>().doorsClosed = true;
        Set(shut: true, ShutTagH, ShutTagV);
        if (!player.IsHeld) (player.forwardSpeed, player.sidestepSpeed) = (1, 1);
    }

    /// <summary>One door has begun to open: the other follows, and the player is let out at the pace that he came in with.</summary>
    public void Release()
    {
        doorH.Play(OpenH);
        doorV.Play(OpenV);
        Set(shut: false, Tags.Untagged, Tags.Untagged);
        if (player.IsHeld) return;
        if (player.playerCrouch) player.Creep();
        else player.Release();
    }

    void Set(bool shut, string tagH, string tagV)
    {
        (doorH.Owner.Tag, doorV.Owner.Tag) = (tagH, tagV);
        doorButton.Active = shut;
        nos.playerHiding = shut;
    }
}
