/*
 * Walks the player about the house and yard through simulated keys and mouse, and checks speed,
 * view, sounds, stairs, hiding, climbing and traps. The tests share the game field, and xUnit
 * builds a new instance of the class for each case, so no case sees another's changes. Most begin
 * with a teleport to a known place, act through Player, and read his feet, his room or the rig.
 */
namespace Vedmora.Tests;

public sealed class WalkingTests : IDisposable
{
    readonly Playthrough game = Playthrough.Alone();

    Player Player => game.Player;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_keys_walk_at_full_speed_at_once_in_any_window_and_diagonals_are_no_faster()
    {
        (Key[] Keys, float Bearing, float Speed)[] gaits =
        [
            ([Key.W], 0, 5), ([Key.Down], 180, 4), ([Key.A], -90, 5), ([Key.Right], 90, 5),
            ([Key.W, Key.D], 45, 5), ([Key.S, Key.A], -135, 4), ([Key.W, Key.S], 0, 0),
        ];
        // The gaits run in each of three window sizes, because the size must not affect the pace.
        foreach (var window in new Vector2[] { new(1280, 720), new(3840, 1600), new(960, 540) })
            foreach (var (keys, bearing, speed) in gaits)
            {
                game.World.Screen.Size = window;
                game.Teleport(Plan.Hall, 18.5f, 20);
                var from = Player.Feet;
                Player.Hold(keys, 0.195f);
                game.Run(0.2f);
                // At speed 5 he must cover 1 unit, and backwards at speed 4 only 0.8. W with D is
                // the same 1 unit turned by 45 degrees, not 1.41. A slow start would miss the 0.02
                // tolerance.
                var expected = Vector3.Transform(Vector3.UnitZ * speed * 0.2f, Turn.Yaw(bearing));
                Assert.True(Vector3.Distance(expected, Player.Feet - from) < 0.02f, $"{keys[0]} in {window} went {Player.Feet - from}.");
            }
    }

    [Fact]
    public void Space_jumps_again_and_again_while_walking_and_tapping_a_walking_key_does_not()
    {
        game.Teleport(Plan.Yard, 14, -8, Facing.East);
        var highest = 0f;
        // The peak is followed on every advance, since looking only at the end of a run would miss
        // a hop that is already over.
        game.Advanced += () => highest = Math.Max(highest, Player.Feet.Y);
        for (var tap = 0; tap < 4; tap++) Player.Press(Key.W);
        game.Run(0.5f);
        Assert.True(highest < 0.1f);

        game.World.Input.Press(Key.W);
        // W stays down throughout, so the second jump works only if he has landed within 0.8
        // seconds of the first.
        for (var jump = 0; jump < 2; jump++)
        {
            highest = 0;
            Player.Press(Key.Space);
            game.Run(0.8f);
            Assert.InRange(highest, 0.25f, 0.6f);
        }
    }

    [Theory]
    [InlineData(30, 150)]
    [InlineData(144, 150)]
    [InlineData(60, 300)]
    public void The_mouse_turns_the_view_by_its_travel_on_both_axes(int framesASecond, int sensitivity)
    {
        game.Teleport(Plan.Hall, 18.5f, 20);
        (game.FrameSeconds, Player.Rig.Sensitivity.sliderValue) = (1f / framesASecond, sensitivity);
        for (var frame = 0; frame < 4; frame++)
        {
            game.World.Input.MoveMouse(new Vector2(50, 50));
            game.Frames();
        }
        // Four frames of 50 make 200 of travel, which is 20 degrees at sensitivity 150 and 40 at
        // 300, whatever the frame rate. Moving the mouse up lowers the X angle.
        var (view, degrees) = (Player.Rig.Camera.Owner.Euler, 20f * sensitivity / 150);
        Assert.Equal(degrees, view.Y, tolerance: 0.01f);
        Assert.Equal(-degrees, view.X, tolerance: 0.01f);

        game.World.Input.MoveMouse(new Vector2(0, -9000));
        game.Frames();
        // However far the mouse travels, the pitch stops at 80 degrees.
        Assert.Equal(-80, Player.Rig.Look.rotationx);
    }

    [Fact]
    public void The_view_glides_evenly_between_physics_steps_and_sinks_into_a_crouch()
    {
        game.Teleport(Plan.Landing, 12, 13, Facing.East);
        game.FrameSeconds = 1 / 144f;
        game.World.Input.Press(Key.W);
        game.Run(0.3f);
        // Strides is lazy, so its 60 frames run while the assertion reads them. At 144 frames a
        // second each must move the view about 0.035 units, without the stalls or leaps of bare
        // physics steps.
        Assert.All(Strides(), stride => Assert.Equal(5 / 144f, stride.X, tolerance: 0.001f));

        game.World.Input.Press(Key.C);
        Assert.All(Strides(), stride => Assert.InRange(stride.Y, -0.12f, 0.01f));

        IEnumerable<Vector3> Strides()
        {
            for (var frame = 0; frame < 60; frame++)
            {
                var before = Player.Rig.Camera.Owner.DrawPosition;
                game.Frames();
                yield return Player.Rig.Camera.Owner.DrawPosition - before;
            }
        }
    }

