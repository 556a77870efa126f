/*
 * LearnPassages gives the router links between pairs of floor places, each with a cost in seconds,
 * a test of whether it is open and an action that carries him across. A link runs one way, so the
 * window and the plank are each entered twice. The window's links are also kept in climbs, where
 * Flee finds them as an end to his run.
 */
namespace Vedmora.Playtest;

// The ways that the floor does not show: the kitchen window, the back door from outside, and the plank over the attic's hole.
sealed partial class Legs
{
    readonly List<Passage> climbs = [];

    Passage? WindowAt(int place) => climbs.Find(climb => climb.From == place);

    void LearnPassages()
    {
        var window = game.House[Plan.Kitchen].DoorwayTo(Plan.Yard).Way.Bounds.Centre;
        var (inside, outside) = (PlaceNear(window.Flat() + Vector3.UnitZ * 2.6f), PlaceNear(window.Flat() - Vector3.UnitZ * 2.6f));
        climbs.Add(new Passage(inside, outside, PlayerWindowController.OutSeconds + 0.3f, () => true, () => Climb(window)));
        climbs.Add(new Passage(outside, inside, PlayerWindowController.InSeconds + 0.3f, () => true, () => Climb(window)));
        router.Passages.AddRange(climbs);

        var backDoor = game.House[Plan.Scullery].DoorwayTo(Plan.Yard).Frame.Position;
        // Added from the low Z side only, and closed while a set trap lies within 4 of the frame.
        AddStraight(backDoor - Vector3.UnitZ * 2, backDoor + Vector3.UnitZ * 3.2f, () => !HasATrapNear(backDoor));

        var plank = game.House.Hand.Scanner.plankaHole;
        var (east, west) = (plank.Position + Vector3.UnitX * 4, plank.Position - Vector3.UnitX * 4);
        // Asked anew at each call, so the link opens and closes with the plank.
        AddStraight(east, west, () => plank.Active);
        AddStraight(west, east, () => plank.Active);
    }

    bool HasATrapNear(Vector3 point) => game.World.FindTagged(BearTrap.SetTag).Any(trap => Vector3.Distance(trap.Position, point) < 4);

    void AddStraight(Vector3 from, Vector3 to, Func<bool> isOpen) =>
        router.Passages.Add(new Passage(PlaceNear(from), PlaceNear(to), Vector3.Distance(from, to) / Router.Pace + 0.5f, isOpen, () =>
        {
            // The route ends at the floor place nearest to this point, so he first lines up on the
            // point itself to cross straight.
            player.TryWalkTo(from);
            player.TryWalkTo(to, near: 0.3f);
        }));

    void Climb(Vector3 window)
    {
        player.LookAt(window);
        Stoop(false);
        // Without the prompt he stays on this side.
        if (!game.Passes(() => player.IsOffered(game.House.Hud.OpenDoor), within: 0.3f)) return;
        player.Press(Key.E);
        game.Passes(() => player.Rig.Body.Active, within: 3);
        game.Frames(2);
    }
}
