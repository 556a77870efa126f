/*
 * Plays a busy scene for ten minutes and compares where everything ends up, bit for bit. One run
 * alone is set against three in parallel, so state shared between worlds would show as a
 * difference. The run with seed 8 proves that the seed matters at all.
 */
namespace Vedmora.Tests;

public sealed class RepeatabilityTests
{
    [Fact]
    public void The_same_seed_and_input_give_the_same_world_after_ten_minutes_whatever_runs_beside_it()
    {
        var alone = AfterTenMinutes(seed: 7);
        // AsOrdered keeps the results in the order of the seeds, which the indices below rely on.
        var together = new[] { 7, 8, 7 }.AsParallel().AsOrdered().Select(AfterTenMinutes).ToList();
        Assert.Equal(alone, together[0]);
        Assert.NotEqual(alone, together[1]);
        Assert.Equal(alone, together[2]);
    }

    static List<(Vector3, Quaternion)> AfterTenMinutes(int seed)
    {
        var stage = new Stage(seed);
        var (world, dice) = (stage.World, stage.World.Dice);
        var scene = new TwoStoreys(world);
        var crates = Enumerable.Range(0, 6).Select(i => world.Crate(new Vector3(i * 0.1f, 1 + i, -5))).ToList();
        scene.OpenDoor();
        for (var seconds = 0; seconds < 600; seconds += 5)
        {
            // Wish and throw aim back at the middle, so that nothing wanders off for good. The
            // dice are the world's own, so each draw here also shifts what the world draws next.
            scene.Walker.Wish = (dice.InSphere() * 4 - scene.Walker.Feet).Flat() / 5;
            scene.Agent.Destination = dice.InSphere() * 10 + Vector3.UnitY * 4;
            var thrown = dice.Pick(crates);
            thrown.Velocity = (new Vector3(0, 0, -5) - thrown.Owner.Position).Flat() / 2 + Vector3.UnitY * 5 + dice.InSphere();
            thrown.Spin = dice.InSphere() * 5;
            stage.Run(5);
        }
        return [.. world.Roots.Select(root => (root.Position, root.Rotation))];
    }
}
