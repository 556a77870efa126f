namespace Vedmora.Playtest;

/// <summary>What a player who knows the house knows of the sliding plates.</summary>
public static class PlatePuzzle
{
    /// <summary>The points to click, in order, to uncover the item from the way the plates lie now.</summary>
    public static IEnumerable<Vector3> Solution(this PlateBox box)
    {
        var (column, row) = box.Gap;
        while (column > PlateBox.Prize.Column) yield return box.PointOf(--column, row);
        while (row < PlateBox.Prize.Row) yield return box.PointOf(column, ++row);
    }
}
