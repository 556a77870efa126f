/*
 * Fits the car with its driver's view, its door zones, its driving buttons and the stops at both
 * ends of its run. AddSeat makes the view and the animated head, which LayRun passes on to the
 * stops, so AddSeat has to run first. The buttons and stops share the car's state, its engine
 * sounds and one set of hit triggers, so that whichever acts next works on the same objects.
 * LayRun returns the parent of both stops to its caller.
 */
using static Vedmora.Content.CarShape;

namespace Vedmora.Content;

// The driver's seat, the buttons and the two stops.
public sealed partial class Car
{
    /// <summary>How far the car's ends reach into the stops.</summary>
    const float Dent = 0.05f;

    /// <summary>
    /// Both fields are empty until AddSeat fills them.
    /// </summary>
    SceneObject view = null!;
    ClipPlayer head = null!;

    /// <summary>Lays the run between the rear stop and the port, and returns what holds both stops.</summary>
    public SceneObject LayRun(GaragePort port, SceneObject escape, SceneObject escapeInPractice)
    {
        var hud = house.Hud;
        var (forward, reverse, getOut, options) = (hud.CarForward.Owner, hud.CarReverse.Owner, hud.Car.Owner, hud.Options.Owner);
        var (rearCrash, wallCrash, portCrash) =
            (Sound("Rear crash", Sounds.CarCrashRear), Sound("Wall crash", Sounds.CarCrash), Sound("Port crash", Sounds.CarCrashPort));
        // One object holds both hit triggers and goes to the two stops and the two pedals alike,
        // so switching it concerns the front and rear bumper together.
        var hitTriggers = AddHitTriggers();
        var stops = Parked.Child("Car sensors");

        // The bonnet goes at the first blow too, so one that was left open never hides the run at the port.
        Stop("Rear stop", CarClips.Rear, -1).With(new motorhuvLoss { motorhuv = Bonnet.Owner }).Add(new carBackSensor
        {
            gameController = state, headAnim = head, CarHitTriggers = hitTriggers, baklucka = bootLid,
            forwardButton = forward, ReverseButton = reverse, outOffCarButton = getOut, optionButton = options,
            carReverseSound1 = Reversing, engineOnSound = Idling, crashSound = rearCrash,
        });
        // Kept in a variable because the doors and the forward button need this same sensor; it
        // must therefore be made before them.
        var front = Stop("Front stop", CarClips.Front, 1).Add(new carFrontSensor
        {
            gameController = state, headAnim = head, CarHitTriggers = hitTriggers, shouldOpenDoorFirstText = hud.Notice("car.openThePort"),
            forwardButton = forward, ReverseButton = reverse, outOffCarButton = getOut, optionButton = options,
            carForwardSound = Charging, engineOnSound = Idling, crashSound = wallCrash, crashSoundPort = portCrash,
            brickWallStart = port.Wall, brickWallBroken = port.Breach, dust1 = port.Dust(), dust2 = port.Dust(),
            brokenTextureMin = BrickWall.Cracked, brokenTextureMax = BrickWall.Shattered,
            camInCar = view, escapeCam = escape, escapeCamNoVedmora = escapeInPractice, vedmora = house.Vedmora.Mind.Owner,
        });
        house.The<openDoors>().carSensorFront = front;

        hud.CarStart.Owner.Add(new startTheCar { gameController = state, btn1 = hud.CarStart.Button });
        // Each driving button is given the crash sounds of the end it drives away from: reverse
        // has the wall and the port, forward has the rear. The stop at each end holds the sounds
        // of its own crash.
        reverse.Add(new reverseCar
        {
            gameController = state, carAnimation = Drives, btn1 = hud.CarReverse.Button, CarHitTriggers = hitTriggers,
            reverseButton = reverse, outOffCarButton = getOut, optionButton = options,
            carReverseSound1 = Reversing, engineOnSound = Idling, frontCrashSound = wallCrash, frontCrashSound2 = portCrash,
        });
        forward.Add(new forwardCar
        {
            gameController = state, carAnimation = Drives, btn1 = hud.CarForward.Button, CarHitTriggers = hitTriggers,
            carSensorFront = front,
            forwardButton = forward, outOffCarButton = getOut, optionButton = options,
            carForwardSound = Charging, engineOnSound = Idling, backCrashSound = rearCrash,
            escapeMusic = house.Sound.EscapeMusic, mainMusic = house.Sound.MusicOfTheMode,
        });
        return stops;

        // The volume is 1 deep, so with its centre at Reach + 0.45 from the car's place its near
        // face is at Reach - 0.05. The car's end is then Dent deep inside it when the clip comes
        // to that place.
        SceneObject Stop(string name, float place, int way) =>
            Volume(stops, name, new(0, 1, place + way * (Reach + 0.5f - Dent)), new(2, 1, 1));
    }