    [Fact]
    public void He_walks_up_and_down_both_staircases_without_leaving_the_ground()
    {
        game.Teleport(Plan.Hall, 21, 26.4f);
        var airborne = 0;
        // Counts the advances on which he is off the ground. The second staircase reuses the
        // counter, which is cleared after the teleport so that landing from it does not count.
        game.Advanced += () => airborne += Player.Rig.Controller.PlayerIsGrounded ? 0 : 1;
        Climb(24.5f, Plan.Upper);
        Descend(24.5f, Plan.Ground);
        Assert.Equal(0, airborne);

        game.Teleport(Plan.CellarBackStairs, -2, 26.4f);
        airborne = 0;
        Climb(-1, Plan.Ground);
        Descend(-1, Plan.Cellar);
        Assert.Equal(0, airborne);

        void Climb(float x, float floor) => Flight(x, 26.4f, 13.5f, floor);

        void Descend(float x, float floor) => Flight(x, 13.5f, 26.4f, floor);

        // Walks to one end of the flight, then along it, and checks the height of the floor
        // reached. Climbing runs from z 26.4 to 13.5, and descending runs back.
        void Flight(float x, float from, float to, float floor)
        {
            Player.WalkTo(x, from);
            Player.WalkTo(x, to);
            Assert.Equal(floor, Player.Feet.Y, tolerance: 0.1f);
        }
    }

    [Fact]
    public void Footfalls_keep_time_with_walking_and_tell_gravel_from_boards()
    {
        var heard = game.World.Listen();
        foreach (var (room, x, z, steps) in new[] { (Plan.Yard, 14f, -8f, Sounds.StepsGravel), (Plan.Landing, 12, 13, Sounds.StepsWood) })
        {
            game.Teleport(room, x, z, Facing.East);
            // Cleared after the teleport, so only sounds from the walk and the rest after it are
            // counted.
            heard.Clear();
            Player.Hold(Key.W, 1.4f);
            game.Run(2);
            // 1.4 seconds of walking give exactly three steps on either ground, and the two
            // seconds after it would reveal any that came too late.
            Assert.Equal(3, heard.Count(steps.Contains));
        }
    }

    [Fact]
    public void Only_a_crouching_player_fits_the_culvert_where_he_is_hidden_and_cannot_stand()
    {
        game.Teleport(Plan.Workshop, 4, 18);
        Assert.False(Player.TryWalkTo(new Vector3(4, 0, 14)));
        Assert.False(game.Vedmora.playerInHole);

        Player.Crouch();
        // C must fail to raise him at all three points, though he counts as hidden only at the
        // middle one: the low part reaches further than the hiding zone.
        foreach (var (z, hidden) in new[] { (15.3f, false), (14, true), (12.5f, false) })
        {
            Player.WalkTo(4, z);
            Player.Press(Key.C);
            Assert.True(Player.IsCrouching);
            Assert.Equal(hidden, game.Vedmora.playerInHole);
        }

        Player.WalkTo(4, 11.6f);
        Player.Crouch(false);
        Assert.Equal(Plan.Cellar + PlayerRig.EyeHeight, Player.Rig.Camera.Owner.Position.Y, tolerance: 0.1f);
    }

    [Fact]
    public void He_climbs_out_of_the_kitchen_window_and_back()
    {
        game.Teleport(Plan.Kitchen, 7, 2.5f);
        foreach (var room in new[] { "Yard", "Kitchen" })
        {
            // The same point in the wall at z 0 serves both ways, since he looks at it from the
            // kitchen first and from the yard next.
            Player.LookAt(new Vector3(7, 2.4f, 0));
            Player.Press(Key.E);
            // The body is inactive for the length of the climb, so its return marks the end.
            Assert.False(Player.Rig.Body.Active);
            game.Until(() => Player.Rig.Body.Active, within: 2.2f);
            game.Run(0.2f);
            Assert.Equal(room, Player.Room);
            Assert.True(Player.IsOffered(game.House.Hud.Crouch));
        }
    }

    [Fact]
    public void The_mouse_is_free_in_the_options_and_a_click_in_play_is_a_touch_at_the_centre()
    {
        var input = game.World.Input;
        input.Press(Key.Mouse);
        game.Frames();
        Assert.Equal(game.World.Screen.Size / 2, Assert.Single(input.Touches).Position);

        input.Release(Key.Mouse);
        Player.Press(Key.Escape);
        Assert.False(input.MouseCaptured);
        Player.Press(Key.Escape);
        Assert.True(input.MouseCaptured);
    }

    [Fact]
    public void A_bear_trap_stops_him_in_mid_stride_until_he_holds_E_on_it()
    {
        game.Teleport(Plan.Landing, 12, 13, Facing.East);
        var trap = game.World.Spawn(BearTraps.Iron, new Vector3(15, Plan.Upper + 0.1f, 13), Quaternion.Identity);
        game.Run(1);
        Player.Hold(Key.W, 2);
        // Two seconds of free walking would take him from x 12 to about 22, so staying below 15.5
        // shows that the trap at 15 caught him.
        Assert.InRange(Player.Feet.X, 13, 15.5f);

        Player.LookAt(trap.Position);
        Assert.True(Player.HoldUntil([Key.E], () => !trap.Exists, within: 2.5f));
        // Walking on to x 18 shows that he is free again.
        Player.WalkTo(18, 13);
    }

    [Fact]
    public void Falling_out_of_the_world_puts_him_back()
    {
        // This point lies outside the house, and the wait allows for the fall before he is set
        // down in Bedroom 1.
        Player.Rig.Body.Position = new Vector3(-20, 0, 0);
        game.Until(() => Player.Room == "Bedroom 1", within: 3);
    }
}
