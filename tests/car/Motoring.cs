namespace Vedmora.Tests;

/// <summary>The steps that the car's tests are told in.</summary>
public static class Motoring
{
    extension(Playthrough game)
    {
        public SceneObject Car => game.World.Find("Car")!;

        /// <summary>Stands the player at a place that is measured from the middle of the car.</summary>
        public void StandByTheCar(float x, float z) => game.Teleport(Plan.Garage, game.Car.Position.X + x, game.Car.Position.Z + z);

        public void UseOn(SceneObject thing) => game.UseAt(thing.Get<Collider>().Bounds.Centre);

        public void MendTheCar()
        {
            var car = game.The<checkTheCar>();
            car.batteryOK = car.topplockOK = car.sparkplugOK = car.fuelOK = true;
            car.topplocksskruvar = checkTheCar.Bolts;
            game.Fetch(ItemKind.carKey);
        }

        public void GetIn()
        {
            game.StandByTheCar(-2.2f, 0.2f);
            game.Player.Press(Key.F);
            Assert.True(game.Vedmora.playerHidingInCar);
        }

        public void StartUp()
        {
            game.GetIn();
            game.Player.Press(Key.E);
            Assert.True(game.The<checkTheCar>().engineOn);
        }

        /// <summary>Drives to the stop, and waits until the other way is offered.</summary>
        public void Drive(Key way)
        {
            game.Player.Press(way);
            Assert.True(game.The<checkTheCar>().carMoving);
            game.Until(() => game.Player.IsOffered(way == Key.S ? game.House.Hud.CarForward : game.House.Hud.CarReverse), within: 5);
        }

        public bool Says(string key) => game.World.All<LocalizationText>().Any(text => text.key == key && text.Owner.IsLive);
    }
}
