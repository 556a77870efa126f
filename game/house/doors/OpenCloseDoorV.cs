namespace Vedmora.Game;

/// <summary>The two-way door, which swings to the right (höger) or to the left (vänster) and can be smashed.</summary>
public sealed class OpenCloseDoorV : Component
{
    public const string SmashClip = "InnerDoorVSmash";

    const float WreckLies = 10;

    public SceneObject doorStop;
    public SoundClip doorDeadLjud;

    public float doorHealth;
    public bool doorOpen, doorDead;

    readonly DoorState[] swings = [new(DoorKind.SwingingRight), new(DoorKind.SwingingLeft)];

    protected override void OnStart() => doorHealth = 100;

    protected override void OnFrame()
    {
        if (doorHealth <= 0 && !doorDead) Smash();
        foreach (var swing in swings)
        {
            // There is only one leaf, so either way's closing clip shuts it.
            swing.DoorOpen = doorOpen;
            swing.Watch(this);
            doorOpen = swing.DoorOpen;
        }
    }

    void Smash()
    {
        doorDead = true;
        Owner.Get<ClipPlayer>().Play(SmashClip);
        Owner.Tag = Tags.Untagged;
        Owner.SetSolid(false);
        doorStop.Active = false;
        World.Audio.PlayAt(doorDeadLjud, Owner.Position);
        Owner.Destroy(WreckLies);
    }
}
