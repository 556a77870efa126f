/*
 * TakeStock begins each round of planning by prising off a trap and stepping out of the wardrobe,
 * so that the route is searched from where he can really move. IsStuck and WorkLoose share
 * lastProgress, and a recovery that takes time has to renew it, or the time spent standing would
 * count as being stuck. Linger looks for a penning door before it waits.
 */
namespace Vedmora.Playtest;

// Getting loose from whatever holds him: a snag, a bear trap, the double wardrobe, or the corner behind an open door.
sealed partial class Legs
{
    const float SecondsToBeStuck = 1.6f;

    (Vector3 Feet, double Time) lastProgress;

    void NoteProgress() => lastProgress = (player.Feet, Now);

    bool IsStuck()
    {
        // Measured from the last noted spot, not the last frame: 0.5 away restarts the clock, but
        // swaying within 0.3 of it for 1.7 seconds counts as stuck.
        if (Vector3.Distance(player.Feet, lastProgress.Feet) > 0.4f) NoteProgress();
        return Now - lastProgress.Time > SecondsToBeStuck;
    }

    void WorkLoose(int ahead)
    {
        note($"stuck at {player.Feet:F1}");
        // The toll is never taken off again and adds up with each snag, so later routes lean
        // toward a way round.
        hindrances.NoteSnag(ahead);
        player.Halt();
        player.Hold(Key.S, 0.15f);
        NoteProgress();
    }

    void PriseTrapOpen()
    {
        if (game.World.FindTagged(BearTrap.HoldingTag) is not [var trap, ..]) return;
        note("caught in a bear trap");
        player.Halt();
        player.LookAt(trap.Position + Vector3.UnitY * 0.2f);
        Stand(0.1f);
        if (!player.HoldUntil([Key.E], () => !trap.Exists, within: 5))
            throw new PlaytestFailure($"The trap at {trap.Position:F1} cannot be opened from {player.Feet:F1}.");
        NoteProgress();
    }

    void LeaveTheWardrobe()
    {
        var latch = game.House.Hud.Wardrobe;
        if (!player.IsOffered(latch)) return;
        player.Press(latch.Button.Keys[0]);
        Stand(0.6f);
    }

    void ShutDoorThatPensHimIn()
    {
        if (router.Find(Here, (_, _) => 0, (place, _) => Gap(place) > openDoors.Reach, float.MaxValue) is not null) return;
        var leaves = game.World.All<IDoor>().Where(door => door.Door is { DoorOpen: true, DoorMoving: false }).Cast<Component>();
        // With no open door at rest there is no nearest leaf, and he does nothing.
        if (leaves.MinBy(leaf => Vector3.Distance(MiddleOf(leaf.Owner), player.Rig.Ray.Position))?.Owner is not { } nearest) return;
        note($"penned in by the {nearest.Name}");
        hindrances.NoteSnag(Here);
        player.Halt();
        player.LookAt(MiddleOf(nearest));
        Stand(0.1f);
        Push(nearest);
        Stand(nearest.Get<IDoor>().Door.Kind.Settle);
    }
}
