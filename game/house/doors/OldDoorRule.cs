namespace Vedmora.Game;

/// <summary>What the old doors add to the common rule: they carve through their door stop, and they can be blocked.</summary>
static class OldDoorRule
{
    const float BlockedSettle = 1;

    public static void Watch(Component door, DoorState state, enableDisableCarve doorStop, bool blocked)
    {
        state.JamsShutAfter = blocked ? BlockedSettle : null;
        state.Watch(door);
        doorStop.doorOpenCarve = state.DoorOpen;
        if (blocked) door.Owner.Tag = state.Kind.LockedTag!;
    }
}
