/*
 * Sends a character through small obstacle courses and checks its feet, its velocity and the hits
 * it reports. The tests set a Stroller's Wish, which becomes one move per physics step with
 * gravity added, and then let the stage run. They compare Feet because the object's own position
 * is the middle of the body.
 */
using static Vedmora.Tests.Props;

namespace Vedmora.Tests;

public sealed class CharacterTests
{
    readonly Stage stage = new();

    World World => stage.World;

    [Theory]
    [InlineData(5), InlineData(1)]
    public void It_keeps_its_feet_and_its_pace_up_and_down_stairs_and_stands_still_on_them(float speed)
    {
        World.Ground();
        World.Ramp(0, 0);
        World.Block(-5, 5.6f, 10, 5, 6, 20);
        var walker = World.Walker(0, -2);
        stage.Frames();

        void WalkTo(float z)
        {
            // The wish points at the goal from either side, and the loop ends once the goal is
            // passed, when the way left and the wish no longer share a sign.
            walker.Wish = Vector3.UnitZ * MathF.CopySign(speed, z - walker.Feet.Z);
            while ((z - walker.Feet.Z) * walker.Wish.Z > 0)
            {
                stage.Frames();
                Assert.True(walker.Character.IsGrounded);
                AssertNear(walker.Wish, walker.Character.Velocity.Flat(), within: speed * 0.05f);
                // The ramp rises 6 over 10, so the vertical speed is 0.6 of the pace; the bound of
                // 0.7 plus 0.3 allows little hopping.
                Assert.InRange(walker.Character.Velocity.Y, -speed * 0.7f - 0.3f, speed * 0.7f + 0.3f);
            }
            walker.Wish = default;
        }

        WalkTo(5);
        stage.Frames();
        var halfway = walker.Feet;
        stage.Run(2);
        // Compared without tolerance: gravity goes into every step, and the slightest creep down
        // the slope in 2 seconds would show.
        Assert.Equal((halfway, Vector3.Zero), (walker.Feet, walker.Character.Velocity));
        WalkTo(12);
        Assert.Equal(6, walker.Feet.Y, 0.01f);
        WalkTo(-2);
        Assert.Equal(0, walker.Feet.Y, 0.01f);
    }

    [Fact]
    public void It_slides_along_a_wall_over_every_seam_and_past_a_door_frame_and_rests_in_the_corner()
    {
        // Floor and wall are laid in pieces 1 long, which puts a seam to catch on at every whole
        // z.
        for (var z = -2; z < 20; z++)
        {
            World.Block(-3, -0.4f, z, 3, 0, z + 1);
            World.Block(1, 0, z, 1.4f, 6, z + 1);
        }
        // Stands out 0.1 from the wall, right in the way of a walker that slides along it.
        World.Block(0.9f, 0, 12, 1, 4, 12.3f, "frame");
        World.Block(-3, 0, 18, 3, 6, 19);
        var walker = World.Walker(0, 0);
        walker.Wish = new Vector3(3, 0, 4);
        while (walker.Feet.Z < 11)
        {
            stage.Frames();
            Assert.Equal(4, walker.Character.Velocity.Z, 0.01f);
            Assert.Equal(0, walker.Feet.Y, 0.001f);
        }
        stage.Run(3);
        // One radius away from both walls: 1 - 0.55 = 0.45 and 18 - 0.55 = 17.45.
        AssertNear(new Vector3(0.45f, 0, 17.45f), walker.Feet);
        Assert.Equal(Vector3.Zero, walker.Character.Velocity);
    }

    /// <summary>
    /// The cases pin the highest step between 0.44 and 0.5, and show that a slow walker climbs as
    /// well as a fast one.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 5, true), InlineData(0.44f, 5, true), InlineData(0.3f, 1, true), InlineData(0.44f, 1, true)]
    [InlineData(0.5f, 5, false), InlineData(1.2f, 5, false)]
    public void It_climbs_a_step_but_no_furniture(float height, float speed, bool climbs)
    {
        World.Ground();
        World.Block(-5, 0, 1, 5, height, 30);
        var walker = World.Walker(0, 0);
        walker.Wish = Vector3.UnitZ * speed;
        stage.Run(3);
        Assert.Equal(climbs ? height : 0, walker.Feet.Y, 0.01f);
        // The block begins at z 1 and stops a walker short of it, while a climber at speed 1 gets
        // to about 3 in the time given.
        Assert.Equal(climbs, walker.Feet.Z > 2);
    }

