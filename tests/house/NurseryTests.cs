/*
 * Plays out the nursery on the upper floor: the bookshelf that shuts its doorway, and the ghost
 * that comes once the teddy lies in the cradle. Each test starts a Playthrough of its own and
 * drops it at the end, so no test sees what another moved or stored. The ghost tests go through
 * Summon, which lays the teddy with LayTheTeddy and returns as soon as the ghost is live, so their
 * seconds count from its coming.
 */
namespace Vedmora.Tests;

public sealed class NurseryTests
{
    [Fact]
    public void The_bookshelf_keeps_both_of_them_out_until_the_picture_is_straightened()
    {
        using var game = Playthrough.InTheHouse();
        var way = game.House[Plan.SewingRoom].DoorwayTo(Plan.Nursery).Opening;
        game.Teleport(Plan.SewingRoom, 29, 5, Facing.East);
        game.Player.Hold(Key.W, 2);
        Assert.Equal((Plan.SewingRoom.Name, true), (game.Player.Room, way.IsShut!()));

        game.Use("tavelspak");
        game.Run(3);
        Assert.Empty(game.World.FindTagged("tavelspak"));
        // The same start and the same two seconds of W as before, so only the bookshelf can
        // account for the other outcome.
        game.Teleport(Plan.SewingRoom, 29, 5, Facing.East);
        game.Player.Hold(Key.W, 2);
        Assert.Equal((Plan.Nursery.Name, false), (game.Player.Room, way.IsShut()));

        // With the player gone he cannot be what leads her through; the noise has to.
        game.RemovePlayer();
        game.PostHer(game.House[Plan.SewingRoom].At(24, 6), Facing.East);
        game.MakeNoiseAt(game.House[Plan.Nursery].Put("Noise", 39, 6.5f));
        game.Until(() => game.HerRoom == Plan.Nursery.Name, within: 20);
    }

    [Fact]
    public void What_lies_in_the_bookshelfs_track_can_still_be_had_afterwards()
    {
        using var game = Playthrough.InTheHouse(Difficulty.Practice);
        var hammer = Items.Of(ItemKind.hammare).StandOn(game.House[Plan.SewingRoom].Put("Dropped", 32.4f, 2.6f, up: 0.1f));
        game.Run(2);
        game.Use("tavelspak");
        game.Run(4);
        game.Use(hammer);
        Assert.Equal(ItemKind.hammare, game.Hand.Held);
    }

    /// <summary>
    /// He is set down in the way just after the shelf is released, so it moves while he stands
    /// there. Rounding allows his feet half a metre either way, which still tells the upper floor
    /// from a fall through it.
    /// </summary>
    [Theory]
    [InlineData(32.2f, 0.8f)]
    [InlineData(32.2f, 2.4f)]
    public void A_player_who_runs_into_the_bookshelfs_way_is_not_walled_in(float x, float z)
    {
        using var game = Playthrough.InTheHouse(Difficulty.Practice);
        game.Use("tavelspak");
        game.Teleport(Plan.SewingRoom, x, z);
        game.Run(3);
        game.Player.WalkTo(31.2f, 1);
        game.Player.WalkTo(31.2f, 5);
        Assert.Equal((Plan.SewingRoom.Name, Plan.Upper), (game.Player.Room, MathF.Round(game.Player.Feet.Y)));
    }

    [Theory]
    [InlineData(35.3f, 4.6f)]
    [InlineData(36.1f, 2.4f)]
    [InlineData(38.6f, 4.4f)]
    [InlineData(35.4f, 1.6f)]
    public void A_teddy_let_go_from_any_side_settles_in_the_cradle_and_fades_before_the_ghost_comes(float x, float z)
    {
        using var game = Playthrough.InTheHouse(Difficulty.Practice);
        var teddy = LayTheTeddy(game, x, z);
        game.Run(1.5f);
        Assert.InRange(teddy.DistanceTo(game.World.Find("Cradle")!), 0.5f, 0.8f);
        Assert.True(game.The<startNewDay>().quillavenAppeard);
        Assert.False(game.World.Preferences.IsSet(Stored.TeddyInPlace));

        // Until gives back the seconds it waited. With the 1.5 already run, the ghost comes some
        // 3.1 to 3.5 seconds after the teddy is let go.
        Assert.InRange(game.Until(() => game.The<quillavenAppear>().IsLive, within: 3), 1.6f, 2);
        Assert.True(game.World.Preferences.IsSet(Stored.TeddyInPlace));
        game.Frames();
        Assert.Null(game.World.Find("Teddy(Clone)"));
    }

    /// <summary>
    /// The opacities fit a steady 0.16 a second: 5 up gives 0.8, 4 down 0.16, 5 up 0.96, 4 down
    /// 0.32. The tolerance of 0.03 is about a fifth of a second, so a change of pace or turning
    /// point fails here.
    /// </summary>
    [Fact]
    public void The_ghost_gathers_twice_and_is_gone_for_good()
    {
        using var game = Playthrough.InTheHouse(Difficulty.Practice);
        var ghost = Summon(game);
        foreach (var (seconds, opacity) in new[] { (5, 0.8f), (4, 0.16f), (5, 0.96f), (4, 0.32f) })
        {
            game.Run(seconds);
            Assert.All([ghost.quillavenTexture, ghost.quillavenHairTexture], part => Assert.Equal(opacity, part.Tint.A, 0.03f));
        }
        Assert.False(ghost.particleSys.Emitting);
        Assert.Null(ghost.quillavenTexture.Material);
        Assert.Equal(3, game.Until(() => game.World.Find("Quillaven") is null, within: 4), 0.2f);
    }

    [Fact]
    public void The_ghost_leaves_when_the_player_does_but_is_not_put_off_by_his_coming()
    {
        using var game = Playthrough.InTheHouse(Difficulty.Practice);
        game.Teleport(Plan.SewingRoom, 29.5f, 5);
        var ghost = Summon(game);
        game.Run(2);
        Assert.True(ghost.IsLive);
        game.Teleport(Plan.SewingRoom, 29.5f, 5);
        Assert.False(ghost.IsLive);
    }

    /// <summary>
    /// Aims one unit above the cradle's origin and lets go with Q; the copy is then found by its
    /// name.
    /// </summary>
    static SceneObject LayTheTeddy(Playthrough game, float x, float z)
    {
        game.Fetch(ItemKind.teddy);
        game.Teleport(Plan.Nursery, x, z);
        game.Player.LookAt(game.World.Find("Cradle")!.Position + Vector3.UnitY);
        game.Tap(Key.Q);
        return game.World.Find("Teddy(Clone)")!;
    }

    static quillavenAppear Summon(Playthrough game)
    {
        LayTheTeddy(game, 35.6f, 4.2f);
        game.Until(() => game.The<quillavenAppear>().IsLive, within: 5);
        return game.The<quillavenAppear>();
    }
}
