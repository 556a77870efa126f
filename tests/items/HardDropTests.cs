namespace Vedmora.Tests;

/// <summary>Drops in the places where things used to be lost: in the duct's walls, through the cell's bars, behind the bricks.</summary>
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
    };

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