    /// <summary>They lie well within the car, so that she is struck at its bumper and not while she stands against it.</summary>
    SceneObject AddHitTriggers()
    {
        // Hung on Root, while the stops hang on Parked, and switched off until a driving component
        // needs it.
        var triggers = Root.Child("CarHitTriggers").Off();
        foreach (var z in new[] { -2.9f, 2.9f })
            Volume(triggers, "Hit trigger", new(0, 1, z), new(2, 1.5f, 0.2f)).Add(new carHitVedmora { Vedmora = house.Vedmora.Mind });
        return triggers;
    }

    void AddSeat()
    {
        var (hud, her, button) = (house.Hud, house.Vedmora.Mind, house.The<insideCarButton>());
        var (start, forward, reverse) = (hud.CarStart.Owner, hud.CarForward.Owner, hud.CarReverse.Owner);
        view = Root.Child("Driver's view", new Vector3(CarModels.DriverX, 1.98f, -0.3f)).Off();
        // Jolts play on the head, the player's look turns the neck and pitches the eyes, and the
        // lens adds a fixed tilt of 7 degrees. Each has a node of its own, so none overwrites the
        // rotation of another.
        head = view.Child("Driver's head").Add(new ClipPlayer(CarClips.Jolts));
        var neck = head.Owner.Child("CarCam");
        var eyes = neck.Child("Eyes");
        eyes.Child("Lens").With(new Camera { Near = 0.04f, Far = 60 }).LocalEuler = new Vector3(7, 0, 0);
        house.Player.AddLook(neck, turns: neck, pitches: eyes);

        var door = Root.Child("Driver's door", new Vector3(-HalfWidth, 0, 0.2f));
        // The player's place is 0.85 out from the door, inside Reach, which extends to 1.3, but
        // short of the volume beside the car, which begins at 1.15. It is set at the height of the
        // player's centre, not at the feet.
        var outside = door.Child("PlayerCarPos", new Vector3(-0.85f, PlayerRig.CentreHeight, 0));
        Volume(door, "Reach", new(-0.65f, 1, 0), new(1.3f, 2, 1.8f)).With(
            new bedTrigger { button = hud.Car.Owner },
            new inactivateButtons { forwardButton = forward, backButton = reverse, startButton = start });
        Volume(door, "Beside the car", new(-1.95f, 1, 0), new(1.6f, 2, 3.4f)).Add(new vedmoraStandCarTrigger { vedmora = her });

        (button.toggle.view, button.toggle.underBedCam, button.toggle.playerPosition) = (view, neck, outside);
        (her.carHead, her.PlayerCarPos, her.cartargetTemp) = (view, outside, door.Child("Her target", Vector3.UnitX * -0.6f));
        button.engineOffSound = her.engineOffSound = Sound("Engine off", Sounds.CarOff);
        // The button, her mind and the car's state all hold the same sound source, so any of them
        // can stop an engine that another has started. Giving one of them its own source would
        // break that.
        button.engineOnSound = her.engineOnSound = state.engineOnSound = Idling;
        button.engineStartSound = her.engineStartSound = state.engineStartSound = Starter;
        (state.vedmora, state.startButton, state.forwardButton, state.reverseButton) = (her, start, forward, reverse);
        (state.canNotStartCarText, state.needCarKeyText) = (hud.Notice("car.wontStart"), hud.Notice("car.needsKey"));
    }
}
