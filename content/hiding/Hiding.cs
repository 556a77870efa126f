namespace Vedmora.Content;

/// <summary>What all six hiding places have: a button, a view from inside, a place to come out at, and a zone within reach.</summary>
public static class Hiding
{
    /// <summary>The car's button, but for the view, the place to come out at and the engine's sounds, which come with the car.</summary>
    public static void AddCarButton(HouseScene house)
    {
        var hud = house.Hud;
        var car = hud.Car.Owner.Add(new insideCarButton
        {
            toggle = AddToggle(house, hud.Car),
            startButton = hud.CarStart.Owner,
            forwardButton = hud.CarForward.Owner,
            reverseButton = hud.CarReverse.Owner,
            objectsHolder = hud.ItemButtons,
        });
        house.Later(() => car.gameController = house.The<checkTheCar>());
    }

    /// <summary>
    /// Makes a hiding place of a piece of furniture. The player comes out facing <see cref="HidingPlace.LeaveYaw"/>, so that is the
    /// side that the view looks out to and that is in reach; <paramref name="halfWidth"/> is how far out that side lies.
    /// </summary>
    public static HideToggle Fit(HouseScene house, SceneObject furniture, Prompt prompt, HidingPlace place, string camera, Vector3 eye,
        float halfWidth)
    {
        var side = furniture.Child("Open side");
        side.Rotation = Turn.Yaw(place.LeaveYaw);
        var reach = new BoxCollider(new Vector3(3.6f, 2, 1.3f)) { IsTrigger = true };
        side.Child("Reach", new Vector3(0, 1, halfWidth + 0.65f)).With(reach, new bedTrigger { button = prompt.Owner });

        var toggle = AddToggle(house, prompt);
        toggle.playerPosition = side.Child("Stand-up point", new Vector3(0, PlayerRig.CentreHeight, halfWidth + 0.85f));
        toggle.view = side.Child("Hiding view", eye, -place.ViewYaw).Off();
        toggle.underBedCam = toggle.view.Child(camera, yaw: place.ViewYaw);
        var lens = toggle.underBedCam.Child("Lens").With(new Camera { Near = 0.04f, Far = 60 });
        house.Player.AddLook(toggle.underBedCam, turns: toggle.underBedCam, pitches: lens);
        return toggle;
    }

    /// <summary>Where she makes for when she saw him hide. She halts well short of it, so it lies just within the furniture.</summary>
    public static SceneObject HerTarget(HideToggle toggle, float halfWidth) =>
        toggle.view.Parent!.Child("Her target", new Vector3(0, 0, halfWidth - 0.5f));

    static HideToggle AddToggle(HouseScene house, Prompt prompt)
    {
        var hud = house.Hud;
        var toggle = prompt.Owner.Add(new HideToggle
        {
            player = house.Player.Body,
            joystick = hud.MovePad,
            crouchButton = hud.CrouchParent,
            dropButtonHolder = hud.DropHolder,
            shootButtonHolder = hud.ShootHolder,
            sprayButtonHolder = hud.RemoteAndSprayHolder,
            pickupButton = hud.Interact.Owner,
            openDoorButton = hud.OpenDoor.Owner,
            mittenRing = hud.AimRing,
            soundHolder = house.Sound.Board,
            hideTexture = Theme.Cap,
            UnhideTexture = Theme.LitCap,
            button = prompt.Cap,
            btn1 = prompt.Button,
        });
        house.Later(() => (toggle.vedmora, toggle.sprayButton) = (house.Vedmora.Mind, house.The<sprayPepper>()));
        return toggle;
    }
}
