/*
 * Checks what the player's hand does with items: taking, dropping, swapping, losing them when he
 * is caught, and what it shows and offers. Items come to the hand through Fetch, leave it with Q,
 * by a swap or by UseUp, and are found again through Dropped. UseUp empties the hand between
 * rounds of a loop, since fetching with a full hand would put the old item down in the house.
 */
namespace Vedmora.Tests;

public sealed class HandTests
{
    [Fact]
    public void Every_kind_is_taken_dropped_with_a_noise_and_taken_again()
    {
        using var game = Playthrough.InTheHouse(Difficulty.Practice);
        foreach (var kind in Enum.GetValues<ItemKind>())
        {
            game.Fetch(kind);
            game.Teleport(Plan.Hall, 18.5f, 21, Facing.South);
            // Cleared just before the drop, so that the noise she hears afterwards is this item's
            // and not an earlier one's.
            game.Vedmora.vedmoraHearObject = false;
            game.Tap(Key.Q);
            Assert.Null(game.Hand.Held);
            game.Until(() => game.Vedmora.vedmoraHearObject, within: 2);
            game.Run(1);

            game.Use(game.Dropped(kind));
            Assert.Equal(kind, game.Hand.Held);
            // Exactly one model may show in the hand, that of the kind held.
            Assert.Equal([kind], game.Hand.items.Where(item => item.Value.HandModel.IsLive).Select(item => item.Key));
            game.Hand.UseUp();
        }
    }

    [Theory]
    [InlineData(ItemKind.teddy, ItemKind.hammare)]
    [InlineData(ItemKind.planka, ItemKind.planka)]
    public void Taking_an_item_puts_down_the_one_that_was_held(ItemKind first, ItemKind second)
    {
        using var game = Playthrough.InTheHouse(Difficulty.Practice);
        game.Fetch(first);
        Assert.Equal(first == ItemKind.teddy, game.Vedmora.playerHaveTeddy);

        game.Fetch(second);
        // In the second row both are planks, so one must lie in the house while its like is in the
        // hand.
        Assert.NotNull(game.Dropped(first));
        Assert.False(game.Vedmora.playerHaveTeddy);
    }

    [Theory]
    [InlineData(ItemKind.exitKey)]
    [InlineData(ItemKind.oldShotgun)]
    [InlineData(ItemKind.planka)]
    public void What_is_dropped_with_the_nose_to_a_wall_stays_in_the_room(ItemKind kind)
    {
        using var game = Playthrough.InTheHouse(Difficulty.Practice);
        game.SendHerAway();
        (RoomPlan, float, float, float)[] corners =
            [(Plan.LockedCloset, 35.5f, 12.2f, 180), (Plan.Landing, 2.5f, 14, 0), (Plan.BackStairs, -3, 13, 280)];
        foreach (var (room, x, z, facing) in corners)
        {
            game.Fetch(kind);
            game.Teleport(room, x, z, facing);
            // Walking on for 0.4 seconds brings him up against what he faces, so the item has
            // little room before him.
            game.Player.Hold(Key.W, 0.4f);
            game.Tap(Key.Q);
            game.Run(3);

            var dropped = game.Dropped(kind);
            // Being in the room's bounds is not enough; he must also be able to take it again,
            // which the next step tries.
            Assert.True(room.Bounds.Contains(dropped.Position), $"Dropped in {room}, it lies at {dropped.Position}.");
            game.Use(dropped);
            Assert.Equal(kind, game.Hand.Held);
            game.Hand.UseUp();
        }
    }

    [Fact]
    public void The_player_walks_through_a_dropped_item_and_one_that_falls_out_of_the_world_comes_back()
    {
        using var game = Playthrough.InTheHouse(Difficulty.Practice);
        game.Fetch(ItemKind.carbattery);
        game.Teleport(Plan.Hall, 18.5f, 23, Facing.South);
        game.Tap(Key.Q);
        game.Run(2);
        var battery = game.Dropped(ItemKind.carbattery);
        var lay = battery.Position;
        game.Player.WalkTo(lay);
        // His feet stay at floor level, so he has not climbed on to the battery, and it must not
        // have shifted by more than a centimetre.
        Assert.InRange(game.Player.Feet.Y, -0.1f, 0.1f);
        Assert.InRange(Vector3.Distance(lay, battery.Position), 0, 0.01f);

        // Three metres below the cellar's level, where there is nothing to lie on; within five
        // seconds it must be back in the hall where he dropped it.
        battery.Position = new Vector3(18, Plan.Cellar - 3, 20);
        game.Run(5);
        Assert.True(Plan.Hall.Bounds.Contains(battery.Position));
    }

    [Fact]
    public void What_he_carries_when_she_catches_him_lies_there_the_next_day()
    {
        using var game = Playthrough.InTheHouse();
        game.Fetch(ItemKind.exitKey);
        game.Teleport(Plan.Hall, 18.5f, 22, Facing.South);
        // She stands 6.5 metres off in the same hall, and the two face each other, so she needs no
        // search to catch him.
        game.Vedmora.PutAt(game.House[Plan.Hall].At(18.5f, 15.5f));
        game.Vedmora.Owner.Rotation = Turn.Yaw(Facing.North);
        game.Until(() => game.The<startNewDay>().daysCounter == 2, within: 30);
        game.UntilMorning();
        Assert.Null(game.Hand.Held);

        game.Use(game.Dropped(ItemKind.exitKey));
        // His room after taking the key shows that it stayed in the hall where he was caught.
        Assert.Equal((ItemKind.exitKey, "Hall"), (game.Hand.Held, game.Player.Room));
    }

    [Fact]
    public void A_hint_names_what_is_missing_for_about_nine_seconds()
    {
        using var game = Playthrough.InTheHouse(Difficulty.Practice);
        game.Use("planka");
        // The second hint takes the place of the plank's at once, and the time below is counted
        // from it.
        game.Use("hanglock");
        Assert.Equal(Hint.NeedhangLockKeyText, game.HintShown);
        Assert.InRange(game.Until(() => game.HintShown is null, within: 15), 8.5f, 12.5f);
    }

    [Fact]
    public void Nothing_is_offered_or_shown_in_the_hand_while_the_player_is_away()
    {
        using var game = Playthrough.InTheHouse(Difficulty.Practice);
        game.Fetch(ItemKind.hammare);
        game.Face(game.Tagged("hanglock"));
        // The offer must be there first, or its absence below would prove nothing.
        Assert.True(game.Player.IsOffered(game.House.Hud.Interact));

        game.House.Player.Body.Active = false;
        game.Run(0.2f);
        Assert.False(game.Player.IsOffered(game.House.Hud.Interact));
        Assert.False(game.Hand.items[ItemKind.hammare].HandModel.IsLive);
    }

    [Fact]
    public void A_plank_dropped_in_the_tunnel_lies_along_its_slope()
    {
        using var game = Playthrough.InTheHouse(Difficulty.Practice);
        game.Fetch(ItemKind.planka);
        game.Player.Crouch();
        // He is set straight into the tunnel, already crouched, rather than crawling there.
        game.Player.Rig.Body.Place(new Vector3(5.84f, -2.7f, -10.04f), Turn.Yaw(52));
        game.Run(0.5f);
        game.Player.Press(Key.Q);
        game.Run(3);

        var plank = game.Dropped(ItemKind.planka);
        Assert.InRange(Vector3.Distance(plank.Position, game.Player.Feet), 0, 3);
        // Right.Y is the sine of the plank's tilt, so 0.6 allows about 37 degrees either way; a
        // plank on end would give 1.
        Assert.InRange(plank.Right.Y, -0.6f, 0.6f);
    }
}
