/*
 * Every press clicks, but only while doorUnlocked is false does it do more: near the lock it runs
 * Unlock, elsewhere it shows the remote's text. Nothing here locks the door again.
 */
namespace Vedmora.Game;

/// <summary>The remote control's button: pressed near the closet, it draws the bolt of the closet's door.</summary>
public sealed class UseRemote : Component
{
    public remoteLocktrigger doorLock;
    public Visual lamp;
    public SceneObject door, doorLockOpen, doorLockClosed, doorLockCollider, lockSound;
    public soundEffects soundHolder;
    public remoteTextScript remoteTextHolder;
    public Button btn1;

    public bool doorUnlocked;

    protected override void OnStart() => btn1.Clicked += TaskOnClick;

    public void TaskOnClick()
    {
        if (!doorUnlocked && doorLock.playerNearDoorLock) Unlock();
        else if (!doorUnlocked) remoteTextHolder.Show();
        soundHolder.clickRemote();
    }

    void Unlock()
    {
        doorUnlocked = doorLockOpen.Active = lockSound.Active = true;
        doorLockClosed.Active = doorLockCollider.Active = false;
        // The door takes the tag of a closed small door, so it is unlocked here but not opened.
        door.Tag = DoorKind.Small.ClosedTag;
        lamp.Tint = Color.Green;
    }
}
