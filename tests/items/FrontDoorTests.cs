/*
 * Undoes the front door's locks one at a time and checks that the exit key is refused until the
 * last is gone, then follows the escape to the end scene. The locks expected for each difficulty
 * are the fixed ones plus the first few of the extra ones. A second test strikes a single plank
 * twice.
 */
namespace Vedmora.Tests;

public sealed class FrontDoorTests
{
    /// <summary>
    /// Each entry is used once; the plank stands twice because it takes two blows to fall.
    /// </summary>
    static readonly string[] BaseLocks = ["bluekabel", "bluekabelcellar", "hanglock", "planka", "planka"];
    /// <summary>
    /// The order counts: two extra locks must be the first two entries.
    /// </summary>
    static readonly string[] ExtraLocks = ["dpadlock", "batteryholder", "spak"];

    [Theory]
    [InlineData(Difficulty.Easy, false, 0)]
    [InlineData(Difficulty.Normal, false, 1)]
    [InlineData(Difficulty.Practice, false, 1)]
    [InlineData(Difficulty.Hard, false, 2)]
    [InlineData(Difficulty.Extreme, false, 3)]
    [InlineData(Difficulty.Easy, true, 3)]
    public void The_door_opens_when_the_last_of_its_locks_is_undone(Difficulty difficulty, bool option, int extraLocks)
    {
        // An empty end scene is enough, as only the change to it is checked.
        var cartridge = VedmoraGame.StartingIn(HouseScene.Scene.Name) with { Scenes = [HouseScene.Scene, new Scene("EndScene", _ => { })] };
        using var game = new Playthrough(cartridge, new GameSetup(difficulty, ExtraLocks: option));
        game.UntilMorning();
        game.SendHerAway();
        Assert.Equal(ExtraLocks[..extraLocks], ExtraLocks.Where(tag => game.World.FindTagged(tag).Count > 0));
        Assert.Equal(extraLocks >= 1 ? 1 : 0, game.World.FindTagged(ItemKind.padlockCode.Tag).Count);
        Assert.Equal(extraLocks >= 2 ? 1 : 0, game.World.FindTagged(ItemKind.battery.Tag).Count);

        foreach (var tag in BaseLocks.Concat(ExtraLocks[..extraLocks]))
        {
            game.Fetch(ItemKind.exitKey);
            game.Use("exitdoor");
            Assert.Equal(Hint.CantopenDoorYetText, game.HintShown);
            // Used up, so that fetching the tool does not leave the key lying about.
            game.Hand.UseUp();

            // A lock that wants no tool is worked with an empty hand.
            if (game.Hand.WantedBy(tag) is { } tool) game.Fetch(tool);
            game.Use(tag);
            game.Hand.UseUp();
            game.Run(2);
        }
        Assert.Equal((Color.Green, Color.Green), (game.Hand.LampaDoor1.Tint, game.Hand.LampaDoor2.Tint));
        Assert.InRange(game.Hand.Bom.Owner.Position.Y, 0, 0.5f);

        game.Fetch(ItemKind.exitKey);
        game.Use("exitdoor");
        var feet = game.Player.Feet;
        game.Player.Hold(Key.S, 1);
        Assert.InRange(Vector3.Distance(feet, game.Player.Feet), 0, 0.05f);
        Assert.Equal(1, game.House.Hud.BlackScreen.Opacity);
        // Counted after the second spent holding S, so the change comes some 4.5 to 5.1 seconds
        // after the door is used.
        Assert.InRange(game.Until(() => game.Scene == "EndScene", within: 5), 3.5f, 4.1f);
    }

    [Fact]
    public void The_first_blow_leaves_the_plank_hanging_by_one_end_and_the_second_drops_it()
    {
        using var game = Playthrough.InTheHouse(Difficulty.Practice);
        var plank = game.Tagged("planka");
        game.Fetch(ItemKind.hammare);
        game.Use(plank);
        game.Run(3);
        // Still at least a metre up after three seconds, so it hangs; after the next blow it must
        // be within half a metre of the ground.
        Assert.InRange(plank.Position.Y, 1, 2.5f);

        game.Use(plank);
        game.Run(4);
        Assert.InRange(plank.Position.Y, 0, 0.5f);
    }
}
