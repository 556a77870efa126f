/*
 * Drives the house's doors, drawers, cupboards and wardrobes through a running game and checks the
 * tags, sounds, openings and positions that result. The test runner builds a new instance for each
 * case, so each has its own `visit`, which Dispose ends. A test takes a fixture, moves it by the
 * player's E key, by his approach or by playing a clip on its ClipPlayer, lets game time pass, and
 * compares what it finds with the fixture's kind. Steps within a test depend on their order,
 * because tags, heard sounds and the player's place carry over from one to the next.
 */
namespace Vedmora.Tests;

public sealed class DoorTests : IDisposable
{
    readonly Visit visit = new();

    Playthrough Game => visit.Game;
    Player Player => visit.Player;

    public void Dispose() => visit.Dispose();

    /// <summary>Whatever the player can open without a key.</summary>
    List<(SceneObject Fixture, DoorState State)> Unlocked() =>
    [
        .. visit.World.All<IDoor>().Where(door => door is not (OpenCloseOldDoor or OpenCloseLeftOldDoor or lockerdoorscript))
            .Select(door => (((Component)door).Owner, door.Door))
            .Where(door => door.Owner.IsLive && door.Owner.Tag == door.Door.Kind.ClosedTag && door.Owner.Tag != door.Door.Kind.LockedTag),
    ];

    /// <summary>The kinds that make the same sound, whichever way they move.</summary>
    static readonly DoorKind[] OneSound =
    [
        DoorKind.Cupboard1, DoorKind.Cupboard2, DoorKind.Fridge,
        DoorKind.HallGlassLeft, DoorKind.HallGlassRight, DoorKind.ParlourGlassLeft, DoorKind.ParlourGlassRight,
    ];

    [Fact]
    public void Every_door_drawer_and_cupboard_opens_and_closes_with_E_and_sounds_once_each_way()
    {
        // The list is complete before anything moves, so the tag changes made in the loop cannot
        // drop a fixture from it.
        var fixtures = Unlocked();
        // Without a lower bound, a changed tag or filter could empty the list and the loop would
        // pass with nothing checked.
        Assert.True(fixtures.Count >= 42, $"Only {fixtures.Count} fixtures stand in the house.");
        foreach (var (fixture, state) in fixtures)
        {
            // Measured while the fixture is still shut, as the reference for both moves: once
            // open, its middle must lie more than 0.3 from here, and once closed again, 0.3 or
            // less.
            var shut = Visit.MiddleOf(fixture);
            // A kind listed in OneSound is expected to play its opening clip on closing too.
            var closing = OneSound.Contains(state.Kind) ? state.doorOpen : state.doorClose;
            foreach (var open in new[] { true, false })
            {
                var (tag, sound) = open ? (state.Kind.OpenTag, state.doorOpen) : (state.Kind.ClosedTag, closing);
                // Cleared before each move, so the count of 1 below belongs to this move alone.
                // Other clips may sound meanwhile, since just the expected one is counted.
                visit.Heard.Clear();
                visit.Work(fixture);
                // The path stands on both sides only so that a failure names the fixture.
                Assert.Equal((fixture.Path, tag, 1), (fixture.Path, fixture.Tag, visit.Heard.Count(clip => clip == sound)));
                Assert.Equal(open, Vector3.Distance(shut, Visit.MiddleOf(fixture)) > 0.3f);
            }
        }
    }

    [Fact]
    public void The_crypts_old_doors_the_two_way_door_and_the_locker_move_without_a_sound()
    {
        // She would be heard walking her rounds.
        Game.The<AIfollow>().Owner.Active = false;
        (Component Door, string Open, string Close)[] silent =
        [
            (Game.The<OpenCloseOldDoor>(), DoorKind.Old.OpenClip, DoorKind.Old.CloseClip),
            (Game.The<OpenCloseLeftOldDoor>(), DoorKind.OldLeft.OpenClip, DoorKind.OldLeft.CloseClip),
            (Game.The<OpenCloseDoorV>(), DoorKind.SwingingRight.OpenClip, DoorKind.SwingingRight.CloseClip),
            (Game.The<OpenCloseDoorV>(), DoorKind.SwingingLeft.OpenClip, DoorKind.SwingingLeft.CloseClip),
            (Game.The<lockerdoorscript>(), DoorKind.Locker.OpenClip, DoorKind.Locker.CloseClip),
        ];
        // Closing first gives a known start whatever state the door is in, so the open and close
        // that follow are both real moves. The two-way door is listed twice because it has a pair
        // of clips for each direction.
        foreach (var (door, open, close) in silent)
            foreach (var clip in new[] { close, open, close })
            {
                door.Owner.Get<ClipPlayer>().Play(clip);
                Game.Run(2.5f);
            }
        // Nothing clears the list between doors, so a single sound from any source during the
        // whole run fails here.
        Assert.Empty(visit.Heard);
    }

