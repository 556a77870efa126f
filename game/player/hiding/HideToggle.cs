namespace Vedmora.Game;

/// <summary>What every hide button does: one press swaps the player for the view from the hiding place, the next puts him back.</summary>
public sealed class HideToggle : Component
{
    public SceneObject player, playerPosition;
    public EnemyAIVedmora vedmora;

    /// <summary>The view from the hiding place, and the node within it that the look turns.</summary>
    public SceneObject view, underBedCam;

    /// <summary>A coffin's lid (lock), and its angle when down (ner) and up (upp).</summary>
    public SceneObject? coffinLock;

    public float lockRotXNer, lockRotXUpp;
    public SceneObject joystick, crouchButton, dropButtonHolder, shootButtonHolder, sprayButtonHolder;

    /// <summary>Hidden with the rest, but shown again by the look rays.</summary>
    public SceneObject pickupButton, openDoorButton, mittenRing;

    public soundEffects soundHolder;
    public sprayPepper sprayButton;
    public Texture hideTexture, UnhideTexture;
    public Image button;
    public Button btn1;

    public bool PlayerHiding { get; private set; }

    public void Serve(HidingPlace place)
    {
        SetHiding(false);
        btn1.Clicked += () => TaskOnClick(place);
    }

    /// <summary>Leaves the place empty and its button hidden at the end of a day, whether or not he was pulled out.</summary>
    public void Vacate()
    {
        SetHiding(false);
        Owner.Active = false;
    }

    void TaskOnClick(HidingPlace place)
    {
        var hide = !PlayerHiding;
        if (!hide) player.Place(playerPosition.Position, Turn.Yaw(place.LeaveYaw));
        SetHiding(hide);
        Switch.To(!hide, player, joystick, crouchButton, dropButtonHolder, shootButtonHolder, sprayButtonHolder);
        place.Tell(vedmora, hide);
        if (hide)
        {
            underBedCam.LocalRotation = Turn.Yaw(place.ViewYaw);
            vedmora.playerNearVedmora = false;
            Switch.Off(pickupButton, openDoorButton, mittenRing);
            place.HideSound(soundHolder);
        }
        else
        {
            sprayButton.Stop();
            place.LeaveSound(soundHolder);
        }
    }

    void SetHiding(bool hiding)
    {
        PlayerHiding = view.Active = hiding;
        coffinLock?.LocalEuler = new Vector3(hiding ? lockRotXNer : lockRotXUpp, 0, 0);
        button.Sprite = hiding ? UnhideTexture : hideTexture;
    }
}
