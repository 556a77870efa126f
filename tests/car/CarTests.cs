/*
 * Follows the car in the garage from repair to the drive through the wall, and what happens when
 * Vedmora meets it or its driver. Most tests skip the repair with MendTheCar, then call StartUp,
 * which needs the key in hand and leaves the player at the wheel. Drive goes to a stop and returns
 * only when the opposite way is offered, so tests that expect the run to end otherwise press the
 * key themselves. Summon puts Vedmora at a chosen spot in the garage, and SendHerAway keeps her
 * out of tests and steps where she would interfere.
 */
namespace Vedmora.Tests;

public sealed class CarTests
{
    [Fact]
    public void The_car_is_mended_part_by_part_and_says_what_it_still_lacks()
    {
        using var game = Playthrough.InTheHouse(Difficulty.Practice);
        var car = game.The<checkTheCar>();
        Use(ItemKind.carbattery, "motorhuvClosed");
        // Gives the bonnet time to open, since the battery's place is used next.
        game.Run(1);
        game.UseOn(game.Tagged("carbatteryPlace"));
        Use(ItemKind.topplock, "topplockPlace");
        Use(ItemKind.sparkplug, "sparkplugPlace");
        Use(ItemKind.wrench, "topplocksskruv");
        // The call above turned the first bolt, and the wrench is still in hand for the other
        // four.
        for (var bolt = 2; bolt <= 5; bolt++) game.UseOn(game.Tagged("topplocksskruv"));

        game.Fetch(ItemKind.gascan);
        game.StandByTheCar(-2.8f, -2.8f);
        game.Player.LookAt(game.Tagged("fueltankPlace").Position);
        game.Run(0.2f);
        game.Player.Hold(Key.E, 6);
        game.Run(2);
        // Six seconds of pouring fill 0.6, a tenth a second, and the two idle seconds add and lose
        // nothing. The next 4.2 seconds make 10.2 in all, just past full.
        Assert.Equal(0.6f, game.House.Hud.FuelFill.Fill, 0.02f);
        game.Player.Hold(Key.E, 4.2f);
        Assert.True(car is { batteryOK: true, topplockOK: true, sparkplugOK: true, fuelOK: true, topplocksskruvar: 5 });
        Assert.False(game.House.Hud.FuelMeter.Active);

        // With five bolts counted the car still refuses to start. One more turn of the wrench
        // changes the refusal to the missing key.
        Refuses("car.wontStart");
        Use(ItemKind.wrench, "topplocksskruv");
        Refuses("car.needsKey");
        game.Fetch(ItemKind.carKey);
        game.StartUp();

        void Use(ItemKind kind, string tag)
        {
            game.Fetch(kind);
            game.StandByTheCar(0, 4.4f);
            game.UseOn(game.Tagged(tag));
        }

        // Gets in, tries the engine, and checks that the notice shows and is gone 3.1 seconds
        // later. The last key press lets him out again, so that the next step starts on foot.
        void Refuses(string notice)
        {
            game.GetIn();
            game.Player.Press(Key.E);
            Assert.True(game.Says(notice) && !car.engineOn);
            game.Run(3.1f);
            Assert.False(game.Says(notice));
            game.Player.Press(Key.F);
        }
    }

    [Theory]
    [InlineData(Difficulty.Practice, "car.end.practice")]
    [InlineData(Difficulty.Normal, "car.end.line")]
    public void The_shut_port_holds_and_the_wall_behind_it_gives_at_the_third_blow(Difficulty difficulty, string lastWords)
    {
        using var game = Playthrough.InTheHouse(difficulty);
        var stop = game.The<carFrontSensor>();
        game.SendHerAway();
        game.MendTheCar();
        game.StartUp();
        game.Drive(Key.S);
        game.Drive(Key.W);
        Assert.True(game.Says("car.openThePort"));
        // Running up against the shut port does not count as a blow.
        Assert.Equal(0, stop.hitGaragedoorCounter);

        // With the car standing against it, the port can still be unlocked and raised, and nobody walks out.
        game.Player.Press(Key.F);
        game.Fetch(ItemKind.hanglockKey);
        game.Teleport(Plan.Garage, 43, 21.5f);
        game.UseOn(game.Tagged("hanglockgarage"));
        game.UseOn(game.Tagged("garageport"));
        Assert.True(stop.garagedoorOpen);
        // The port is open, so it is the car standing in the opening that stops him.
        Assert.False(game.Player.TryWalkTo(new Vector3(43, 0, 26)));

        // The padlock's key took the car key's place in his hand, and StartUp needs the car key.
        game.Fetch(ItemKind.carKey);
        game.StartUp();
        // Each blow needs a fresh run from the rear stop. The first leaves the wall cracked and
        // the second shattered.
        foreach (var cracks in new[] { BrickWall.Cracked, BrickWall.Shattered })
        {
            game.Drive(Key.S);
            game.Drive(Key.W);
            Assert.Same(cracks, stop.brickWallStart.Texture);
        }
        game.Drive(Key.S);
        // Drive would wait for reverse to be offered, but the third blow carries the car out
        // through the wall into the ending.
        game.Player.Press(Key.W);
        game.Until(() => game.Says(lastWords), within: 20);
        Assert.True(game.Car.Position.Z > 50);
        game.UntilTitle(within: 15);
    }

