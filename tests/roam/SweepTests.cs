/*
 * Uses Sweep to prove that the player can neither leave the house nor get stuck in it, and tests
 * one tight spot by hand, with real key presses. The first test also checks which rooms the sweep
 * reaches.
 */
namespace Vedmora.Tests;

public sealed class SweepTests
{
    [Fact]
    public void Wherever_the_player_can_walk_crawl_or_jump_to_he_is_in_the_house_and_can_get_back()
    {
        using var game = Playthrough.InTheHouse(Difficulty.Practice);
        var sweep = new Sweep(game, spacing: 0.5f, headings: 8);

        Assert.True(sweep.Leaks.Count == 0, $"He leaves the house at {sweep.Leaks.FirstOrDefault()}");
        Assert.True(sweep.Pockets().Count == 0, $"He is shut in at {sweep.Pockets().FirstOrDefault()}");
        // Zones are looked up one unit above the feet, clear of the floor where zones may meet.
        var reached = sweep.Places.Select(feet => game.World.View.ZoneAt(feet + Vector3.UnitY)?.Name);
        // These two rooms must stay out of reach, and no others; the order is that of Plan.Rooms.
        Assert.Equal([Plan.FanNiche.Name, Plan.ForestRoad.Name], Plan.Rooms.Select(room => room.Name).Except(reached));
    }

    [Fact]
    public void Crouching_on_a_banister_under_the_ceiling_he_cannot_stand_up_into_it()
    {
        using var game = Playthrough.InTheHouse(Difficulty.Practice);
        game.Player.Crouch();
        game.Player.Rig.Body.Position = new Vector3(22.98f, 9.79f + playerCrawl.CrouchedHeight / 2, 21.34f);
        game.Run(0.2f);
        // C would normally stand him up, but here he must stay down.
        game.Player.Press(Key.C);
        Assert.True(game.Player.IsCrouching);

        game.Player.WalkTo(21.5f, 21.34f);
        game.Run(1);
        game.Player.Crouch(false);
    }
}
