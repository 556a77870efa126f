namespace Vedmora.Playtest;

/// <summary>
/// One thing to be done somewhere in the house. Whether it is done is read from the house each time, so a lost day loses no thread.
/// </summary>
/// <param name="Site">What is worked on next; null when nothing is left to do.</param>
/// <param name="Try">One attempt at it, with the tool in hand.</param>
sealed record Chore(string Name, Func<SceneObject?> Site, Action<SceneObject> Try)
{
    public ItemKind? Tool { get; init; }

    /// <summary>What has to be done first.</summary>
    public IReadOnlyList<Chore> After { get; init; } = [];

    public bool IsDone => After.All(earlier => earlier.IsDone) && Site() is null;
}