    [Fact]
    public void The_glove_box_is_behind_the_broken_door_and_the_boot_takes_the_key()
    {
        using var game = Playthrough.InTheHouse(Difficulty.Practice);
        var hand = game.Hand;
        // Both items are looked up before anything is opened or taken, while they are still
        // children of their spots.
        var (book, screwdriver) = (game.House.Spots["glove box"].Children[0], game.House.Spots["car boot"].Children[0]);
        game.StandByTheCar(2.6f, -0.3f);
        game.UseOn(game.Tagged("handskfack"));
        Assert.True(game.The<destroyCarDoor>().destroyBrokenCardorr);
        game.Run(3);
        // The first use after the door is gone does not yet give him the book; the second, a
        // second later, does.
        game.UseOn(book);
        game.Run(1);
        Assert.False(hand.Holds(ItemKind.book));
        game.UseOn(book);
        Assert.True(hand.Holds(ItemKind.book));
        // Even with the door gone, the car's body still keeps him from walking in.
        Assert.False(game.Player.TryWalkTo(game.Car.Position + Vector3.UnitX));

        game.StandByTheCar(0, -4.3f);
        game.UseOn(game.Tagged("bakluckaLocked"));
        Assert.True(game.Says("hint.bootLocked"));
        // Reaching for the screwdriver through the locked boot must change nothing, so the book
        // stays in his hand.
        game.UseOn(screwdriver);
        Assert.True(hand.Holds(ItemKind.book));
        game.Fetch(ItemKind.carKey);
        game.StandByTheCar(0, -4.3f);
        game.UseOn(game.Tagged("bakluckaLocked"));
        game.Run(1);
        game.UseOn(screwdriver);
        Assert.True(hand.Holds(ItemKind.screwdriver));
    }

    [Fact]
    public void What_lies_in_the_boot_or_under_the_car_can_still_be_had_at_the_rear_stop()
    {
        using var game = Playthrough.InTheHouse(Difficulty.Practice);
        // The can stands in the car's path, so the reversing car ends up over it.
        var can = Items.Of(ItemKind.gascan).StandOn(game.House[Plan.Garage].Put("In the way", 46, 6));
        game.MendTheCar();
        game.StartUp();
        game.Drive(Key.S);
        game.Player.Press(Key.F);
        game.Player.WalkTo(43.9f, 2.4f);
        game.Run(3);
        game.UseOn(game.House.Spots["car boot"].Children[0]);
        Assert.True(game.Hand.Holds(ItemKind.screwdriver));

        game.Player.WalkTo(43.3f, 6);
        // From here the can is under the car, and he has to crouch to reach it.
        game.Player.Crouch();
        game.Run(1);
        game.UseOn(can);
        Assert.True(game.Hand.Holds(ItemKind.gascan));
    }

    /// <summary>
    /// The first number is how many times the car is driven: 0 leaves it where it started, 1 at the
    /// rear stop, 2 back at the front. The other two are where Vedmora appears.
    /// </summary>
    [Theory]
    [InlineData(0, 43, 20)]
    [InlineData(1, 49, 4)]
    [InlineData(2, 49, 21)]
    public void Wherever_it_stands_she_comes_round_and_drags_him_out_and_next_day_it_still_drives(int drives, float x, float z)
    {
        using var game = Playthrough.Alone();
        game.MendTheCar();
        game.StartUp();
        for (var i = 0; i < drives; i++) game.Drive(i == 0 ? Key.S : Key.W);
        Summon(game, x, z);
        var body = Box.Around(game.Car.Position, new Vector3(2.9f, 4, 7));
        // The condition is checked again and again while waiting, so she must stay outside the
        // car's box the whole way round. The wait ends when the player's body is active again,
        // which means he has been dragged out.
        game.Until(() =>
        {
            Assert.False(body.Contains(game.Vedmora.Owner.Position));
            return game.House.Player.Body.Active;
        }, within: 30);
        game.UntilTheNextMorning();
        game.AssertEveryControlWorks();
        Assert.DoesNotContain(game.House.Hud.PausedAway.CarControls.Children, button => button.Active);

        game.SendHerAway();
        game.Fetch(ItemKind.carKey);
        game.StartUp();
        // The car stays overnight where it was left, so after one drive it stands at the rear and
        // can only go forward.
        game.Drive(drives == 1 ? Key.W : Key.S);
    }

