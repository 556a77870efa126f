/*
 * Plays out the yard's workings: the well, the guillotine, the playhouse, the tunnel from the
 * woodshed to the root cellar, and what is dropped on the ground. Each test starts its own
 * Playthrough, either alone or in the house when she has to move, and drives it with keys, walks
 * and waits in game time. Where something is hidden, a test first shows that it cannot be had,
 * then does the work and takes it, so that the hand's content proves the whole chain.
 */
namespace Vedmora.Tests;

public sealed class YardTests
{
    /// <summary>
    /// Single throws unless exactly one child is active, so a spot left empty or filled twice stops
    /// the test here. It asks for Active and not IsLive, as the key shut in the melon is found this
    /// way though it is not live.
    /// </summary>
    static SceneObject ItemAt(Playthrough game, string spot) => game.House.Spots[spot].Children.Single(item => item.Active);

    [Fact]
    public void The_bucket_comes_up_only_while_the_crank_is_held_and_stops_at_the_top()
    {
        using var game = Playthrough.Alone(itemSet: 5);
        var (well, key) = (game.The<playerVevar>(), ItemAt(game, "well bucket"));
        Assert.Null(game.PlaceToReach(key));
        game.Fetch(ItemKind.brunnsvev);
        game.Use("brunn");
        game.Face(game.Tagged(playerVevar.CrankTag));

        var bottom = key.Position.Y;
        game.Player.Hold(Key.E, 2);
        game.Run(1);
        // The key rides in the bucket, so its height stands for the bucket's. Two seconds of E
        // lift it by 1, about 0.5 a second, and the idle second after that must add nothing.
        Assert.Equal(1, key.Position.Y - bottom, 0.05f);
        Assert.False(well.brunnsLjud.audioSource.IsPlaying);

        Assert.True(game.Player.HoldUntil([Key.E], () => well.noMoreVev, within: 8));
        var top = key.Position.Y;
        // One more second at the top: the height must stay exactly the same, with no tolerance.
        game.Player.Hold(Key.E, 1);
        Assert.Equal(top, key.Position.Y);
        Assert.False(game.Player.IsOffered(game.House.Hud.Crank));
        game.Use(key);
        Assert.Equal(ItemKind.exitKey, game.Hand.Held);
    }

    [Fact]
    public void A_day_that_ends_in_mid_turn_silences_the_winch()
    {
        using var game = Playthrough.Alone();
        var well = game.The<playerVevar>();
        game.Fetch(ItemKind.brunnsvev);
        game.Use("brunn");
        game.Face(game.Tagged(playerVevar.CrankTag));
        game.World.Input.Press(Key.E);
        game.Until(() => well.brunnsLjud.audioSource.IsPlaying, within: 1);

        // E is still held down, so the silence can only come from the player's body being switched
        // off.
        game.House.Player.Body.Active = false;
        game.Frames(2);
        Assert.False(well.brunnsLjud.audioSource.IsPlaying || well.brunnsVevButton.Active);
    }

    [Fact]
    public void The_guillotine_is_heard_at_every_fall_and_splits_the_melon_laid_under_it()
    {
        using var game = Playthrough.Alone(itemSet: 2);
        var (key, lever) = (ItemAt(game, "inside the melon"), game.Tagged(giljotinTrigger.LeverTag));
        // A fall with nothing under the blade: it must be heard all the same and leave the key
        // shut in.
        game.Use(lever);
        game.Until(() => game.World.Find(NoiseMarker.Current) is not null, within: 1);
        Assert.False(key.IsLive);
        // The lever must bear its tag again before it is pulled a second time.
        game.Until(() => lever.Tag == giljotinTrigger.LeverTag, within: 2);

        game.Fetch(ItemKind.melon);
        game.Use("giljocutarea");
        game.Use(lever);
        game.Until(() => key.IsLive, within: 1);
        game.Use(key);
        Assert.Equal(ItemKind.exitKey, game.Hand.Held);
    }

    [Fact]
    public void The_playhouse_takes_its_key_and_its_hatch_both_cogwheels()
    {
        using var game = Playthrough.Alone();
        var (meat, key, door) = (ItemAt(game, "playhouse"), ItemAt(game, "playhouse hatch"), game.Hand.playhouseDoor);
        game.Fetch(ItemKind.playhouseKey);
        game.Use("phpadlock");
        game.Run(1);
        game.Use(door);
        game.Run(1.5f);
        game.Teleport(Plan.Yard, 21.9f, -19);
        game.Player.WalkTo(22, -24.5f);
        game.Use(meat);
        Assert.Equal(ItemKind.meat, game.Hand.Held);

        // The key is tried before each cogwheel, so the second round shows that one wheel alone
        // does not open the hatch.
        foreach (var cog in new[] { ItemKind.kugg2, ItemKind.kugg1 })
        {
            Assert.Null(game.PlaceToReach(key));
            game.Fetch(cog);
            game.Use("stortkugg");
            game.Run(2);
        }
        game.Use(key);
        Assert.Equal(ItemKind.exitKey, game.Hand.Held);
    }

