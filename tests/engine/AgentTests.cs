/*
 * Checks how an Agent finds its way and walks: over stairs, round furniture, through doorways, up
 * to doors and after a moving target. Each test builds a small world on the ground laid by the
 * constructor, sets a Destination and lets the stage run frames until the agent stands. The
 * results are read from its position and velocity and from the physics and navigation of the same
 * world.
 */
using static Vedmora.Tests.Props;

namespace Vedmora.Tests;

public sealed class AgentTests
{
    readonly Stage stage = new();

    public AgentTests() => World.Ground();

    World World => stage.World;

    /// <summary>
    /// One frame runs first, so that the agent can take up a new destination before IsMoving is
    /// asked. The check given as eachFrame runs ahead of that question, and so also covers the
    /// frame in which the agent comes to stand.
    /// </summary>
    void WalkUntilStanding(Agent agent, Action? eachFrame = null)
    {
        stage.Frames();
        stage.Until(() =>
        {
            eachFrame?.Invoke();
            return !agent.IsMoving;
        }, within: 30);
    }

    [Fact]
    public void It_takes_the_stairs_to_someone_overhead_with_its_feet_on_them()
    {
        World.Ramp(0, 0);
        World.Block(-12, 5.6f, 10, 5, 6, 20);
        var agent = World.Agent(-8, 15);
        agent.Destination = new Vector3(-8, 7.38f, 15);
        WalkUntilStanding(agent, () =>
        {
            // The ray starts 1 above the feet, so a floor at distance 1 means that they touch it.
            // The tolerance of 0.25 leaves room for the slope.
            Assert.True(World.Physics.Raycast(agent.Owner.Position + Vector3.UnitY, -Vector3.UnitY, 2, out var floor));
            Assert.Equal(1, floor.Distance, 0.25f);
        });
        AssertNear(new Vector3(-8, 6, 15), agent.Owner.Position);
    }

    [Fact]
    public void It_goes_round_furniture_and_through_doorways_without_brushing_them()
    {
        // The only doorway is at x = 6, so the way from x = -5 to x = -4 leads over there and
        // back, past the table.
        World.WallWithDoorways(6);
        World.Block(-2, 0, 3, 4, 1.2f, 9, "table");
        var agent = World.Agent(-5, -2);
        agent.Destination = new Vector3(-4, 0, 6);
        // The capsule reaches from 0.05 to 3.15 above the feet, which keeps the ground itself from
        // counting as a touch.
        WalkUntilStanding(agent, () =>
            Assert.False(World.Physics.OverlapCapsule(agent.Owner.Position + Vector3.UnitY * 1.6f, 0.55f, 3.1f)));
        AssertNear(new Vector3(-4, 0, 6), agent.Owner.Position);
        // The point asked about lies on the table top at 1.2, yet the nearest walkable place has
        // to be down on the floor.
        Assert.True(World.Navigation.Nearest(new Vector3(1, 1.2f, 6), 10, out var place));
        Assert.Equal(0, place.Y, 0.01f);
    }

    [Theory]
    [InlineData(0, -8, 0, 8), InlineData(-9, -0.9f, -9, 1), InlineData(9, 1, -9, -1)]
    [InlineData(4, -4, 4, 4), InlineData(0.5f, -0.7f, 0, 5)]
    public void A_closed_door_holds_it_facing_the_leaf_until_the_door_has_opened(float x, float z, float toX, float toZ)
    {
        World.WallWithDoorways(0);
        var door = World.Door(0);
        door.Owner.Add(new ClipPlayer(new Clip("open", 1).Rotate("", (0, default), (1, new Vector3(0, -90, 0)))));
        var agent = World.Agent(x, z);
        agent.Destination = new Vector3(toX, 0, toZ);
        // A door that does not carve leaves the path leading through it, so the agent walks up to
        // the leaf and waits there instead of seeking another way.
        WalkUntilStanding(agent);
        // Leaves time to finish turning towards the leaf after the feet have stopped.
        stage.Run(0.6f);
        Assert.Equal(Vector3.Zero, agent.Velocity);
        Assert.True(World.Physics.Raycast(agent.Owner.Position + Vector3.UnitY * 2, agent.Owner.Forward, 3, out var ahead));
        Assert.Equal(door.Owner, ahead.Object);

        door.Carves = true;
        door.Owner.Get<ClipPlayer>().Play("open");
        stage.Until(() => Vector3.Distance(agent.Owner.Position, agent.Destination.Value) < 0.1f, within: 5);
    }

