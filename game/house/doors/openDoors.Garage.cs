/*
 * Works the car's lids, its broken door and the garage port for the row table. AtGaragePort asks
 * for the press itself, while the others run once a wrapper has accepted it. Refusals restart the
 * one timer that both hints share.
 */
namespace Vedmora.Game;

// The car's lids and the garage port.
public sealed partial class openDoors
{
    [Plays("garageportOpen")]
    public ClipPlayer garageportAnimHolder;

    public PickUp objectsHolder;
    public carFrontSensor carSensorFront;
    public SceneObject needCarkeyText, garageportLockedText;
    public SoundClip garagePortSound, bakluckaLocked, brokenCarDoor;

    /// <summary>The port's padlock is off.</summary>
    public bool garageportLock;

    void TryLockedBoot(SceneObject lid)
    {
        // The locked tag is left on, because DoorState reads it to choose the unlocking sound.
        if (objectsHolder.Holds(ItemKind.carKey)) Play(lid, DoorKind.Boot.OpenClip);
        else Refuse(needCarkeyText, bakluckaLocked);
    }

    void AtGaragePort(SceneObject port)
    {
        if (!garageportLock)
        {
            if (OfferOnce()) Refuse(garageportLockedText, brokenCarDoor);
        }
        else if (Offer())
        {
            // Offer ignores playSound, so a press refused at the locked port still counts if the
            // padlock comes off while the request stands.
            garageportAnimHolder.Play("garageportOpen");
            Sound(garagePortSound);
            port.Destroy();
            carSensorFront.garagedoorOpen = true;
        }
    }

    void BreakOffCarDoor(SceneObject door)
    {
        Sound(brokenCarDoor);
        door.Get<Body>().Kinematic = false;
        door.Get<destroyCarDoor>().destroyBrokenCardorr = true;
    }

    void OpenGloveBox(SceneObject lid)
    {
        Play(lid, "handskfackOpen");
        // Shares its clip with the secret door's button.
        Sound(secretDoorButton);
    }
}