    [Fact]
    public void A_noise_at_the_playhouse_door_does_not_make_her_force_its_padlock()
    {
        using var game = Playthrough.InTheHouse();
        game.RemovePlayer();
        game.PostHer(new Vector3(21.9f, 0, -14), Facing.South);
        game.MakeNoiseAt(game.House[Plan.Yard].Put("Noise", 21.9f, -23));
        // Passes tells whether the condition came true within the time, so the padlock's tag has
        // to hold for all 25 seconds.
        Assert.False(game.Passes(() => game.Hand.playhouseDoor.Tag != "innerdoorLocked", within: 25));
    }

    [Fact]
    public void The_tunnel_is_crawled_both_ways_and_shelters_the_player()
    {
        using var game = Playthrough.Alone();
        game.Fetch(ItemKind.wrench);
        game.Teleport(Plan.Yard, 12, -15.3f);
        foreach (var (x, z) in new[] { (7.2f, -15.3f), (7, -17.4f), (5.5f, -17.4f) }) game.Player.WalkTo(x, z);
        // The same goal is tried upright and then crouched, which shows that only his height kept
        // him out.
        Assert.False(game.Player.TryWalkTo(new Vector3(5.5f, 0, -8)));
        game.Player.Crouch();
        game.Player.WalkTo(5.5f, -8);
        Assert.True(game.Vedmora.playerInHole);
        Assert.False(game.Player.IsOffered(game.House.Hud.Crouch));

        game.Tap(Key.Q);
        game.Run(3);
        // Others may bear the same tag, so the one nearest to him is taken: the wrench he has just
        // dropped.
        game.UseAt(game.World.FindTagged(ItemKind.wrench.Tag).MinBy(wrench => wrench.DistanceTo(game.House.Player.Body))!.Position);
        Assert.Equal(ItemKind.wrench, game.Hand.Held);

        game.Player.WalkTo(5.5f, 1.5f);
        Assert.Equal(Plan.RootCellar.Name, game.Player.Room);
        Assert.False(game.Vedmora.playerInHole);
        game.Player.WalkTo(5.5f, -17.4f);
        // He is back at the mouth of the tunnel, where he could stand upright before he went in.
        game.Player.Crouch(down: false);
        game.Use(game.World.FindTagged(ItemKind.planka.Tag).Single(plank => plank.IsUnder(game.House[Plan.Yard].Root)));
        Assert.Equal(ItemKind.planka, game.Hand.Held);
    }

    [Fact]
    public void She_gets_into_the_woodshed_but_not_into_the_tunnel()
    {
        using var game = Playthrough.InTheHouse();
        game.RemovePlayer();
        game.PostHer(new Vector3(14, 0, -8), Facing.South);
        game.MakeNoiseAt(game.House[Plan.Yard].Put("Noise", 5.5f, -12, up: -2.8f));
        // Both bounds must hold at once: she would have to be below ground and past the woodshed.
        // The second noise then shows that she does follow sounds there, so her staying out is not
        // mere idleness.
        Assert.False(game.Passes(() => game.Vedmora.Owner.Position is { Y: < -0.5f, Z: > -13 }, within: 20));

        game.MakeNoiseAt(game.House[Plan.Yard].Put("Noise", 7.5f, -15));
        game.Until(() => game.Vedmora.Owner.Position is { X: < 9.5f, Z: < -12.5f }, within: 30);
    }

    [Theory]
    [InlineData(16, -4, Facing.North)]
    [InlineData(22.1f, -13, Facing.West)]
    [InlineData(33.3f, -20.5f, Facing.West)]
    [InlineData(14, -27.2f, Facing.South)]
    public void What_is_dropped_in_the_yard_can_be_taken_again(float x, float z, float facing)
    {
        using var game = Playthrough.Alone(itemSet: 5);
        game.Fetch(ItemKind.hammare);
        game.Teleport(Plan.Yard, x, z, facing);
        game.Tap(Key.Q);
        game.Run(3);
        // Holds for the first row only, at z -4; for the others the noise is not checked.
        if (z > -5) Assert.NotNull(game.World.Find(NoiseMarker.Current));
        // Asks for a Body to tell the dropped hammer from any other with its tag; Single fails if
        // two have one.
        game.Use(game.World.FindTagged(ItemKind.hammare.Tag).Single(hammer => hammer.Maybe<Body>() is not null));
        Assert.Equal(ItemKind.hammare, game.Hand.Held);
    }
}
