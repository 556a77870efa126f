/*
 * Takes the car's pictures in three parts: its opened compartments, the escape on two
 * difficulties, and the ending in which it runs the player down. Each part starts games of its
 * own, so none depends on what another left behind. The escape sets the car's state directly but
 * drives it with key presses, waiting for the game's offers between them.
 */
namespace Vedmora.Playtest;

static partial class Tour
{
    /// <summary>The mended car is driven through the wall, with her at home and in practice; then she takes the wheel herself.</summary>
    static void Car(Album album)
    {
        CarOpenedUp(album);
        foreach (var difficulty in new[] { Difficulty.Normal, Difficulty.Practice })
        {
            var game = Playthrough.InTheHouse(difficulty);
            var (car, stop, hud) = (game.The<checkTheCar>(), game.The<carFrontSensor>(), game.House.Hud);
            // With her disabled, she cannot break into the three runs at the wall.
            game.Vedmora.Enabled = false;
            // Marks the car as mended, the key as held and the garage door as open, so that no
            // repair has to be played.
            car.batteryOK = car.topplockOK = car.sparkplugOK = car.fuelOK = car.playerHaveCarKey = stop.garagedoorOpen = true;
            car.topplocksskruvar = checkTheCar.Bolts;
            game.The<openDoors>().garageportAnimHolder.Play("garageportOpen");
            game.World.Find("Garage padlock")!.Destroy();
            game.House.Player.Body.Place(game.Vedmora.PlayerCarPos);
            game.Run(3);
            game.Player.Press(Key.F);
            game.Player.Press(Key.E);
            // Each run backs up until forward is offered, then drives at the wall and waits for
            // the car to stop. Reverse is awaited only after the first two runs, since the third
            // leads into the escape.
            for (var run = 1; run <= 3; run++)
            {
                game.Player.HoldUntil([Key.S], () => game.Player.IsOffered(hud.CarForward), within: 5);
                game.Player.Press(Key.W);
                game.Run(1.3f);
                if (difficulty == Difficulty.Normal) album.Take($"Run {run} at the wall", game.World);
                game.Until(() => !car.carMoving, within: 5);
                if (run < 3) game.Until(() => game.Player.IsOffered(hud.CarReverse), within: 5);
            }
            // The times count from the moment the car stopped moving in the third run.
            Film(album, game, $"Escape on {difficulty}",
                difficulty == Difficulty.Normal ? [0.35f, 1.3f, 2.6f, 3.8f, 5.8f, 7, 11] : [4.5f, 11]);
        }

        var lost = Playthrough.InTheHouse();
        var ending = lost.The<playerDead>();
        // The scene is started directly, without losing a game first. Body and HUD are switched
        // off beforehand, to keep them out of the film.
        Switch.Off(lost.House.Player.Body, lost.House.Hud.Root);
        ending.Run(ending.startEndScene3());
        Film(album, lost, "Run down", [2, 6, 9.5f, 13.5f, 18, 20.45f]);
    }

    static void CarOpenedUp(Album album)
    {
        var game = Playthrough.InTheHouse(Difficulty.Practice);
        var (world, hand) = (game.World, game.The<PickUp>());
        var (car, tripod) = (world.Find("Car")!, new Tripod(world));
        world.Find("MotorhuvCar")!.Get<ClipPlayer>().Play(DoorKind.Bonnet.OpenClip);
        world.Find("Baklucka")!.Get<ClipPlayer>().Play(DoorKind.Boot.OpenClip);
        world.Find("Glove box")!.Get<ClipPlayer>().Play("handskfackOpen");
        // No longer kinematic, the door is free to fall in the three seconds that also let the
        // clips play out.
        world.Find("Broken door")!.Get<Body>().Kinematic = false;
        game.Run(3);
        Take("Boot", new(-0.6f, PlayerRig.EyeHeight, -4.2f), new(0, 1.1f, -2.5f));
        Take("Glove box", new(3.2f, PlayerRig.EyeHeight, -0.6f), new(0.8f, 0.9f, 0.5f));
        Take("Engine, stripped", new(0, PlayerRig.EyeHeight, 4.3f), CarModels.HeadSeat);
        // The order of the pictures matters: the engine is taken stripped first, and only then are
        // the parts switched on and the cable hidden.
        Switch.On(hand.topplockInPlace, hand.carbatteryInPlace, hand.sparkPlugInPlace);
        hand.sparkPlugCable.Active = false;
        Take("Engine, with its bolts to tighten", new(0, PlayerRig.EyeHeight, 4.3f), CarModels.HeadSeat);

        // Eye and target are given in the car's own space, so the views hold wherever the car is
        // parked.
        void Take(string name, Vector3 eye, Vector3 target) =>
            album.Take(name, tripod.Aim(car.ToWorld(eye), car.ToWorld(target)), screen: false);
    }
}