    [Fact]
    public void A_carving_obstacle_sends_it_the_other_way_and_one_it_stands_in_is_walked_out_of()
    {
        World.WallWithDoorways(0, 12);
        World.Door(0).Carves = true;
        var agent = World.Agent(0, -3);
        agent.Destination = new Vector3(0, 0, 3);
        WalkUntilStanding(agent);
        AssertNear(new Vector3(0, 0, 3), agent.Owner.Position);
        // The straight way is only 6 long. Taking over 4 seconds shows the detour through the
        // doorway at x = 12.
        Assert.True(World.Clock.Time > 4);

        // The cart covers 1 to each side of the agent. With a stopping distance of 2 it need not
        // return to its destination, only get clear.
        World.Create("cart", new Vector3(0, 1, 3)).Add(new Obstacle(new Vector3(2)) { Carves = true });
        agent.StoppingDistance = 2;
        WalkUntilStanding(agent);
        Assert.True(Vector3.Distance(agent.Owner.Position, new Vector3(0, 0, 3)) > 1.2f);
    }

    [Fact]
    public void It_stops_at_the_mouth_of_a_crawl_passage_that_only_the_crouched_get_through()
    {
        World.WallWithDoorways(7);
        // Fills the doorway from 2.1 upward, so that only a crouched walker fits beneath.
        World.Block(5, 2.1f, -0.2f, 9, 4, 0.2f);
        var agent = World.Agent(-5, -5);
        var (from, beyond) = (agent.Owner.Position, new Vector3(7, 0.9f, 4));
        agent.Destination = beyond;
        WalkUntilStanding(agent);
        // The passage begins at z = -0.2, and a body of radius 0.55 stops about 0.75 before the
        // wall's middle.
        AssertNear(new Vector3(7, 0, -0.8f), agent.Owner.Position, within: 0.35f);
        Assert.False(World.Navigation.FindPath(from, beyond, []));
        Assert.True(new WalkGrid(World, new Walker(0.55f, Crouched)).FindPath(from, beyond, []));
    }

    [Fact]
    public void It_follows_without_faltering_stops_dead_and_keeps_its_distance()
    {
        var agent = World.Agent(0, -20);
        agent.StoppingDistance = 2;
        agent.Destination = new Vector3(0, 1.38f, -16);
        for (var step = 0; step < 200; step++)
        {
            // The target moves about 0.085 a step, 17 in all, and a new destination must not cost
            // the agent a single standing frame.
            agent.Destination += new Vector3(0.03f, 0, 0.08f);
            stage.Frames();
            Assert.True(agent.IsMoving);
        }
        var stoppedAt = agent.Owner.Position;
        agent.Speed = 0;
        stage.Frames();
        Assert.Equal((stoppedAt, Vector3.Zero), (agent.Owner.Position, agent.Velocity));
        agent.Speed = 5;
        WalkUntilStanding(agent);
        // Measured flat, because the destination hangs 1.38 above the floor.
        Assert.Equal(2, (agent.Destination.Value - agent.Owner.Position).Flat().Length(), 0.05f);
    }

    [Fact]
    public void Moved_into_a_wall_and_switched_on_again_it_takes_the_nearest_walkable_place()
    {
        World.Block(10, 0, -5, 14, 6, 5);
        var agent = World.Agent(0, 0);
        stage.Frames();
        // Switched off during the move, so that it must find its footing anew. The new place is
        // 0.5 inside the wall, whose face at x = 10 less a radius of 0.55 gives about 9.4.
        agent.Enabled = false;
        agent.Owner.Position = new Vector3(10.5f, 1, 0);
        agent.Enabled = true;
        stage.Frames();
        AssertNear(new Vector3(9.4f, 0, 0), agent.Owner.Position, within: 0.3f);
    }
}
