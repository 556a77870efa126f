namespace Vedmora.Game;

/// <summary>
/// A trigger volume round a door that the open-door button cannot work. It opens the door for whoever walks up,
/// and shuts it when everyone has gone, unless the door does that itself.
/// </summary>
public sealed class DoorOpener : Component
{
    const float Patience = 1.5f;

    public ClipPlayer door;

    /// <summary>How the door swings for a visitor on the side that the volume faces, and for one on the other.</summary>
    public DoorKind fromFront, fromBehind;

    /// <summary>From behind it opens only for her.</summary>
    public bool oneWayForPlayer;

    DoorKind? swing;
    float unvisited;

    protected override void OnStart()
    {
        // In practice she has no body for the volume to notice, and would stand before the door for ever.
        if (World.IsPractice) door.Owner.Maybe<Obstacle>()?.Enabled = false;
    }

    protected override void OnStay(Collider other)
    {
        var inFront = Owner.ToLocal(other.Owner.Position).Z > 0;
        if (other.Tag != Tags.Vedmora && (other.Tag != Tags.Player || (oneWayForPlayer && !inFront))) return;
        unvisited = 0;
        if (swing is not null && !door.IsPlaying(swing.CloseClip)) return;

        // A door caught closing goes back the way it came, so that it does not sweep through the visitor.
        swing ??= inFront ? fromFront : fromBehind;
        door.Play(swing.OpenClip);
    }

    protected override void OnFrame()
    {
        if (swing is null) return;
        unvisited += Dt;
        if (door.Playing is null && door.Owner.IsShut()) swing = null;
        else if (unvisited > Patience && swing.ClosesAfter is null) door.Play(swing.CloseClip);
    }
}
