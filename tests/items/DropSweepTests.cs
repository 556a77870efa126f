namespace Vedmora.Tests;

/// <summary>
/// Drops with Q all over the house: one stance in every patch of floor that he can walk, crawl or jump to, each with another
/// item, gaze and motion, so that every kind of item meets corners, walls, doorways, stairs, banisters, beds, crawl spaces,
/// the cell, the garage, the yard, low furniture and the attic's edges. Split in parts so that they run side by side.
/// </summary>
public abstract class DropSweepTests
{
    const int Parts = 6;
    const float Patch = 1.5f;

    protected static void Sweep(int part)
    {
        using var trial = new DropTrial();
        var faults = new List<string>();
        var cases = Cases().Where((_, index) => index % Parts == part).ToList();
        foreach (var (kind, stance, gaze, motion) in cases)
            if (trial.Drop(kind, stance, gaze, motion) is { } fault) faults.Add(fault);
        Assert.True(faults.Count == 0, $"{faults.Count} of {cases.Count} drops went wrong:\n{string.Join("\n", faults.Take(12))}");
        Assert.True(trial.Skipped.Count < cases.Count / 20, $"{trial.Skipped.Count} drops could not be tried: {trial.Skipped[0]}");
    }

    static IEnumerable<(ItemKind, Stance, Gaze, Motion)> Cases()
    {
        var patches = DropTrial.Stances
            .GroupBy(stance => (MathF.Floor(stance.Feet.X / Patch), MathF.Floor(stance.Feet.Z / Patch), MathF.Round(stance.Feet.Y * 2), stance.Crouched))
            .Select(patch => patch.First());
        var index = 0;
        foreach (var stance in patches)
        {
            var kind = DropTrial.Kinds[index % DropTrial.Kinds.Length];
            var gaze = (Gaze)(index / DropTrial.Kinds.Length % 4);
            var motion = (Motion)(index / 2 % 3);
            yield return (kind, stance, gaze, motion);
            index++;
        }
    }
}

public sealed class DropSweepPart1Tests : DropSweepTests
{
    [Fact]
    public void What_is_dropped_anywhere_lies_within_his_reach() => Sweep(0);
}

public sealed class DropSweepPart2Tests : DropSweepTests
{
    [Fact]
    public void What_is_dropped_anywhere_lies_within_his_reach() => Sweep(1);
}

public sealed class DropSweepPart3Tests : DropSweepTests
{
    [Fact]
    public void What_is_dropped_anywhere_lies_within_his_reach() => Sweep(2);
}

public sealed class DropSweepPart4Tests : DropSweepTests
{
    [Fact]
    public void What_is_dropped_anywhere_lies_within_his_reach() => Sweep(3);
}

public sealed class DropSweepPart5Tests : DropSweepTests
{
    [Fact]
    public void What_is_dropped_anywhere_lies_within_his_reach() => Sweep(4);
}

public sealed class DropSweepPart6Tests : DropSweepTests
{
    [Fact]
    public void What_is_dropped_anywhere_lies_within_his_reach() => Sweep(5);
}
