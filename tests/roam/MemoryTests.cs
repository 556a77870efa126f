/*
 * Checks with weak references and heap sizes that finished games and dropped worlds can be
 * collected. One test plays fifty games in a single Playthrough through PlayAndLeave and compares
 * later games with the tenth; the other drops a whole world after entering the house.
 */
using System.Runtime.CompilerServices;
namespace Vedmora.Tests;

/// <summary>It runs alone, since it weighs the whole process.</summary>
[CollectionDefinition(nameof(MemoryTests), DisableParallelization = true)]
[Collection(nameof(MemoryTests))]
public sealed class MemoryTests
{
    [Fact]
    public void Fifty_games_one_after_another_leave_nothing_behind()
    {
        using var game = Playthrough.AtTheTitle(host: new DesktopHost(rewards: true));
        List<(WeakReference Player, long Bytes, int Kept)> games = [];
        // The tuple is filled from left to right: the game is over before the forced collection
        // weighs the heap.
        for (var played = 0; played < 50; played++) games.Add((PlayAndLeave(game), GC.GetTotalMemory(true), game.World.Roots.Count));

        Assert.DoesNotContain(games[..^1], past => past.Player.IsAlive);
        Assert.Equal(games[9].Kept, games[^1].Kept);
        // The tenth game is the baseline, so caches filled earlier do not count. The forty games
        // after it may add 500,000 bytes together, about 12,500 each; shrinking is allowed.
        Assert.InRange(games[^1].Bytes - games[9].Bytes, long.MinValue, 500_000);
    }

    [Fact]
    public void Nothing_holds_on_to_a_world_that_is_done_with()
    {
        var world = Play();
        GC.Collect();
        Assert.False(world.IsAlive);

        // Inlined, this could leave a reference to the world in the caller's frame and keep it
        // alive through the collection.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference Play() => new(Playthrough.InTheHouse().World);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference PlayAndLeave(Playthrough game)
    {
        game.FrameSeconds = Clock.LongestFrame;
        game.Until(() => game.Shows("play"), within: 10);
        game.StartGame();
        game.UntilMorning();
        var player = new WeakReference(game.House.Player.Body);
        game.Player.Hold([Key.W, Key.E], 2);
        game.Player.Press(Key.Escape);
        game.Click("toMenu");
        game.UntilTitle(within: 1);
        game.Log.Clear();
        return player;
    }
}
