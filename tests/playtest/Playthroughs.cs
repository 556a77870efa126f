/*
 * Plays a game through Autoplayer.Play with a goal and a GameSetup, then hands the Outcome to
 * AssertReached, which decides whether the run counts. The car and item runs take their set
 * numbers from Playthroughs.Sets, while the front door runs list theirs by hand, so that each
 * number is paired with a choice of extra locks.
 */
namespace Vedmora.Tests;

// Whole games, played from the title screen by keys and mouse. The classes are apart so that they run side by side.

public sealed class FrontDoorPlaythroughs
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(5, true)]
    public void Every_set_can_be_won_through_the_front_door(int set, bool extraLocks) =>
        Autoplayer.Play(Goal.Door, new GameSetup(Difficulty.Practice, ItemSet: set, ExtraLocks: extraLocks)).AssertReached(onDay: 1);
}

public sealed class CarPlaythroughs
{
    [Theory]
    [MemberData(nameof(Playthroughs.Sets), MemberType = typeof(Playthroughs))]
    public void Every_set_can_be_won_by_car(int set) =>
        Autoplayer.Play(Goal.Car, new GameSetup(Difficulty.Practice, ItemSet: set)).AssertReached(onDay: 1);
}

public sealed class ItemPlaythroughs
{
    [Theory]
    [MemberData(nameof(Playthroughs.Sets), MemberType = typeof(Playthroughs))]
    public void Every_item_can_be_taken_from_its_spot_dropped_and_taken_again(int set) =>
        Autoplayer.Play(Goal.Items, new GameSetup(Difficulty.Practice, ItemSet: set)).AssertReached(onDay: 1);
}

public sealed class HauntedPlaythroughs
{
    [Fact]
    public void Five_catches_end_the_game_and_lead_back_to_the_menu() =>
        Autoplayer.Play(Goal.GameOver, new GameSetup()).AssertReached(onDay: 5);

    [Fact]
    public void A_careful_player_gets_out_while_she_is_awake() =>
        Autoplayer.Play(Goal.Door, new GameSetup(Difficulty.Easy)).AssertReached();
}

public static class Playthroughs
{
    /// <summary>
    /// Set numbers start at 1, not 0, and run up to and including ItemSets.Count.
    /// </summary>
    public static TheoryData<int> Sets => [.. Enumerable.Range(1, ItemSets.Count)];

    /// <summary>
    /// Without onDay the day is compared with itself, so a goal reached on whatever day passes. A
    /// failure shows the fault, or else the last day, with the diary's last 20 lines.
    /// </summary>
    public static void AssertReached(this Outcome outcome, int? onDay = null) => Assert.True(
        outcome.Reached && outcome.Day == (onDay ?? outcome.Day),
        $"{outcome.Fault ?? $"It ended on day {outcome.Day}."}\n{string.Join('\n', outcome.Diary.TakeLast(20))}");
}