    /// <summary>
    /// Added to 0.6, these put the player at x 0.8, close in the corner, and at x 1.8.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(1.2f)]
    public void A_door_swings_through_a_player_in_a_corner_and_is_solid_again_afterwards(float stepBack)
    {
        var door = visit.Door(Plan.LivingRoom, Plan.BackStairs);
        Game.Teleport(Plan.LivingRoom, 0.6f + stepBack, 26.9f, Facing.West);
        // Taken before the press, so that any push from the swinging leaf shows as a distance from
        // here.
        var stood = Player.Feet;
        Player.Press(Key.E);
        Game.Run(1.2f);
        Assert.Equal("smalldoorOpen", door.Tag);
        Assert.True(Vector3.Distance(stood, Player.Feet) < 0.15f, $"He was shoved to {Player.Feet}.");
        // The tag alone would not show that the way is free, so the doorway's opening is asked as
        // well. The `!` only quiets the compiler: a doorway without an IsShut delegate would
        // throw.
        Assert.False(Game.House[Plan.LivingRoom].DoorwayTo(Plan.BackStairs).Opening.IsShut!());

        // The second press is made from a clear place and aimed afresh, because the leaf's middle
        // has moved with the opening.
        Player.WalkTo(1.6f, 26);
        Player.LookAt(Visit.MiddleOf(door));
        Player.Press(Key.E);
        Game.Run(1.2f);
        Assert.True(Game.House[Plan.LivingRoom].DoorwayTo(Plan.BackStairs).Opening.IsShut!());
        // The target lies beyond the doorway, so the walk must fail and leave him in the living
        // room. That shows the leaf blocks him again after having swung through him.
        Assert.False(Player.TryWalkTo(new Vector3(-2, 0, 26.4f)));
        Assert.Equal("Living room", Player.Room);
    }

    [Fact]
    public void A_locked_door_rattles_once_a_press_and_the_attic_door_locks_itself_behind_her()
    {
        var door = visit.Door(Plan.AtticLanding, Plan.CellRoom);
        visit.Work(door);
        // Three more seconds pass after the single press, so a rattle that repeated by itself
        // would raise the count above 1.
        Game.Run(3);
        Assert.Equal(("innerdoorLocked", 1), (door.Tag, visit.Heard.Count(clip => clip == Sounds.DoorLocked)));

        // Pressing E only rattles this door, so the clip is played on it directly. The times are
        // then checked in sequence: open after 1 second, locked again 4 seconds after that, each
        // within 0.05.
        door.Get<ClipPlayer>().Play("InnerdoorOpen");
        Assert.Equal(1, Game.Until(() => door.Tag == "innerdoorOpen", within: 2), 0.05f);
        Assert.Contains(Sounds.DoorUnlock, visit.Heard);
        Assert.Equal(4, Game.Until(() => door.Tag == "innerdoorLocked", within: 5), 0.05f);
        Assert.False(door.Get<Obstacle>().Carves);
    }

    [Fact]
    public void The_back_door_lets_the_player_in_but_not_out()
    {
        Game.Teleport(Plan.Scullery, 34, 4, Facing.South);
        // South is towards lower z here: the scullery spot is at z 4 and the target at z -2 is out
        // in the yard, so this walk has to fail at the door.
        Assert.False(Player.TryWalkTo(new Vector3(34, 0, -2)));
        Player.Press(Key.E);
        Game.Run(0.5f);
        Assert.Contains(Sounds.DoorLocked, visit.Heard);

        // From the yard he walks in without pressing a key, and the door must be locked again
        // after he has passed.
        Game.Teleport(Plan.Yard, 34, -5);
        Player.WalkTo(34, 4);
        Game.Run(5);
        Assert.Equal("innerdoorLocked", visit.Door(Plan.Scullery, Plan.Yard).Tag);
    }

