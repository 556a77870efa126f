/*
 * Covers the dangers of the attic: the fan, the rotten floor, the boarded windows and the hoist
 * shaft. Most tests start through OnTheLanding in practice, where she is no threat and the fall or
 * the fan is all that can go wrong. Falls are told by the room the player ends up in, and the ways
 * across by walking them or by asking for a path.
 */
namespace Vedmora.Tests;

public sealed class AtticTests
{
    static Playthrough OnTheLanding(float x, float z)
    {
        var game = Playthrough.InTheHouse(Difficulty.Practice);
        game.Teleport(Plan.AtticLanding, x, z);
        return game;
    }

    [Fact]
    public void The_fan_hurts_until_its_cable_is_cut_and_then_gives_up_what_lies_behind_it()
    {
        using var game = OnTheLanding(28, 5);
        var behind = game.House.Spots["fan niche"].Position + Vector3.UnitY * 0.1f;
        game.UseAt(behind);
        Assert.True(game.The<openDoors>().playerFanHurt);
        Assert.Null(game.Hand.Held);

        game.Fetch(ItemKind.avbitare);
        game.Use("bluekabelvind");
        // Back to the spot of the first try, so that the cut cable is what makes the difference.
        game.Teleport(Plan.AtticLanding, 28, 5);
        game.UseAt(behind);

        Assert.Null(game.Hand.fan.Playing);
        Assert.Equal(ItemKind.carKey, game.Hand.Held);
    }

    [Fact]
    public void The_rotten_floor_drops_him_unhurt_into_the_bathroom_and_a_board_from_the_window_bridges_it()
    {
        using var game = OnTheLanding(22.5f, 5.2f);
        // The goal lies across the rotten floor and is not meant to be reached; the walk stops as
        // soon as he is in the bathroom.
        game.Player.TryWalkTo(new Vector3(10, 0, 5), stop: () => game.Player.Room == "Bathroom");
        game.Run(5);
        Assert.Equal("Bathroom", game.Player.Room);
        Assert.False(game.Vedmora.playerGetCaught);
        game.Player.WalkTo(16, 9);

        game.Fetch(ItemKind.hammare);
        var board = game.World.Find("PlankaVind2")!;
        // The same board is used twice: first the hammer loosens it, then, once the text has
        // shown, he picks it up.
        game.Use(board);
        game.Teleport(Plan.AtticLanding, 21, 5);
        game.Until(() => game.The<placePlanka>().text.IsLive, within: 4);
        game.Use(board);
        Assert.Equal(ItemKind.planka, game.Hand.Held);

        game.Teleport(Plan.AtticLanding, 23, 5.2f);
        game.Player.WalkTo(20, 5);
        Assert.True(game.Player.IsOffered(game.House.Hud.PlacePlank));
        game.Tap(Key.E);
        Assert.False(game.House.Hud.PlacePlank.Owner.Active);
        // Crossing both ways shows that the plank keeps bearing him and does not serve for one
        // passage only.
        game.Player.WalkTo(10, 5);
        Assert.Equal("Loft porch", game.Player.Room);
        game.Player.WalkTo(22, 5);
        Assert.Equal("Attic landing", game.Player.Room);
    }

    [Fact]
    public void What_is_dropped_on_the_rotten_floor_falls_with_it_and_can_be_taken_again()
    {
        using var game = OnTheLanding(22.5f, 5.2f);
        game.Fetch(ItemKind.safeKey);
        // He faces west, so the key drops ahead of him on the rotten part. Holding W then walks
        // him onto it and brings the floor down.
        game.Teleport(Plan.RottenWalk, 19.5f, 5, Facing.West);
        game.Tap(Key.Q);
        game.Run(3);
        var key = game.World.FindTagged(ItemKind.safeKey.Tag)[^1];
        game.Player.Hold(Key.W, 1);
        game.Run(6);

        // The key must rest on the storey below, from 0.1 under its floor level to 1 above it, and
        // not fall on through the house.
        Assert.InRange(key.Position.Y, Plan.Upper - 0.1f, Plan.Upper + 1);
        game.Use(key);
        Assert.Equal(ItemKind.safeKey, game.Hand.Held);
    }

    /// <summary>
    /// Four take-off points, from 19.2 to 18.3, so that both an early and a late jump are tried.
    /// </summary>
    [Theory]
    [InlineData(19.2f)]
    [InlineData(18.6f)]
    [InlineData(18.45f)]
    [InlineData(18.3f)]
    public void No_leap_crosses_the_rotten_floor(float takeOff)
    {
        using var game = OnTheLanding(22.5f, 5.2f);
        // Looking at x = 0 turns him west along the walk. W is pressed and not let go, so he jumps
        // at a run.
        game.Player.LookAt(new Vector3(0, Plan.Attic + 2, 5));
        game.World.Input.Press(Key.W);
        game.Until(() => game.Player.Feet.X < takeOff, within: 3);
        game.Player.Press(Key.Space);
        game.Run(2);

        Assert.Equal("Bathroom", game.Player.Room);
    }

    [Fact]
    public void She_tears_the_boards_down_but_stops_at_the_rotten_floor()
    {
        using var game = Playthrough.InTheHouse();
        game.Vedmora.PutAt(game.House[Plan.AtticLanding].At(25, 5));
        game.Run(0.5f);

        // Half a second near the boards is enough for all three to be tagged as planks that can be
        // taken.
        Assert.All(["PlankaVind", "PlankaVind2", "PlankaVind3"], name => Assert.Equal(ItemKind.planka.Tag, game.World.Find(name)!.Tag));
        // A grid built for her size must hold no path to the loft porch, so the rotten floor stops
        // her even with the boards down.
        var hers = new WalkGrid(game.World, Navigation.AgentSize);
        Assert.False(hers.FindPath(game.Vedmora.Owner.Position, game.House[Plan.LoftPorch].At(10, 5), []));
    }

    [Fact]
    public void The_hoist_shaft_kills()
    {
        using var game = Playthrough.InTheHouse(Difficulty.Practice);
        game.Teleport(Plan.SpiderLoft, 0.6f, 8);
        game.Player.TryWalkTo(new Vector3(-2, 0, 9));

        // The fall ends the day by itself; the checks after it make sure he was in the shaft and
        // wakes in his bedroom.
        game.Until(() => game.The<endDay>().enDayStart, within: 3);
        Assert.Equal("Hoist shaft", game.Player.Room);
        game.UntilTheNextMorning();
        Assert.Equal("Bedroom 1", game.Player.Room);
    }
}
