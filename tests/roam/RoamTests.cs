/*
 * Lets seeded random play loose in the house through Roam.For and reads the fault it reports.
 * Untouched games must report none and get about widely, while games sabotaged through the
 * Advanced hook must report the matching complaint.
 */
namespace Vedmora.Tests;

public sealed class RoamTests
{
    [Fact]
    public void Random_play_gets_about_the_house_and_finds_nothing_broken()
    {
        Roam[] roams = [Roam.For(minutes: 8, seed: 1), Roam.For(minutes: 8, seed: 2)];

        Assert.All(roams, roam => Assert.Null(roam.Fault));
        // The rooms of both roams are counted together, so neither has to reach 15 alone.
        Assert.InRange(Coverage.Sum(roams.Select(roam => roam.Coverage))[Coverage.Rooms].Count, 15, Plan.Rooms.Count);
    }

    [Theory]
    [InlineData("legs", "He cannot walk")]
    [InlineData("floor", "The player is out of the world")]
    [InlineData("hammer", "There are 0 of the hammare")]
    [InlineData("log", "error: sabotage")]
    public void Random_play_notices_sabotage(string victim, string complaint)
    {
        var roam = Roam.For(minutes: 4, seed: 1, game => game.Advanced += () =>
        {
            // The hook does its damage again each time it runs while IsUpToHim holds, so the game
            // cannot quietly recover from it.
            if (!game.IsUpToHim) return;
            if (victim == "legs") game.House.Hud.MovePad.Active = false;
            else if (victim == "floor") game.House.Player.Body.Position = new Vector3(-20, 0, 0);
            else if (victim == "hammer") game.World.FindTagged(ItemKind.hammare.Tag).FirstOrDefault()?.Destroy();
            else game.World.Log.Error("sabotage");
        });

        Assert.Contains(complaint, roam.Fault);
    }
}