    [Fact]
    public void The_two_way_door_swings_away_from_whoever_walks_up_and_the_locker_opens_for_him()
    {
        var door = visit.Door(Plan.CellarHall, Plan.RootCellar);
        Game.Teleport(Plan.CellarHall, 18.5f, 12.8f);
        // He starts at x 18.5, crosses to 9.5 and then comes back, and each crossing ends in a
        // closed tag of its own.
        foreach (var (x, tag) in new[] { (9.5f, "innerdoorHClosed"), (18.5f, "innerdoorVClosed") })
        {
            Player.WalkTo(x, 12.6f);
            // The doorway stands at x 14. After the walk to 9.5 both signs are -1: the leaf is on
            // the side he was heading for, so it swung away from him as he came. On the way back
            // both are 1.
            Assert.Equal(Math.Sign(x - 14), Math.Sign(Visit.MiddleOf(door).X - 14));
            // The door has to close before the next crossing, or that one would meet a leaf that
            // is still open.
            Game.Until(() => door.Tag == tag, within: 4);
        }

        var locker = Game.The<lockerdoorscript>();
        // No key is pressed: being at z 18 is enough to open the locker, and moving off to z 23
        // lets it shut.
        Game.Teleport(Plan.Workshop, 11.5f, 18);
        Assert.True(locker.Door.DoorOpen);
        Game.Teleport(Plan.Workshop, 11.5f, 23);
        Game.Until(() => locker.Owner.IsShut(), within: 4);
    }

    [Fact]
    public void The_two_way_door_pushes_an_item_in_its_way_along_the_floor_and_no_further_than_its_leaf_goes()
    {
        var leaf = visit.Door(Plan.CellarHall, Plan.RootCellar).Get<Collider>();
        // The hammer starts one unit past the door's line at x 14, on the side the leaf swings to
        // when the player comes from the hall.
        var hammer = Game.World.Spawn(Items.Of(ItemKind.hammare).Drop.Template, Game.House[Plan.RootCellar].At(13, 12.6f, up: 0.3f),
            Quaternion.Identity);
        // He waits well away while the hammer drops and settles, so `place` is where it rests
        // before the door touches it.
        Game.Teleport(Plan.CellarHall, 20, 13);
        Game.Run(3);
        var place = hammer.Position;

        // Stopping at x 15.5 opens the door without taking him through, so the leaf and not the
        // player moves the hammer.
        Player.WalkTo(15.5f, 13);
        Game.Run(2);
        Assert.True(hammer.Position.Y > place.Y - 0.02f, $"It lies {place.Y - hammer.Position.Y:F2} deep in the floor.");
        // Nearest gives the leaf's closest point to the hammer, so this limits the gap between
        // them: an item flung further than 0.6 from the leaf fails.
        Assert.InRange(Vector3.Distance(hammer.Position, leaf.Nearest(hammer.Position)), 0, 0.6f);
    }

