namespace Vedmora.Game;

/// <summary>The component of a door, drawer or lid.</summary>
public interface IDoor
{
    DoorState Door { get; }
}

/// <summary>
/// Watches a fixture's clips, whoever plays them, and keeps its sound, tag, collider and carving in step. The fixture's object
/// carries its clip player, its colliders and, if it has sounds, a sound source.
/// </summary>
public sealed class DoorState(DoorKind kind)
{
    /// <summary>It holds her while the door is shut, and she walks round it while the door is open.</summary>
    public Obstacle? Innerdoor;

    public SoundClip? doorOpen, doorClose, doorLockedLjud, doorUnLockedLjud;

    ClipPlayer? clips;
    bool doorLocked;

    public DoorKind Kind => kind;

    /// <summary>Open or opening.</summary>
    public bool DoorOpen { get; set; }

    public bool DoorMoving { get; private set; }

    /// <summary>Replaces the settle delay of a closing door, which then gets no resting tag.</summary>
    public float? JamsShutAfter { get; set; }

    /// <summary>Once, at the start.</summary>
    public void Prepare(Component door)
    {
        if (kind.FreeInPractice && door.World.IsPractice) door.Owner.Maybe<Obstacle>()?.Enabled = false;
    }

    /// <summary>Every frame.</summary>
    public void Watch(Component door)
    {
        clips ??= door.Owner.Get<ClipPlayer>();
        if (clips.Playing is not { } clip) return;
        if (!DoorOpen && clip == kind.OpenClip) door.Run(timerDooropen(door.Owner));
        else if (DoorOpen && clip == kind.CloseClip) door.Run(timerDoorclosed(door.Owner));
        else if (!DoorOpen && !doorLocked && clip == kind.LockedClip) door.Run(timerDoorlocked(door.Owner));
    }

    /// <summary>Something has entered the trigger volume round the leaf.</summary>
    public void Touch(Component door, Collider other)
    {
        if (DoorMoving) Brush(door, other);
        else if (kind.Yields == Yielding.ToPlayer || other.Tag == Tags.Player) LetThrough(door.Owner, other, false);
    }

    /// <summary>Something is within that volume. A player who leans on a door as it starts to move must not be shoved either.</summary>
    public void Brush(Component door, Collider other)
    {
        if (DoorMoving && other.Tag == Tags.Player) LetThrough(door.Owner, other, true);
    }

    Routine timerDooropen(SceneObject door)
    {
        Sound(door, door.Tag == kind.LockedTag ? doorUnLockedLjud ?? doorOpen : doorOpen);
        Move(door, open: true);
        Innerdoor?.Carves = true;
        yield return Wait.Seconds(kind.Settle);
        Rest(door, kind.OpenTag);
        if (kind.ClosesAfter is not { } seconds) yield break;
        yield return Wait.Seconds(seconds);
        clips!.Play(kind.CloseClip);
    }

    Routine timerDoorclosed(SceneObject door)
    {
        Sound(door, kind.OneSound ? doorOpen : doorClose);
        Move(door, open: false);
        var jam = JamsShutAfter;
        yield return Wait.Seconds(jam ?? kind.Settle);
        Rest(door, jam is null ? kind.ClosedTag : door.Tag);
        doorLocked = false;

        // Opened again in the meantime, the leaf would otherwise stand in her way with nothing to tell her to go round it.
        Innerdoor?.Carves = DoorOpen;
    }

    Routine timerDoorlocked(SceneObject door)
    {
        doorLocked = true;
        Sound(door, doorLockedLjud);
        yield return Wait.Seconds(kind.LockGuard);
        doorLocked = false;
    }

    void Move(SceneObject door, bool open)
    {
        (DoorOpen, DoorMoving) = (open, true);
        door.Tag = Tags.Untagged;
        if (kind.Yields == Yielding.ToAll) door.SetSolid(false);
    }

    void Rest(SceneObject door, string tag)
    {
        DoorMoving = false;
        door.Tag = tag;
        if (kind.Yields == Yielding.ToAll) door.SetSolid(true);
    }

    static void LetThrough(SceneObject door, Collider other, bool through)
    {
        if (!other.IsTrigger) door.LetThrough(other, through);
    }

    static void Sound(SceneObject door, SoundClip? clip)
    {
        if (clip is not null) door.Get<SoundSource>().PlayOnce(clip);
    }
}
