/*
 * Plays the rats of the root cellar and the bats of the attic through a scripted Playthrough. The
 * rat tests share one route: start a Nightmare game, wait with UntilItSitsDown until the rat
 * rests, then disturb it and watch its wait flag fall. The bat test instead counts how often the
 * bats' clip is played while the player walks the attic.
 */
namespace Vedmora.Tests;

public sealed class VerminTests
{
    static Playthrough Nightmare() => Playthrough.InTheHouse(new GameSetup(Nightmare: true));

    static void UntilItSitsDown(Playthrough game, ratController rat)
    {
        // ratR has to be seen before ratS with wait counts, so repeated calls follow a rat through
        // further runs.
        game.Until(() => rat.ratR, within: 40);
        game.Until(() => rat.ratS && rat.wait, within: 10);
    }

    [Fact]
    public void Rats_come_only_in_a_nightmare_and_keep_running_about_the_root_cellar()
    {
        using var plain = Playthrough.InTheHouse();
        Assert.Empty(plain.World.FindTagged("rat1"));

        using var game = Nightmare();
        game.SendHerAway();
        for (var run = 0; run < 10; run++)
            foreach (var rat in game.World.All<ratController>())
            {
                UntilItSitsDown(game, rat);
                Assert.Equal("Root cellar", game.RoomOf(rat));
            }
    }

    [Fact]
    public void A_sitting_rat_bites_runs_off_and_is_heard()
    {
        using var game = Nightmare();
        game.Vedmora.Enabled = false;
        var rat = game.The<ratController>();
        UntilItSitsDown(game, rat);
        // Kept before the player arrives, because the rat leaves the spot and the noise marker is
        // measured from where it sat.
        var bitten = rat.Owner.Position;
        game.Teleport(Plan.RootCellar, bitten.X, bitten.Z);
        Assert.True(game.House.Hud.BloodStuck.IsLive);
        Assert.False(rat.wait);
        game.Until(() => game.Vedmora.vedmoraHearObject, within: 1);
        game.Until(() => game.World.FindTagged(NoiseMarker.Tag).Any(marker => Vector3.Distance(marker.Position, bitten) < 1), within: 1);
    }

    [Theory]
    [InlineData("rat1")]
    [InlineData("rat2")]
    public void A_shot_sends_a_rat_running(string tag)
    {
        using var game = Nightmare();
        game.Vedmora.Enabled = false;
        game.Fetch(ItemKind.oldShotgun);
        game.Fetch(Items.Shell);
        var rat = game.Tagged(tag).Get<ratController>();
        UntilItSitsDown(game, rat);
        game.Face(rat.Owner);
        // Checked right before the tap as well, so that fetching and turning cannot be what
        // cleared wait.
        Assert.True(rat.wait);
        game.Tap(Key.Mouse);
        Assert.False(rat.wait);
    }

    [Fact]
    public void The_attic_has_one_colony_under_the_ridge_and_one_under_the_rotten_floor()
    {
        using var game = Playthrough.Alone();
        var flights = 0;
        game.World.Audio.Played += clip => flights += clip == Sounds.Bats ? 1 : 0;
        game.Teleport(Plan.AtticLanding, 24.5f, 14, Facing.South);
        // From z 14 he goes to 9, back to 14 and on to 5, yet one flight is allowed for the whole
        // walk.
        foreach (var z in new[] { 9, 14, 5 }) game.Player.WalkTo(24.5f, z);
        Assert.Equal(1, flights);
        game.Player.TryWalkTo(new Vector3(16, 0, 5));
        game.Run(3);
        // The count runs on from the first walk, so 2 means the second colony flew once.
        Assert.Equal((2, null), (flights, game.World.Find("Bats")));
    }
}
