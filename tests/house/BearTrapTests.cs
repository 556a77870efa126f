/*
 * Lets the player, dropped things, doors and the witch meet bear traps in the running house, and
 * checks who is held, for how long and where the trap ends up. Most tests lay a trap with Lay,
 * walk the player into it with StepIn, and then pull at it with E or let something else end the
 * day. Tests with doors or several traps spawn them at measured places instead. A spawned trap
 * first has to fall and settle, so time is run before anything touches it. The trap's playerStuck,
 * its holding tag, the pull bar and the player's forward speed are the signs read throughout.
 */
namespace Vedmora.Tests;

public sealed class BearTrapTests
{
    /// <summary>
    /// Puts the player in the hall and drops a trap three units ahead of him, so that walking
    /// straight on leads into it. The second that follows lets it land and come to rest.
    /// </summary>
    static BearTrap Lay(Visit visit, Template? kind = null)
    {
        visit.Game.Teleport(Plan.Hall, 18.5f, 20);
        var trap = visit.World.Spawn(kind ?? BearTraps.Iron, new Vector3(18.5f, 1, 23), Turn.Yaw(40)).Get<BearTrap>();
        visit.Game.Run(1);
        return trap;
    }

    static void StepIn(Visit visit, BearTrap trap)
    {
        // Expects the trap straight ahead of the player. He then looks down at it, because the
        // prompt is offered only for a trap that he sees, and two frames let the prompt catch up.
        visit.Player.HoldUntil([Key.W], () => trap.playerStuck, within: 4);
        visit.Player.LookAt(trap.Owner.Position);
        visit.Game.Frames(2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_trap_holds_the_player_until_he_has_pulled_at_it_for_two_seconds(bool nightmare)
    {
        using var visit = new Visit(new GameSetup(Nightmare: nightmare));
        var (game, player) = (visit.Game, visit.Player);
        var trap = Lay(visit, nightmare ? BearTraps.Living : BearTraps.Iron);
        Assert.Contains(Sounds.TrapLand, visit.Heard);
        StepIn(visit, trap);
        Assert.True(game.Vedmora.vedmoraHearObject);
        Assert.True(player.IsOffered(visit.Hud.Trap));

        var held = player.Feet;
        // A shot springs an empty trap, but must not free a player whom the trap already holds.
        trap.beartrapShot = true;
        player.Hold(Key.S, 1);
        Assert.True((player.Feet - held).Flat().Length() < 0.01f);
        Assert.Equal(0, visit.Hud.TrapFill.Fill);

        // The bar fills by a half each second, so 1.5 seconds give 0.75 and two seconds open the
        // trap.
        player.Hold(Key.E, 1.5f);
        Assert.Equal(0.75f, visit.Hud.TrapFill.Fill, 0.05f);
        // A second without pulling empties the bar. The next 1.8 seconds therefore reach only 0.9
        // and leave the trap shut, and 0.4 more take it past full.
        game.Run(1);
        player.Hold(Key.E, 1.8f);
        Assert.True(trap.Exists);
        player.Hold(Key.E, 0.4f);
        Assert.False(trap.Exists);
        Assert.Contains(nightmare ? Sounds.TrapReleaseFlesh : Sounds.TrapRelease, visit.Heard);
        Assert.False(player.IsOffered(visit.Hud.Trap));
        Assert.True(player.IsOffered(visit.Hud.Crouch));
        // Walking on past the place where the trap lay shows that he can move again.
        player.WalkTo(18.5f, 25);
    }

    [Fact]
    public void It_holds_him_even_if_the_buttons_were_never_there_to_find_and_its_prompt_goes_with_the_day()
    {
        using var visit = new Visit();
        // With the parents of these buttons inactive, the trap still has to take hold: it gets its
        // tag and his speed drops to 0.
        visit.Hud.CrouchParent.Active = visit.Hud.AllBedButtons.Active = false;
        var trap = Lay(visit);
        StepIn(visit, trap);
        Assert.Equal((BearTrap.HoldingTag, 0), (trap.Owner.Tag, visit.Game.House.Player.Controller.forwardSpeed));

        // The blast ends the day while he is still held, so the prompt has to go without his
        // having pulled the trap open.
        visit.Game.House.Player.Caught.explodingPlayer = true;
        visit.Game.Until(() => !trap.Exists, within: 15);
        visit.Game.Frames(2);
        Assert.False(visit.Hud.Trap.Cap.Enabled);
        Assert.False(visit.Game.The<removeBeartrap>().seeTrap);
    }

    [Fact]
    public void Her_catch_ends_his_pull_at_the_trap_and_he_stays_in_it_and_still_until_the_house_is_put_back()
    {
        using var visit = new Visit();
        var (game, player, caught) = (visit.Game, visit.Player, visit.Game.House.Player.Caught);
        var trap = Lay(visit);
        StepIn(visit, trap);
        // She takes him from beyond the trap, and without the blow that would throw his view aside, so his eyes stay on it.
        var eye = caught.playerEye.Position;
        // Twice the way from his eye to the trap is a point behind it on the same line. Taking her
        // eye's present position from that point gives the shift for her whole body, since her eye
        // is not at her origin.
        game.Vedmora.Owner.Position += eye + (trap.Owner.Position - eye) * 2 - caught.vedmoraEye.Position;
        game.Vedmora.playerCaughtLastTime = false;
        var held = player.Feet;

        // E goes down and stays down through the catch. Half a second fills the bar to about 0.25.
        game.World.Input.Press(Key.E);
        game.Run(0.5f);
        Assert.InRange(visit.Hud.TrapFill.Fill, 0.2f, 0.3f);
        caught.vedmoraTakePlayer = caught.startFOV = true;
        // Four more seconds of E would open the trap more than twice over, so its still being
        // there shows that her catch ended the pull.
        game.Run(4);
        game.World.Input.Release(Key.E);
        Assert.True(trap.Exists);
        Assert.DoesNotContain(Sounds.TrapRelease, visit.Heard);
        Assert.True(player.Sees(trap.Owner, within: 5));
        player.Hold(Key.W, 2.5f);
        Assert.Equal(0, game.House.Player.Controller.forwardSpeed);
        Assert.True((player.Feet - held).Flat().Length() < 0.01f, $"He was walked {(player.Feet - held).Flat().Length():F2}.");
        game.Until(() => game.The<startNewDay>().daysCounter == 2, within: 5);
        Assert.False(trap.Exists);
    }

    [Fact]
    public void Freed_from_a_trap_under_a_low_roof_he_stays_crouched_and_crawls_on()
    {
        using var visit = new Visit(new GameSetup(Difficulty: Difficulty.Practice));
        var (game, player) = (visit.Game, visit.Player);
        game.Teleport(Plan.AtticLanding, 28, 9.5f, Facing.East);
        // Laid 2.9 to the east, the way he faces, and a little above his feet so that it drops
        // onto the attic floor.
        var trap = visit.World.Spawn(BearTraps.Iron, new Vector3(30.9f, player.Feet.Y + 0.3f, 9.5f), Turn.Yaw(90)).Get<BearTrap>();
        game.Run(1);
        player.Crouch();
        Assert.True(player.HoldUntil([Key.W], () => trap.playerStuck, within: 5));
        // Crawling here must not count as being in a hole, since a trap springs without holding a
        // player who is in one.
        Assert.False(game.Vedmora.playerInHole);

        player.LookAt(trap.Owner.Position);
        game.Frames(2);
        Assert.True(player.HoldUntil([Key.E], () => !trap.Exists, within: 2.5f));
        // Standing up here would push him into the roof, so release must leave both his crouch and
        // his lower height as they were.
        Assert.True(player.IsCrouching);
        Assert.Equal(playerCrawl.CrouchedHeight, player.Rig.Character.Height);
        player.WalkTo(31.5f, 12.4f);
        // He rises only once he has crawled out into the room.
        player.Crouch(down: false);
        Assert.Equal("Cell room", player.Room);
    }

    [Fact]
    public void Bitten_in_a_trap_he_wakes_at_his_full_height()
    {
        using var visit = new Visit();
        StepIn(visit, Lay(visit));
        // The bite comes while the trap still holds him, so he reaches the second day without
        // having prised it open, and his height has to be put right all the same.
        visit.Player.Rig.Caught.spiderBitePlayer = true;

        visit.Game.Until(() => visit.Game.The<startNewDay>().daysCounter == 2, within: 15);
        Assert.Equal(playerCrawl.StandingHeight, visit.Player.Rig.Character.Height);
    }

    [Fact]
    public void Another_trap_half_over_the_one_that_holds_him_does_not_hide_it_and_E_is_offered_only_on_the_one_that_holds_him()
    {
        using var visit = new Visit();
        var (game, player, prompt) = (visit.Game, visit.Player, visit.Hud.Trap);
        var holding = Lay(visit);
        StepIn(visit, holding);
        // Placed by the first trap's own axes, half a unit along it and 0.3 above, so the two
        // overlap whichever way the first one lies.
        var other = visit.World.Spawn(BearTraps.Iron, holding.Owner.ToWorld(new Vector3(0, 0.3f, 0.5f)), holding.Owner.Rotation);
        game.Run(1);

        void Aim(Vector3 point)
        {
            player.LookAt(point);
            game.Frames(2);
        }
        // Nine points across the holding trap, so that no part of it loses the prompt to the trap
        // on top.
        foreach (var x in new[] { -0.3f, 0, 0.3f })
            foreach (var z in new[] { -0.3f, 0, 0.3f })
            {
                Aim(holding.Owner.ToWorld(new Vector3(x, 0.45f, z)));
                Assert.True(player.IsOffered(prompt), $"E is not offered at {x}, {z} on the trap that holds him.");
            }
        // Looking away from it is letting go: the bar drains as it would, rather than standing or emptying at once.
        player.Hold(Key.E, 1);
        Aim(other.ToWorld(new Vector3(0, 0.5f, 0.35f)));
        Assert.False(player.IsOffered(prompt));
        var pulled = visit.Hud.TrapFill.Fill;
        // One second of pulling gives 0.5, less what drains in the two frames spent on turning his
        // eyes.
        Assert.InRange(pulled, 0.3f, 0.5f);
        player.Hold(Key.E, 0.25f);
        // The bar drains by 1 a second, twice as fast as it fills, even with E held down, because
        // he is not looking at the trap that holds him.
        Assert.Equal(pulled - 0.25f, visit.Hud.TrapFill.Fill, 0.03f);
        player.Hold(Key.E, 0.5f);
        Assert.Equal(0, visit.Hud.TrapFill.Fill);

        Aim(holding.Owner.ToWorld(new Vector3(0, 0.45f, 0.3f)));
        Assert.True(player.HoldUntil([Key.E], () => !holding.Exists, within: 2.5f));
        Assert.True(other.Exists);
    }

    [Theory]
    [InlineData(1.1f)]
    [InlineData(1.6f)]
    public void Walking_between_two_traps_only_one_takes_him_and_prising_it_open_frees_him(float apart)
    {
        // His path runs midway between the traps: at 1.1 apart they lie 0.55 to either side of it,
        // and at 1.6 they lie 0.8.
        using var visit = new Visit();
        var (game, player) = (visit.Game, visit.Player);
        game.Teleport(Plan.Hall, 18.5f, 20);
        BearTrap[] traps =
        [
            .. new[] { -apart / 2, apart / 2 }.Select(x =>
                visit.World.Spawn(BearTraps.Iron, new Vector3(18.5f + x, 1, 23), Turn.Yaw(0)).Get<BearTrap>()),
        ];
        game.Run(1);
        Assert.True(player.HoldUntil([Key.W], () => traps.Any(trap => trap.playerStuck), within: 4));
        // Two more frames give the second trap its chance to take him too, which it must not do.
        game.Frames(2);
        var holding = Assert.Single(traps, trap => trap.playerStuck);
        Assert.Single(visit.World.FindTagged(BearTrap.HoldingTag));

        player.LookAt(holding.Owner.Position);
        game.Frames(2);
        Assert.True(player.HoldUntil([Key.E], () => !holding.Exists, within: 2.5f));
        var other = traps.Single(trap => trap != holding);
        player.LookAt(other.Owner.Position);
        game.Frames(2);
        // The trap left over must not offer its prompt, keep the holding tag or slow him. His full
        // speed of 5 is back, and he can walk on.
        Assert.False(player.IsOffered(visit.Hud.Trap));
        Assert.Empty(visit.World.FindTagged(BearTrap.HoldingTag));
        Assert.Equal(5, game.House.Player.Controller.forwardSpeed);
        player.WalkTo(18.5f, 26);
    }

    /// <summary>
    /// The time is taken from the moment when the trap is sprung or the thing is dropped, until the
    /// trap is gone.
    /// </summary>
    [Theory]
    [InlineData("hammer", 20)]
    [InlineData("shot", 10)]
    [InlineData("crawl", 10)]
    [InlineData("teddy", 119)]
    public void What_springs_a_trap_decides_how_long_it_lies(string cause, float seconds)
    {
        using var visit = new Visit();
        var trap = Lay(visit);
        if (cause == "shot") trap.beartrapShot = true;
        else if (cause == "crawl")
        {
            // In a hole the player still springs the trap by crawling into it, but it does not
            // hold him.
            visit.Game.Vedmora.playerInHole = true;
            visit.Player.HoldUntil([Key.W], () => trap.beartrapOn, within: 2);
        }
        else visit.World.Create("Dropped", trap.Owner.Position + Vector3.UnitY * 0.7f).Tagged(cause)
            .With(new Body(), new SphereCollider(0.1f));

        Assert.Equal(seconds, visit.Game.Until(() => !trap.Exists, within: 125), 0.4f);
        // She hears what springs the trap, except for the teddy, and none of the four causes
        // leaves the player held.
        Assert.Equal((cause != "teddy", false), (visit.Game.Vedmora.vedmoraHearObject, trap.playerStuck));
    }

    /// <param name="along">Where the trap lies along the leaf as it comes to rest, from its hinges (0) to its edge (1).</param>
    /// <param name="off">How far it lies in front of the leaf's face there.</param>
    [Theory]
    [InlineData("shuts the hall door over it in its doorway", 0.9f, 0.3f)]
    [InlineData("opens the back stairs' door over it against the wall", 0.5f, -0.2f)]
    public void A_door_that_the_player_swings_over_a_trap_pushes_it_along_the_floor_where_it_still_bites(
        string swing, float along, float off)
    {
        using var visit = new Visit();
        var (game, player) = (visit.Game, visit.Player);
        var opening = swing.StartsWith("opens");
        var door = opening ? visit.Door(Plan.LivingRoom, Plan.BackStairs) : visit.Door(Plan.Hall, Plan.DiningRoom);
        var (kind, clips, leaf) = (door.Get<IDoor>().Door.Kind, door.Get<ClipPlayer>(), door.Get<Collider>());
        // The door is first brought to where the swing will end, because the spot is measured from
        // the leaf in that pose. Only then is it moved back to where the swing starts, and the
        // trap laid in its way.
        if (opening) clips.Play(kind.OpenClip);
        game.Run(1.5f);
        // The leaf's centre is half its width from the hinges, so twice that is the whole width:
        // 0.9 means nine tenths of the way to the edge.
        var spot = door.ToWorld(new Vector3(leaf.Centre.X * 2 * along, 0.3f, leaf.Centre.Z + off));
        clips.Play(opening ? kind.CloseClip : kind.OpenClip);
        game.Run(1.5f);
        var trap = visit.World.Spawn(BearTraps.Iron, spot, Turn.Yaw(10)).Get<BearTrap>();
        game.Run(1.5f);
        var lying = trap.Owner.Position;

        // He works the door from the viewpoint farthest from the trap, so as not to step into it
        // himself.
        visit.StandAt(visit.Viewpoints(door, 2.2f, 3).MaxBy(place => (place - lying).Flat().Length()));
        player.LookAt(Visit.MiddleOf(door));
        player.Press(Key.E);
        game.Run(1.5f);
        Assert.Equal(opening ? kind.OpenTag : kind.ClosedTag, door.Tag);
        Assert.True(trap.Owner.Position.Y > lying.Y - 0.02f, $"It lies {lying.Y - trap.Owner.Position.Y:F2} deep in the floor.");
        // Measured to the nearest point of the leaf. The trap may be pushed aside but not thrown
        // across the room.
        var fromLeaf = Vector3.Distance(trap.Owner.Position, leaf.Nearest(trap.Owner.Position));
        Assert.True(fromLeaf < 0.75f, $"It was flung {fromLeaf:F2} from the leaf.");

        // Having been pushed about, the trap must still catch a player who walks into it.
        visit.StandAt(visit.Viewpoints(trap.Owner, 2.5f)[0]);
        player.LookAt(trap.Owner.Position);
        Assert.True(player.HoldUntil([Key.W], () => trap.playerStuck, within: 3));
    }

    /// <param name="along">Where the trap lies under the shut leaf, from its hinges (0) to its edge (1).</param>
    /// <param name="opensWithE">Whether the player opens it; the crypt's old door is opened only by what follows him.</param>
    [Theory]
    [InlineData("Hall/Way to Dining room", 0.85f, true)]
    [InlineData("Living room/Way to Back stairs", 0.85f, true)]
    [InlineData("Boiler room/Way to Sauna", 0.85f, true)]
    [InlineData("Vestry/Way to Crypt/Door frame/Old door", 0.5f, false)]
    public void A_door_shut_on_a_trap_in_its_way_leaves_it_clear_to_one_side_where_nobody_beyond_can_meet_it(
        string door, float along, bool opensWithE)
    {
        using var visit = new Visit();
        var game = visit.Game;
        var fixture = visit.World.All<IDoor>().Select(one => ((Component)one).Owner).First(one => one.IsLive && one.Path.StartsWith(door));
        var (kind, clips, leaf) = (fixture.Get<IDoor>().Door.Kind, fixture.Get<ClipPlayer>(), fixture.Get<Collider>());
        // Taken while the door is still shut, so the spot lies right in the plane of the leaf, a
        // little above its lower edge. The door is opened before the trap is laid there.
        var spot = fixture.ToWorld(new Vector3(leaf.Centre.X * 2 * along, 0, leaf.Centre.Z)) with { Y = leaf.Bounds.Min.Y + 0.3f };
        clips.Play(kind.OpenClip);
        game.Run(2.5f);
        var trap = visit.World.Spawn(BearTraps.Iron, spot, Turn.Yaw(10)).Get<BearTrap>();
        game.Run(1.5f);
        var lying = trap.Owner.Position;

        clips.Play(kind.CloseClip);
        game.Run(3);
        Assert.Equal(kind.ClosedTag, fixture.Tag);
        Assert.True(trap.Owner.Position.Y > lying.Y - 0.02f, $"It lies {lying.Y - trap.Owner.Position.Y:F2} deep in the floor.");
        // None of the points tried in a flat box around the trap may lie in the leaf, so it is
        // clear of the door and not merely beside its middle.
        Assert.Equal(0, Visit.PointsInside(leaf, trap.Owner, new Vector3(1, 0.06f, 1)));
        Assert.InRange(Vector3.Distance(trap.Owner.Position, leaf.Nearest(trap.Owner.Position)), 0.45f, 1.5f);

        // Beyond the door he walks up to it where the trap lay, and meets only the door.
        var across = (fixture.ToWorld(leaf.Centre + Vector3.UnitZ) - fixture.ToWorld(leaf.Centre)).Flat().Unit();
        var beyond = Vector3.Dot(trap.Owner.Position - spot, across) > 0 ? -across : across;
        visit.StandAt(spot + beyond * 2.5f);
        visit.Player.TryWalkTo(spot + beyond * 0.6f);
        visit.Player.LookAt(Visit.MiddleOf(fixture));
        game.Frames(2);
        Assert.False(trap.playerStuck, $"It takes him at {visit.Player.Feet}.");
        // He has to have come within 1 of the leaf, or not being caught would prove nothing.
        Assert.InRange(Vector3.Distance(visit.Player.Feet, leaf.Nearest(visit.Player.Feet)), 0, 1);
        Assert.Equal(opensWithE, visit.Player.IsOffered(visit.Hud.OpenDoor));
    }

    /// <param name="x">How far out from the wardrobe's front it lies: at 2.75 its back edge is 0.2 inside the foot.</param>
    /// <param name="z">Where along the front, whose hinges stand at 17.</param>
    [Theory]
    [InlineData(2.75f, 16.9f, 0)]
    [InlineData(2.85f, 16.9f, 10)]
    [InlineData(2.8f, 17.1f, 10)]
    [InlineData(2.85f, 17f, 10)]
    public void A_trap_lying_in_the_foot_of_the_wardrobe_by_its_hinges_stays_on_the_floor_when_the_door_is_shut(float x, float z, float yaw)
    {
        using var visit = new Visit();
        var door = visit.World.All<OpenCloseGarde1>().Select(one => one.Owner).First(one => one.Path.StartsWith("Bedroom 1"));
        var clips = door.Get<ClipPlayer>();
        // The wardrobe stands open while the trap settles in its foot, and it is the closing door
        // that then pushes the trap.
        clips.Play(DoorKind.Wardrobe.OpenClip);
        visit.Game.Run(2.5f);
        var trap = visit.World.Spawn(BearTraps.Iron, new Vector3(x, 6.1f, z), Turn.Yaw(yaw));
        visit.Game.Run(1.5f);
        var (lying, fastest, lowest) = (trap.Position, 0f, trap.Position.Y);
        // The extremes are gathered each time the game advances, because a short kick or a dip
        // through the floor would not show in where the trap ends up.
        visit.Game.Advanced += () => (fastest, lowest) = (MathF.Max(fastest, trap.Get<Body>().Velocity.Length()), MathF.Min(lowest, trap.Position.Y));

        clips.Play(DoorKind.Wardrobe.CloseClip);
        visit.Game.Run(3);
        // The floor of this storey is at Plan.Storey. The trap may sink 0.05 below it and shift by
        // less than 0.3.
        Assert.True(fastest < 1 && lowest > Plan.Storey - 0.05f && Vector3.Distance(trap.Position, lying) < 0.3f,
            $"It lay at {lying}, went {fastest:F1} a second and as low as {lowest:F2}, and lies at {trap.Position}.");
    }

    [Fact]
    public void A_blast_takes_only_the_first_that_it_reaches_and_nobody_after_a_second()
    {
        using var visit = new Visit();
        var (caught, vedmora) = (visit.Game.House.Player.Caught, visit.Game.Vedmora);
        visit.Game.Teleport(Plan.Hall, 18.5f, 20);
        // A trigger ball of radius 3, which can be moved after it has been made. The test uses
        // this to bring old blasts to the player.
        SceneObject Blast(Vector3 at) =>
            visit.World.Create("Blast", at).With(new SphereCollider(3) { IsTrigger = true }, new explodeTrigger());

        // Six units from the player, out of its reach. After 1.1 seconds it is moved onto him, and
        // by then it must be harmless.
        var late = Blast(new Vector3(18.5f, 1, 26));
        visit.Game.Run(1.1f);
        late.Position = visit.Player.Feet;
        // This one reaches her first and is then moved onto the player, whom it must spare because
        // it has already taken someone.
        var spent = Blast(vedmora.Owner.Position);
        visit.Game.Frames(3);
        spent.Position = visit.Player.Feet;
        visit.Game.Frames(3);
        Assert.Equal((true, false), (vedmora.hitByGun, caught.explodingPlayer));

        // A new blast at the same place does take him, which shows that the two before failed
        // through age and use and not because he could not be hit.
        Blast(visit.Player.Feet);
        visit.Game.Until(() => caught.explodingPlayer, within: 0.1f);
    }
}
