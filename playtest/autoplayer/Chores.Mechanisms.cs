/*
 * Builds the chores that need waiting, holding a key or several steps, for the lists of locks and
 * ways out in the other half of the class. Site looks at the house and gives null once the work is
 * done. Try may give up halfway, because an unfinished chore still has a site and can be tried
 * again.
 */
using static Vedmora.Game.ItemKind;

namespace Vedmora.Playtest;

// The chores that take more than a press of the key.
sealed partial class Chores
{
    Player Player => game.Player;
    Hud Hud => game.House.Hud;

    Chore FitCog(ItemKind cog, Func<bool> fitted, Chore playhouse) => Until(fitted, "stortkugg") with { Tool = cog, After = [playhouse] };

    Chore DropTheBlade() => Until(() => game.House.Spots["inside the melon"].IsLive, giljotinTrigger.LeverTag) with
    {
        Try = lever =>
        {
            hands.Use(lever);
            // A pulled lever loses its tag, and then Site finds nothing and the chore looks done.
            // Waiting here lets the melon open before anyone relies on that.
            if (lever.Tag == Tags.Untagged) game.Passes(() => game.House.Spots["inside the melon"].IsLive, within: 2);
        },
    };

    Chore WindUpTheBucket() =>
        new("brunnsvev", () => Tagged("brunnsvev"), crank => hands.Work(crank, () => hand.brunnsvevsHolder.noMoreVev));

    Chore FillTheTank() =>
        new(fillingFuel.Filler, () => Tagged(fillingFuel.Filler), filler => hands.Work(filler, () => !filler.Exists)) { Tool = gascan };

    Chore PressTheRemote()
    {
        var button = game.The<UseRemote>();
        return new Chore("remote lock", () => button.doorUnlocked ? null : button.doorLock.Owner, zone =>
        {
            if (legs.GoTo(PlacesIn(zone), stay: 1)) Player.Press(Key.Mouse);
        })
        { Tool = remote };
    }

    Chore SlideThePlates()
    {
        var box = game.World.Registered<PlateBox>()!;
        // Only the first step of the solution is used, and it is worked out afresh each time, so
        // the plates may lie in any order when he starts.
        return new Chore("slide plates", () => box.Solution().Select(PlateAt).FirstOrDefault(), hands.Click);

        SceneObject? PlateAt(Vector3 point) => game.World.FindTagged(plattaflyttas.Tag)
            .Where(plate => plate.Maybe<plattaflyttas>() is not null).MinBy(plate => Vector3.Distance(plate.Position, point));
    }

    Chore LayPlank() => new("lay plank", () => hand.plankaHole.Active ? null : hand.highlightedPlankaTrigger, brink =>
    {
        if (!legs.GoTo(PlacesIn(brink), stay: 2)) return;
        Player.LookAt(hand.plankaHole.Position);
        if (game.Passes(() => Player.IsOffered(Hud.PlacePlank), within: 0.3f)) Player.Press(Key.E);
        game.Run(0.2f);
    })
    { Tool = planka };

    /// <summary>Only the follower opens the crypt's doors, and it comes out when he steps into the vestry.</summary>
    Chore WakeTheFollower()
    {
        Component[] doors = [game.The<OpenCloseOldDoor>(), game.The<OpenCloseLeftOldDoor>()];
        // The door only marks the chore as unfinished; Try ignores it and goes to the vestry
        // instead. One open door of the two is enough.
        return new Chore("wake the follower", () => IsOpen() ? null : doors[0].Owner, _ =>
        {
            var middle = game.House[Plan.Vestry].At(31.5f, 12);
            legs.Linger(0.5f);
            if (legs.GoTo([.. legs.Map.Near(middle, 1).Where(legs.CanStandOn)], stay: 2)) legs.Linger(1.5f);
        });

        bool IsOpen() => doors.Any(door => door is IDoor { Door.DoorOpen: true });
    }

    Chore DriveAway()
    {
        var wall = game.The<carFrontSensor>();
        // This chore remembers its own success in a captured variable instead of reading it from
        // the house.
        var (seat, away) = (Hud.Car.Owner.Get<HideToggle>(), false);
        return new Chore("drive away", () => away ? null : seat.playerPosition, _ =>
        {
            if (!legs.GoTo([legs.EntranceOf(Hud.Car)], stay: 3) || !Player.IsOffered(Hud.Car)) return;
            Player.Press(Key.F);
            Player.Press(Key.E);
            while (!away)
            {
                game.Until(() => Player.IsOffered(Hud.CarForward) || Player.IsOffered(Hud.CarReverse), within: 10);
                // Decided before the key is pressed: if the wall will give, this push forward is
                // the last. Until then he shuttles, W when forward is offered and S otherwise.
                away = Player.IsOffered(Hud.CarForward) && wall.WallWillGive;
                Player.Press(Player.IsOffered(Hud.CarForward) ? Key.W : Key.S);
            }
        })
        { Tool = carKey };
    }

    HashSet<int> PlacesIn(SceneObject volume)
    {
        var bounds = volume.Get<Collider>().Bounds;
        // The box is stretched down by 1 because places lie at floor level: a volume whose
        // underside is 0.8 above the floor still finds the places beneath it.
        return [.. legs.Map.Within(bounds with { Min = bounds.Min - Vector3.UnitY }).Where(legs.CanStandOn)];
    }
}
