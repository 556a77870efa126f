/*
 * Plays out meetings with the spider in the loft through a scripted game. InThePorch sets up each
 * test: it unlocks the loft, puts the player at (10, 5) in the porch, outside the spider's floor,
 * and hands back the game and the spider. It also hooks a check on the spider's position to the
 * game's advance, which stays in force for the rest of the test. The tests then walk the player in
 * and out and wait, with limits in seconds, for the spider's flags to change.
 */
namespace Vedmora.Tests;

public sealed class SpiderTests
{
    /// <summary>The loft's door has been unlocked. From here on the spider must keep to its floor.</summary>
    static Playthrough InThePorch(out spiderControll spider, ItemKind? holding = null)
    {
        var game = Playthrough.InTheHouse(Difficulty.Practice);
        game.Fetch(ItemKind.specialkey);
        game.Teleport(Plan.LoftPorch, 10, 5);
        game.UseAt(game.Tagged("vind2lock").Position + Vector3.UnitY * 0.1f);
        // The lock needs the key in hand, so the item a test asks for is fetched only after the
        // door is done.
        if (holding is { } kind) game.Fetch(kind);
        game.Teleport(Plan.LoftPorch, 10, 5);
        game.Run(2.5f);
        // A lambda cannot capture an out parameter, so the hook below holds the spider through
        // this local.
        var watched = spider = game.The<spiderControll>();
        // The bounds are exclusive: X 6.9 passes and X 7 fails. Once the bite flag is set, the
        // position no longer matters.
        game.Advanced += () => Assert.True(watched.SpiderBitePlayer || watched.Owner.Position is { X: > 1 and < 7, Z: > 1 and < 21 });
        return game;
    }

    static void Shoot(Playthrough game, SceneObject at)
    {
        game.Player.LookAt(at.Position);
        game.Tap(Key.Mouse);
    }

    /// <summary>
    /// Expects the shotgun in hand, which both callers arrange through InThePorch. It ends back at
    /// the porch spot, so that the walks that follow start from the same place.
    /// </summary>
    static void LoadShotgun(Playthrough game)
    {
        game.Use(ItemTable.ShellTag);
        game.Teleport(Plan.LoftPorch, 10, 5);
    }

    [Fact]
    public void It_bites_whoever_walks_up_to_the_chest_and_is_home_again_in_the_morning()
    {
        using var game = InThePorch(out var spider);
        game.Player.WalkTo(4, 5);
        // The bite may cut this walk short, so its result is ignored.
        game.Player.TryWalkTo(new Vector3(1, 0, 15));

        game.Until(() => spider.SpiderBitePlayer, within: 3);
        Assert.False(game.Vedmora.restart.playerFallDead);
        game.UntilTheNextMorning();
        game.AssertEveryControlWorks();

        Assert.True(spider.spiderInNest);
        game.Teleport(Plan.SpiderLoft, 0.4f, 17.3f);
        game.Until(() => spider.SpiderBitePlayer, within: 4);
    }

    [Fact]
    public void It_is_outrun_hunts_again_if_he_comes_straight_back_and_goes_home_when_he_stays_away()
    {
        using var game = InThePorch(out var spider);
        game.Player.WalkTo(5, 5);
        game.Player.WalkTo(4, 9);
        // Gives the spider time to come out after him before he runs.
        game.Run(0.8f);
        game.Player.WalkTo(6.5f, 5);
        game.Player.WalkTo(9.2f, 5);
        Assert.True(spider.spiderResetNow);

        // X 7.6 is still off the spider's floor, which ends at 7, yet coming this near is enough
        // to turn it from going home to hunting.
        game.Player.WalkTo(7.6f, 5);
        Assert.True(spider.huntPlayer && !spider.spiderResetNow);
        game.Player.WalkTo(10, 5);

        game.Until(() => spider.spiderBackoff, within: 5);
        // Until returns the seconds it waited, so this bounds the way home from below as well as
        // above.
        Assert.InRange(game.Until(() => spider.spiderInNest, within: 12), 7, 11);
    }

    [Fact]
    public void Meat_keeps_it_busy_for_long_enough_to_rob_the_chest()
    {
        using var game = InThePorch(out var spider, ItemKind.meat);
        game.Player.WalkTo(5, 5);
        game.UseAt(game.Tagged("platevind").Position + Vector3.UnitY * 0.1f);
        game.Until(() => spider.spiderStartEat, within: 3);

        game.Player.WalkTo(1.5f, 15.5f);
        game.UseAt(game.House.Spots["loft chest"].Position + Vector3.UnitY * 0.1f);
        game.Player.WalkTo(6.5f, 5);
        game.Player.WalkTo(10, 5);

        Assert.Equal(ItemKind.carbattery, game.Hand.Held);
        game.Until(() => spider.spiderInNest, within: 15);
        Assert.False(game.Vedmora.playerGetCaught || spider.meatOnPlate.Active);
    }

    [Fact]
    public void A_dart_in_the_target_shuts_it_in()
    {
        using var game = InThePorch(out var spider, ItemKind.armborst);
        game.Hand.SetCrossbow(loaded: true);
        game.Player.WalkTo(4, 5);
        Shoot(game, game.Tagged("shootbutton"));
        game.Until(() => !spider.Owner.Active, within: 2);

        game.Player.WalkTo(4, 16);
        game.Run(3);
        Assert.False(game.Vedmora.playerGetCaught);
    }

    [Fact]
    public void Shut_out_by_a_shot_it_settles_in_front_of_the_hatch()
    {
        using var game = InThePorch(out var spider, ItemKind.oldShotgun);
        LoadShotgun(game);
        game.Player.WalkTo(4, 5);
        game.Player.WalkTo(4, 8);
        // The spider must be out on the floor when the hatch is shot shut; in the dart test it is
        // still in and is shut away.
        game.Run(0.5f);
        Shoot(game, game.Tagged("shootbutton"));
        game.Player.WalkTo(6.5f, 5);
        game.Player.WalkTo(10, 5);

        game.Until(() => spider.spiderInNest, within: 20);
        // The spiderInNest flag is also set when it settles outside, so only its position shows
        // that it stopped before the hatch.
        Assert.InRange(spider.Owner.Position.Z, 14, 17);
    }

    [Fact]
    public void Shot_dead_it_sets_Vedmora_hunting_and_is_gone_in_eight_seconds()
    {
        using var game = InThePorch(out var spider, ItemKind.oldShotgun);
        LoadShotgun(game);
        game.Player.WalkTo(4, 5);
        game.Player.WalkTo(4, 8);
        game.Run(1);
        Shoot(game, spider.Owner.FindChild("Eyes")!);

        Assert.True(spider.spiderDead && game.Vedmora.spiderIsDead && game.Vedmora.playerHaveTeddy);
        // Until allows 9 seconds, but the range narrows that to between 7.5 and 8.1.
        Assert.InRange(game.Until(() => !spider.Owner.Active, within: 9), 7.5f, 8.1f);
    }
}
