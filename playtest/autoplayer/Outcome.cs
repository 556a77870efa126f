namespace Vedmora.Playtest;

/// <summary>How a game went. A fault is something other than her that kept the goal out of reach.</summary>
public sealed record Outcome(Goal Goal, GameSetup Setup, bool Reached, int Day, float Minutes, string? Fault, IReadOnlyList<string> Diary);