    [Fact]
    public void Each_end_of_the_moving_car_knocks_her_out_once()
    {
        using var game = Playthrough.Alone();
        game.MendTheCar();
        game.StartUp();
        // Each entry holds the way driven, where she stands along that path, and whether it should
        // hit her. The rear strikes first, then the front; the third run uses the rear again,
        // which is already spent, so she is not hit.
        foreach (var (way, z, hit) in new[] { (Key.S, 9f, true), (Key.W, 11, true), (Key.S, 14, false) })
        {
            Summon(game, 46, z);

            // Rooted to the spot, or she would step aside to come at the driver's door.
            game.Vedmora.Owner.Get<Agent>().Acceleration = 0;
            game.Drive(way);
            Assert.Equal(hit, game.Vedmora.hitByCar);
            if (!hit) break;
            // She must be up again before the next run, or hitByCar could not be told from the
            // last hit.
            game.Until(() => !game.Vedmora.IsKnockedOut, within: 200);
            game.SendHerAway();
        }
    }

    [Fact]
    public void A_car_that_can_no_longer_hurt_her_does_not_pin_her_against_the_stop()
    {
        using var game = Playthrough.Alone();
        game.MendTheCar();
        game.StartUp();
        // Marks every hit trigger as spent, so the car can only push her.
        foreach (var trigger in game.World.All<carHitVedmora>()) trigger.noMoreHit = true;
        // Drive would wait for the car to stop, but she has to appear behind it while it is still
        // moving.
        game.Player.Press(Key.S);
        game.Run(2.2f);
        Summon(game, 46, 2.4f);
        game.Until(() => game.House.Player.Body.Active, within: 20);
        // She was put at X 46, straight behind the car. Ending at 44.3 or less means she has come
        // round to its side instead of being held against the stop.
        Assert.InRange(game.Vedmora.Owner.Position.X, 41, 46 - 1.7f);
    }

    [Fact]
    public void Dragged_out_while_dazed_by_a_crash_he_is_not_left_with_the_driving_buttons()
    {
        using var game = Playthrough.Alone();
        game.MendTheCar();
        game.StartUp();
        game.Drive(Key.S);
        // Drive would wait until reverse is offered, by which time the daze is over. Here the wait
        // ends as soon as the crash stops the car.
        game.Player.Press(Key.W);
        game.Until(() => !game.The<checkTheCar>().carMoving, within: 3);
        Summon(game, 43, 20);
        // Sets her timer far enough on that she drags him out within 0.9 seconds, while he is
        // still dazed.
        game.Vedmora.timerBed = 2.9f;
        game.Until(() => game.House.Player.Body.Active, within: 0.9f);
        // Leaves time for the end of the daze, which must not bring the driving buttons back to a
        // man on foot.
        game.Run(1);
        Assert.False(game.House.Hud.Options.Owner.Active || game.House.Hud.CarReverse.Owner.Active);
    }

    [Fact]
    public void She_runs_him_down_with_a_car_that_has_been_moved_and_has_shed_its_parts()
    {
        using var game = Playthrough.InTheHouse(Difficulty.Practice);
        game.StandByTheCar(0, 4.2f);
        game.MendTheCar();
        game.StartUp();
        game.Drive(Key.S);
        game.Player.Press(Key.F);
        // The parts knocked off the car are gone from the world after this wait, so the ending has
        // to run without them.
        game.Run(31);
        Assert.All(["CarBumper", "MotorhuvCar", "Baklucka"], part => Assert.Null(game.World.Find(part)));

        var ending = game.The<playerDead>();
        ending.Run(ending.startEndScene3());
        // The ending puts the car back at its start as soon as it begins, wherever it had been
        // driven.
        Assert.Equal(ending.CarStartPos.Position, game.Car.Position);
        game.Until(() => ending.carCrashSound.Active, within: 21);
        Assert.InRange(ending.PlayerendScene3.Position.Z - game.Car.Position.Z, 3.3f, 5.5f);
        game.UntilTitle(within: 15);
    }

    /// <summary>
    /// Her position is set before she is switched on, so that she acts from the new place from the
    /// first moment.
    /// </summary>
    static void Summon(Playthrough game, float x, float z)
    {
        game.Vedmora.Owner.Position = new Vector3(x, 0, z);
        game.Vedmora.Owner.Active = game.Vedmora.Enabled = true;
    }
}
