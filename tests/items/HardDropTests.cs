namespace Vedmora.Tests;

/// <summary>
/// Drops in the places where things used to be lost: in the duct's walls, through the cell's bars, behind the bricks, and off
/// the edge of the playhouse's tea table.
/// </summary>
public sealed class HardDropTests
{
    public static TheoryData<ItemKind, float, float, float, bool, Gaze, Motion, float, float> Drops => new()
    {
        // At the duct's south wall, and crawling along it.
        { ItemKind.planka, 31.5f, 12, 8.75f, true, Gaze.Down, Motion.Still, 0, -1 },
        { ItemKind.planka, 32.25f, 12, 9.5f, true, Gaze.Wall, Motion.Walking, 1, 0 },
        { ItemKind.planka, 30.75f, 12, 9.5f, true, Gaze.Wall, Motion.Walking, 1, 0 },
        { ItemKind.oldShotgun, 31.5f, 12, 9.5f, true, Gaze.Up, Motion.Walking, 1, 0 },

        // In the cell, facing the grating.
        { ItemKind.oldShotgun, 33, 12, 18.7f, true, Gaze.Wall, Motion.Still, 0, -1 },
        { ItemKind.planka, 33, 12, 18.7f, true, Gaze.Down, Motion.Still, 0, -1 },
        { ItemKind.planka, 33, 12, 18.7f, false, Gaze.Wall, Motion.Walking, 0, -1 },
        { ItemKind.oldShotgun, 34.5f, 12, 19, false, Gaze.Down, Motion.Jumping, 0, -1 },

        // Jumping on the spare bricks in the garage's corner.
        { ItemKind.screwdriver, 51.25f, 0.6f, 22.95f, false, Gaze.Wall, Motion.Jumping, 1, 1 },
        { ItemKind.battery, 51.25f, 0.6f, 22.95f, false, Gaze.Wall, Motion.Jumping, 1, 1 },
        { ItemKind.gascan, 51.25f, 0.6f, 22.95f, false, Gaze.Up, Motion.Jumping, 0.5f, 0.87f },
        { ItemKind.pepperspray, 51.25f, 0.6f, 22.95f, false, Gaze.Up, Motion.Jumping, 0.87f, -0.5f },
        { ItemKind.screwdriver, 51.25f, 0.6f, 22.95f, false, Gaze.Down, Motion.Jumping, 0, 1 },
        { ItemKind.gascan, 51.25f, 0.6f, 22.95f, false, Gaze.Wall, Motion.Still, 1, 0 },

        // Walking past the end of the playhouse's tea table, with a stool in the gap below its edge.
        { ItemKind.teddy, 25.39f, 1, -24.76f, false, Gaze.Wall, Motion.Walking, 1, 0 },
    };

    [Fact]
    public void Shut_in_where_a_plank_cannot_lie_he_keeps_it_and_takes_nothing_else_until_there_is_room()
    {
        using var visit = new Visit();
        var game = visit.Game;
        game.Fetch(ItemKind.planka);
        game.Teleport(Plan.Yard, 14, -6);
        var feet = game.Player.Feet;

        // A box too tight for the plank even on end or from corner to corner, with a key on a shelf in it.
        var cage = game.World.Create("Cage", feet);
        foreach (var (centre, size) in ((Vector3, Vector3)[])
            [
                (new(0.8f, 1.5f, 0), new(0.2f, 3.2f, 1.8f)), (new(-0.8f, 1.5f, 0), new(0.2f, 3.2f, 1.8f)),
                (new(0, 1.5f, 0.8f), new(1.8f, 3.2f, 0.2f)), (new(0, 1.5f, -0.8f), new(1.8f, 3.2f, 0.2f)),
                (new(0, 3.1f, 0), new(1.8f, 0.2f, 1.8f)),
            ])
            cage.Add(new BoxCollider(size) { Centre = centre });
        var key = Items.Of(ItemKind.exitKey).LayOn(game.World.Create("Shelf", feet + new Vector3(0, 1.3f, 0.45f)));
        game.Run(0.2f);

        game.Tap(Key.Q);
        Assert.Equal(ItemKind.planka, game.Hand.Held);
        Assert.Null(game.World.Find(Items.Of(ItemKind.planka).Drop.Template.CopyName));
        game.UseAt(Visit.MiddleOf(key));
        Assert.Equal(ItemKind.planka, game.Hand.Held);
        Assert.True(key.IsLive);

        cage.Destroy();
        game.Run(0.2f);
        game.Tap(Key.Q);
        Assert.Null(game.Hand.Held);
        Assert.NotNull(game.Dropped(ItemKind.planka));
    }

    [Theory]
    [MemberData(nameof(Drops))]
    public void What_is_dropped_in_a_tight_place_lies_on_his_side_where_he_can_take_it_again(
        ItemKind kind, float x, float y, float z, bool crouched, Gaze gaze, Motion motion, float wallX, float wallZ)
    {
        using var trial = new DropTrial();
        var fault = trial.Drop(kind, new Stance(new(x, y, z), crouched), gaze, motion, Vector3.Normalize(new(wallX, 0, wallZ)));
        Assert.True(trial.Skipped.Count == 0, trial.Skipped.FirstOrDefault());
        Assert.Null(fault);
    }
}