    /// <param name="door">The first door whose path begins so.</param>
    [Theory]
    [InlineData("Kitchen/Kitchen units/Cupboard door", ItemKind.safeKey)]
    [InlineData("Kitchen/Kitchen units/Cupboard door", ItemKind.hammare)]
    [InlineData("Hall/Glass cabinet/Glass door", ItemKind.safeKey)]
    [InlineData("Bedroom 1/Wardrobe/Wardrobe door", ItemKind.safeKey)]
    [InlineData("Bedroom 1/Wardrobe/Wardrobe door", ItemKind.hammare)]
    public void A_cupboard_door_shut_on_an_item_at_its_edge_leaves_it_clear_of_the_leaf(string door, ItemKind kind)
    {
        var fixture = visit.World.All<IDoor>().Select(one => ((Component)one).Owner).First(one => one.IsLive && one.Path.StartsWith(door));
        var (state, clips, leaf) = (fixture.Get<IDoor>().Door, fixture.Get<ClipPlayer>(), fixture.Get<Collider>());
        var shut = fixture.ToWorld(leaf.Centre);
        // Points from the shut leaf towards the middle of the furniture's first solid collider,
        // which is roughly into the cupboard.
        var back = fixture.Parent!.Components.OfType<Collider>().First(solid => !solid.IsTrigger).Bounds.Centre - shut;
        // The leaf's own Z axis may point into the cupboard or out of it. The sign of its dot
        // product with `back` settles that: -0.4 flips the axis, 0.4 leaves it. An exact 0 would
        // make `inward` a zero vector.
        var inward = (fixture.ToWorld(leaf.Centre + Vector3.UnitZ) - shut).Flat().Unit();
        inward *= MathF.Sign(Vector3.Dot(inward, back));
        clips.Play(state.Kind.OpenClip);
        Game.Run(2);

        // On the shelf or the floor of the cupboard, across the line of the shut door.
        var spot = shut with { Y = leaf.Bounds.Min.Y + 0.1f } + inward * 0.08f;
        // Spawned once the door is open and given time to settle, so `lying` is its resting place
        // before the leaf comes back.
        var item = visit.World.Spawn(Items.Of(kind).Drop.Template, spot, Turn.Look(inward));
        Game.Run(1.5f);
        var lying = item.Position;
        clips.Play(state.Kind.CloseClip);
        Game.Run(2);
        Assert.Equal(state.Kind.ClosedTag, fixture.Tag);
        Assert.Equal(0, Visit.PointsInside(leaf, item, new Vector3(0.2f, 0.04f, 0.2f)));
        // Rounding down to a whole storey gives the floor beneath the item: with storeys of 4, a
        // height of 5.2 gives 4. The item may sink 0.05 below that floor at most, and may not be
        // thrown 1.5 or more away.
        Assert.True(item.Position.Y > Plan.Storey * MathF.Floor(lying.Y / Plan.Storey) - 0.05f && Vector3.Distance(item.Position, lying) < 1.5f,
            $"It lay at {lying} and lies at {item.Position}.");
    }

    [Fact]
    public void With_everything_open_she_still_gets_through_every_doorway_and_a_lost_day_shuts_the_bedrooms_and_locks_one()
    {
        // Collected before anything opens, because Unlocked picks out closed tags. The same list
        // is used again after the lost day.
        var fixtures = Unlocked();
        foreach (var (fixture, state) in fixtures) fixture.Get<ClipPlayer>().Play(state.Kind.OpenClip);
        Game.Run(1.5f);
        List<Vector3> corners = [];
        var frames = Game.House.Doorways.Select(doorway => doorway.Frame);
        // Only doorways with one of the opened doors under their frame are tried.
        foreach (var frame in frames.Where(frame => fixtures.Any(door => door.Fixture.IsUnder(frame))))
        {
            var (from, to) = (frame.ToWorld(new(0, 0, -1.5f)), frame.ToWorld(new(0, 0, 1.5f)));
            // A path alone is not enough, as it could lead round through other rooms. Keeping each
            // corner within 3 of the frame proves that it goes through this doorway.
            Assert.True(visit.World.Navigation.FindPath(from, to, corners)
                && corners.All(corner => Vector3.Distance(corner, frame.Position) < 3), frame.Path);
        }

        Game.LoseTheDay();
        Assert.Equal("innerdoorLocked", visit.Door(Plan.Landing, Plan.Bedroom2).Tag);
        // An exact count over the list taken at the start, so a fixture added to the house or
        // removed from it can change the number.
        Assert.Equal(33, fixtures.Count(door => !door.State.DoorOpen));
        Assert.All([visit.Door(Plan.Gallery, Plan.Bedroom2), visit.Door(Plan.Landing, Plan.Bedroom3),
            visit.Door(Plan.Bathroom, Plan.Bedroom3)],
            door => Assert.True(door.IsShut()));
    }

