/*
 * Follows her when nobody is being chased: on patrol, on her way to a noise, searching, setting a
 * trap, and held up at a door. The player is removed in all but the practice test, so that he
 * cannot distract her. WatchHerStep hooks into every advance of the game and fails a test as soon
 * as her path leaves the floor or enters something solid.
 */
namespace Vedmora.Tests;

public sealed class PatrolTests
{
    [Theory]
    [InlineData(Difficulty.Normal)]
    [InlineData(Difficulty.Practice)]
    public void Left_alone_she_keeps_walking_and_comes_to_every_floor_and_the_yard(Difficulty difficulty)
    {
        using var game = Playthrough.InTheHouse(difficulty);
        game.RemovePlayer();
        if (difficulty != Difficulty.Practice) WatchHerStep(game);
        HashSet<string?> unvisited = [Plan.CellarHall.Name, Plan.Hall.Name, Plan.Landing.Name, Plan.AtticLanding.Name, Plan.Yard.Name];

        // Ends after 30 minutes on the game's clock at the latest. Each round also asks her to get
        // 3 away within 35 seconds, so getting stuck shows up long before that.
        while (unvisited.Count > 0 && game.World.Clock.Time < 30 * 60)
        {
            var from = game.Vedmora.Owner.Position;
            game.Until(() => Vector3.Distance(game.Vedmora.Owner.Position, from) > 3, within: 35);
            // Rooms not in the set, or already taken out of it, change nothing.
            unvisited.Remove(game.RoomOf(game.Vedmora));
        }

        Assert.Empty(unvisited);
    }

    [Fact]
    public void A_noise_at_any_waypoint_brings_her_through_her_doors_to_search_there()
    {
        using var game = Playthrough.InTheHouse(Difficulty.Extreme);
        game.RemovePlayer();
        WatchHerStep(game);

        // Stepping by seven takes her to another storey nearly every time.
        foreach (var index in Enumerable.Range(0, EnemyAIVedmora.WaypointCount).Select(i => i * 7 % EnemyAIVedmora.WaypointCount + 1))
        {
            // The index runs 1, 8, 15 and so on, wrapping round at WaypointCount. It meets each
            // waypoint once only while that count is not a multiple of 7.
            var waypoint = game.World.Find($"Nav{index}")!;
            game.MakeNoiseAt(waypoint);
            game.Until(() => game.Vedmora.VedmoraSearching && game.Vedmora.Owner.DistanceTo(waypoint) < 2.5f, within: 60, waypoint.Name);
        }
    }

    [Fact]
    public void After_a_search_she_laughs_moves_on_and_leaves_a_trap()
    {
        using var game = Playthrough.InTheHouse();
        game.RemovePlayer();
        // Listening starts before the noise, and the list goes on filling while the game runs, so
        // it can be read at the end.
        var heard = game.World.Listen();
        game.MakeNoiseAt(game.World.Find("Nav1")!);
        game.Until(() => game.Vedmora.VedmoraSearching, within: 20);

        Assert.Equal(8, game.Until(() => !game.Vedmora.VedmoraSearching, within: 9), 0.1);
        // Counted from the end of the search: 8 seconds of searching and 11 more before the trap
        // lies there.
        Assert.Equal(11, game.Until(() => game.World.Find(game.Vedmora.bearTrap.CopyName) is not null, within: 12), 0.1);
        Assert.Null(game.World.Find(NoiseMarker.Current));
        Assert.Contains(heard, Sounds.HerLaughs.Contains);
        Assert.Contains(heard, Sounds.HerSteps.Contains);
    }

    [Fact]
    public void When_the_door_that_stopped_her_is_opened_for_her_she_walks_on()
    {
        using var game = Playthrough.InTheHouse();
        game.RemovePlayer();
        game.PostHer(game.House[Plan.Hall].At(20, 16), Facing.South);
        // The target is set directly, beyond a shut door, so no noise or sight of him is needed to
        // send her that way.
        game.Vedmora.target = game.World.Create("Beyond the door", game.House[Plan.DiningRoom].At(16, 8));
        game.Until(() => game.Vedmora.vedmoraSeeDoor && !game.HerAgent.IsMoving, within: 5);

        // Plays the door's opening clip from outside her own behaviour; she must notice by herself
        // that the way is clear.
        game.House[Plan.Hall].DoorwayTo(Plan.DiningRoom).Frame.Below<ClipPlayer>().First().Play(DoorKind.Inner.OpenClip);

        game.Until(() => game.HerRoom == Plan.DiningRoom.Name, within: 6);
    }

    [Fact]
    public void In_practice_she_is_neither_seen_nor_heard_nor_dangerous()
    {
        using var game = Playthrough.InTheHouse(Difficulty.Practice);
        var heard = game.World.Listen();
        game.Teleport(Plan.Hall, 18.5f, 20);
        game.PostHer(game.House[Plan.Hall].At(18.5f, 24), Facing.South);
        // Called although she was never blinded, so that the checks below also cover the state it
        // leaves her in.
        game.Vedmora.EndBlindness();
        game.MakeNoiseAt(game.World.Create("Noise", game.House[Plan.Hall].At(18.5f, 14)));
        game.Run(25);

        Assert.False(game.Vedmora.playerGetCaught || game.Vedmora.playerNearVedmora);
        // Looks through everything beneath her for a live visual, collider or sound source; parts
        // that are present but switched off are allowed.
        Assert.DoesNotContain(game.Vedmora.Owner.Below<Component>(), part => part is Visual or Collider or SoundSource && part.IsLive);
        Assert.Empty(heard.Intersect([.. Sounds.HerSteps, .. Sounds.HerLaughs]));
    }

    /// <summary>Fails the test in any frame in which she is off the floor, or in a wall or a door's leaf.</summary>
    static void WatchHerStep(Playthrough game)
    {
        // One list serves all frames, so it has to be emptied before each use.
        List<Collider> touched = [];
        game.Advanced += () =>
        {
            var (physics, feet) = (game.World.Physics, game.Vedmora.Owner.Position);
            if (!physics.OverlapSphere(feet, 0.15f)) Assert.Fail($"She is in the air at {feet}.");
            touched.Clear();
            // A sphere of 0.25 around a point 2 above the figure's root is clear of the floor she
            // stands on. Of what it touches, only colliders without a Body count as walls or
            // leaves, so loose things may brush her.
            physics.OverlapSphere(game.House.Vedmora.Figure.Root.Position + Vector3.UnitY * 2, 0.25f, touched, Layers.AllButVedmora);
            if (touched.Find(solid => solid.Body is null) is { } wall) Assert.Fail($"She is in {wall.Owner} at {feet}.");
        };
    }
}