    [Theory]
    [InlineData(Standing), InlineData(2.31f)]
    public void Only_crouched_does_it_fit_a_crawl_passage_and_growing_lifts_it_clear(float tall)
    {
        World.Ground();
        World.Block(-5, 0, 2, -1, 6, 5);
        World.Block(1, 0, 2, 5, 6, 5);
        World.Block(-1, 2.1f, 2, 1, 6, 5);
        // At x 0.6 the walker's side is at 1.15, beyond the jamb at 1, so even crouched it must
        // slide sideways to get in.
        var walker = World.Walker(0.6f, 0, height: tall);
        walker.Wish = Vector3.UnitZ * 3;
        stage.Run(2);
        Assert.True(walker.Feet.Z < 2);

        walker.Character.Height = Crouched;
        stage.Until(() => walker.Feet.Z > 6, within: 3);
        walker.Character.Height = tall;
        // Checked before any frame runs. Feet lie half a height below the position, so growing
        // from 1.8 to 2.76 has to raise the position by 0.48 at once.
        Assert.Equal(0, walker.Feet.Y, 0.01f);
    }

    [Fact]
    public void A_jump_is_a_short_hop()
    {
        World.Ground();
        var walker = World.Walker(0, 0);
        stage.Frames();
        walker.Jump();
        stage.Run(0.28f);
        Assert.Equal(0.39f, walker.Feet.Y, 0.03f);
        // The walker must be in the air by now, or this wait would end immediately; the result is
        // the time left until it lands.
        Assert.InRange(stage.Until(() => walker.Character.IsGrounded, within: 1), 0.2f, 0.35f);
    }

    [Fact]
    public void A_door_that_swings_into_it_pushes_it_but_never_through_the_wall()
    {
        World.Ground();
        World.Block(-5, 0, -5, -1.4f, 6, 5);
        var door = World.Door(0).Owner;
        var walker = World.Walker(0, 0.9f);
        // Negative yaw swings the leaf from +x towards +z, where the walker stands, and on to the
        // wall beside the hinge.
        for (var yaw = 0; yaw > -100; yaw -= 2)
        {
            door.Rotation = Turn.Yaw(yaw);
            stage.Frames();
            // The wall's face at -1.4 plus the radius gives -0.85, with 0.02 to spare.
            Assert.True(walker.Feet.X > -0.87f && MathF.Abs(walker.Feet.Y) < 0.01f, $"Pushed to {walker.Feet}.");
        }
        Assert.True(walker.Feet.Z > 1.2f);
    }

    [Fact]
    public void It_reports_what_it_walks_into_and_passes_through_what_it_ignores()
    {
        World.Ground();
        var crate = World.Crate(new Vector3(0, 0.75f, 2), size: 1.5f).Owner.Get<Collider>();
        var walker = World.Walker(0, 0);
        var bumps = walker.Owner.Add(new Bumps()).Hits;
        walker.Wish = Vector3.UnitZ * 3;
        stage.Run(1);
        // Chosen by collider, as the list takes in whatever the walker reports hitting.
        AssertNear(Vector3.UnitZ, bumps.Last(hit => hit.Collider == crate).MoveDirection);

        crate.Ignore(walker.Character);
        stage.Run(1);
        // Held at the crate, the walker was at 1.25 - 0.55 = 0.7; a free second at speed 3 brings
        // it to about 3.7.
        Assert.True(walker.Feet.Z > 3);
        AssertNear(new Vector3(0, 0.75f, 2), crate.Owner.Position, within: 0.05f);
    }

    sealed class Bumps : Component
    {
        public List<CharacterHit> Hits { get; } = [];

        protected override void OnCharacterHit(CharacterHit hit) => Hits.Add(hit);
    }
}
