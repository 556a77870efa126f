/*
 * Works the house's fixtures with what the player carries, and checks where things lie. The tests
 * of the doors, the closet and the frame first try empty-handed and expect a hint, then fetch what
 * is wanted and try again, so the order of steps within a test matters. Outcomes are read from the
 * hint, the hand and PlaceToReach, which gives null for a thing he cannot get at. Each test has a
 * Playthrough of its own, so none leans on another.
 */
namespace Vedmora.Tests;

public sealed class FixtureTests
{
    [Theory]
    [InlineData("safedoor", Hint.NeedsafeKeyText, ItemKind.gunDel3)]
    [InlineData("vapenskopdoor", Hint.NeedweaponKeyText, ItemKind.playhouseKey)]
    public void What_is_locked_away_is_reached_only_with_the_key(string door, Hint hint, ItemKind inside)
    {
        using var game = Playthrough.InTheHouse(Difficulty.Practice);
        game.Use(door);
        Assert.Equal(hint, game.HintShown);
        Assert.Null(game.PlaceToReach(game.Tagged(inside.Tag)));

        // The key is looked up from the door's tag, so the rows need not name it; a door that
        // wants nothing would fail here on the null.
        game.Fetch(game.Hand.WantedBy(door)!.Value);
        game.Use(door);
        game.Run(2);
        game.Use(inside.Tag);
        Assert.Equal(inside, game.Hand.Held);
    }

    [Fact]
    public void The_remote_opens_the_closet_only_from_near_by()
    {
        using var game = Playthrough.InTheHouse(Difficulty.Practice);
        var remote = game.The<UseRemote>();
        game.Use("remoteLock");
        Assert.Equal(Hint.NeedRemoteControlText, game.HintShown);

        game.Fetch(ItemKind.remote);
        game.Tap(Key.Mouse);
        // The click came from too far off: the text asks him to come closer and the door keeps its
        // locked tag.
        Assert.True(remote.remoteTextHolder.needToGetCloserText.IsLive);
        Assert.Equal("smalldoorLocked", remote.door.Tag);

        game.Teleport(Plan.EastPassage, 32, 13, Facing.East);
        game.Tap(Key.Mouse);
        game.Tap(Key.E);
        game.Run(3);
        // The opening is shown by this walk to x 36.5, not by an assertion on the door.
        game.Player.WalkTo(36.5f, 13);
        Assert.False(remote.remoteTextHolder.needToGetCloserText.IsLive);
    }

    [Fact]
    public void Three_parts_carried_to_the_table_give_the_shotgun_and_more_shells()
    {
        using var game = Playthrough.InTheHouse(Difficulty.Practice);
        foreach (var part in new[] { ItemKind.gunDel3, ItemKind.gunDel1, ItemKind.gunDel2 })
        {
            // Checked before each part goes on, so one or two parts must not yet give a shotgun or
            // more shells.
            Assert.Empty(game.World.FindTagged(ItemKind.oldShotgun.Tag));
            Assert.Equal(2, game.World.FindTagged(ItemTable.ShellTag).Count);
            game.Fetch(part);
            game.Teleport(Plan.Workshop, 7, 22);
            // Walking up to the table is enough to lay the part down; no key is pressed.
            game.Player.WalkTo(7, 25.2f);
            Assert.Null(game.Hand.Held);
        }
        Assert.True(game.Says("hint.gunBuilt"));
        game.Until(() => !game.Says("hint.gunBuilt"), within: 3.1f);
        // Three shells more than the two before, and each counts only if he can reach it.
        Assert.Equal(5, game.World.FindTagged(ItemTable.ShellTag).Count(shell => game.PlaceToReach(shell) is not null));
        game.Use(ItemKind.oldShotgun.Tag);
        Assert.Equal(ItemKind.oldShotgun, game.Hand.Held);
    }

    [Fact]
    public void Four_pieces_carried_to_the_frame_make_the_picture_whole()
    {
        using var game = Playthrough.InTheHouse(Difficulty.Practice);
        foreach (var piece in tavelbitTrigger.Pieces)
        {
            // The frame is tried before each piece, so the hint must still come when some are
            // already in place.
            game.Use("tavelbitar");
            Assert.Equal(Hint.missinTavelbitarText, game.HintShown);
            game.Use(piece.Tag);
            game.Teleport(Plan.LivingRoom, 6.5f, 19, Facing.South);
            game.Player.WalkTo(6.5f, 17);
            Assert.Null(game.Hand.Held);
        }
        Assert.True(game.The<startNewDay>().allaTavelbitarOnPlace);
    }

    [Fact]
    public void Every_place_of_a_code_note_a_battery_or_a_picture_piece_is_within_reach()
    {
        using var game = Playthrough.InTheHouse(Difficulty.Easy);
        var (door, days) = (game.The<CheckExitDoor>(), game.The<startNewDay>());
        // The loop shows one place at a time, so any piece's place that the day has already
        // switched on is put out first.
        Switch.Off(days.tavelBitPlace1, days.tavelBitPlace2, days.tavelBitPlace3);
        foreach (var place in door.padlockCodePL.Concat([.. door.battery, days.tavelBitPlace1, days.tavelBitPlace2, days.tavelBitPlace3]))
        {
            place.Active = true;
            Assert.All(place.Below<Collider>(), item => Assert.NotNull(game.PlaceToReach(item.Owner)));
            place.Active = false;
        }
    }

    [Fact]
    public void Junk_lies_quiet_on_its_stool_until_the_player_walks_into_it_wherever_it_was_left()
    {
        using var game = Playthrough.InTheHouse(Difficulty.Practice);
        game.SendHerAway();
        Assert.Null(game.World.Find(NoiseMarker.Current));
        SceneObject[] everywhere =
            [.. game.The<RandomDunkPlace>().dunkPlace, .. game.The<RandomKeyPlace>().keyPlace, .. game.The<RandomKofotPlace>().kofotPlace];
        foreach (var junk in everywhere)
        {
            junk.Active = true;
            // The height is taken before he moves, so that a fall of over half a metre can only
            // follow his walk. Whether he arrives does not matter.
            var height = junk.Position.Y;
            game.Face(junk);
            game.Player.TryWalkTo(junk.Position);
            Assert.True(game.Passes(() => junk.Position.Y < height - 0.5f, within: 3), $"{junk.Path} stays on its stool.");
        }
    }
}