    [Fact]
    public void The_player_can_shut_himself_into_each_wardrobe_and_get_out_again()
    {
        foreach (var door in visit.World.All<OpenCloseGarde1>().Select(door => door.Owner).ToList())
        {
            // Both points are measured from the wardrobe along its own Z axis, so they hold
            // however it is turned: 0.3 is inside it, 2.6 is in front.
            var (inside, outside) = (door.Parent!.ToWorld(new(0, 0, 0.3f)), door.Parent.ToWorld(new(0, 0, 2.6f)));
            visit.Work(door);
            visit.StandAt(outside);
            Player.WalkTo(inside);
            // The first press shuts him in and the second opens the door again. He counts as
            // hiding after both, since he has not moved; only walking out ends it.
            foreach (var tag in new[] { "garde1Closed", "garde1Open" })
            {
                Player.LookAt(Visit.MiddleOf(door));
                Player.Press(Key.E);
                Game.Run(0.7f);
                Assert.Equal((tag, true), (door.Tag, Game.Vedmora.playerHiding));
            }
            Player.WalkTo(outside);
            Assert.False(Game.Vedmora.playerHiding);
        }
    }

    [Fact]
    public void A_press_waits_on_something_that_is_no_fixture_but_is_dropped_by_a_wall()
    {
        var door = visit.Door(Plan.Hall, Plan.DiningRoom);
        var ray = Game.The<openDoors>();
        Game.Teleport(Plan.Hall, 20, 13.5f, Facing.South);
        // Hangs between the player and the door with a tag of its own, so the press can neither
        // reach the door nor be dropped: openTheDoor stays true.
        var inTheWay = visit.World.Create("In the way", new Vector3(20, 2.2f, 12.4f)).Tagged("teddy").With(new SphereCollider(0.3f));
        Player.Press(Key.E);
        Game.Run(0.5f);
        Assert.Equal(("innerdoorClosed", true), (door.Tag, ray.openTheDoor));
        // Untagged, the same sphere now counts as plain wall. Two frames are enough to drop the
        // waiting press, so the door must stay shut even when the sphere is gone.
        inTheWay.Tag = Tags.Untagged;
        Game.Frames(2);
        inTheWay.Destroy();
        Game.Run(0.5f);
        Assert.Equal("innerdoorClosed", door.Tag);

        // The way to the door is clear by now, so it is this flag alone that withdraws the offer
        // to open it.
        ray.playerTaken = true;
        Game.Frames(2);
        Assert.False(Player.IsOffered(visit.Hud.OpenDoor));
    }

    [Fact]
    public void A_blocked_old_door_stays_locked_whatever_it_does_and_a_smashed_door_leaves_the_way_open()
    {
        var old = Game.The<OpenCloseOldDoor>();
        var (clips, stop) = (old.Owner.Get<ClipPlayer>(), old.doorStop.Owner.Get<Obstacle>());

        // Whether or not she has come through it on her rounds, it starts shut.
        Game.The<AIfollow>().Owner.Active = false;
        clips.Play("InnerdoorClose");
        Game.Run(2.5f);
        clips.Play("InnerdoorOpen");
        Assert.Equal(2, Game.Until(() => old.Owner.Tag == "doorOpen", within: 3), 0.05f);
        // The obstacle belongs to the separate doorStop object. It carves while the door stands
        // open and must stop once the door is closed and locked.
        Assert.True(stop.Carves);
        // Set while the door is open, so that the closing clip ends in the locked tag instead of
        // the closed one.
        old.DoorBlocked = true;
        clips.Play("InnerdoorClose");
        Game.Run(1.1f);
        Assert.Equal(("doorLockedNoKey", true, false), (old.Owner.Tag, old.Owner.Get<Collider>().Enabled, stop.Carves));

        var swinging = Game.The<OpenCloseDoorV>();
        // Health at zero does not remove the door by itself; it is smashed as he walks through
        // from x 17 to 12.5, and its object goes some time later.
        swinging.doorHealth = 0;
        Game.Teleport(Plan.CellarHall, 17, 13);
        Player.WalkTo(12.5f, 13);
        Assert.Contains(Sounds.DoorSmash, visit.Heard);
        Game.Until(() => !swinging.Exists, within: 10);
    }
}
