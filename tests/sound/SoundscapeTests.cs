/*
 * Checks what is heard in a running game as the player moves about or loses. Most tests teleport
 * him and then read either the volumes of the sources or the list of played clips that
 * World.Listen returns. Waiting for CrossFade after a teleport matters where volumes are compared
 * exactly.
 */
namespace Vedmora.Tests;

public sealed class SoundscapeTests
{
    /// <summary>Seconds in which one ambience has given way to the next.</summary>
    const float CrossFade = 2.5f;

    [Fact]
    public void The_ambience_and_the_board_follow_the_player_through_cellar_yard_and_house()
    {
        using var game = Playthrough.InTheHouse(Difficulty.Practice);
        var sound = game.House.Sound;
        backgroundSound[] ambiences = [sound.Indoors, sound.Cellar, sound.Outdoors];
        // The last stop has the same x and z as the first but lies in another room, so height must
        // count in choosing the ambience.
        foreach (var (room, x, z, own) in new[]
        {
            (Plan.CellarHall, 18, 20, sound.Cellar), (Plan.Yard, 14, -8, sound.Outdoors), (Plan.Hall, 18, 20, sound.Indoors),
        })
        {
            game.Teleport(room, x, z, settle: CrossFade);
            // The room's own ambience must be at 0.5 and the other two at exactly 0, so a fade
            // still under way fails.
            Assert.All(ambiences, ambience => Assert.Equal(ambience == own ? 0.5f : 0, ambience.Owner.Get<SoundSource>().Volume));
            Assert.True(sound.Board.Owner.DistanceTo(game.House.Player.Head) < 1);
        }
    }

    [Fact]
    public void The_record_and_the_generator_start_once_and_the_forest_is_heard_for_a_while()
    {
        using var game = Playthrough.InTheHouse(Difficulty.Practice);
        var played = game.World.Listen();
        // The second round passes the same places again, and Assert.Single then fails if a clip
        // starts twice.
        for (var round = 0; round < 2; round++)
        {
            game.Teleport(Plan.LivingRoom, 11.5f, 22.8f, settle: CrossFade);
            game.Teleport(Plan.Yard, 5, -17, settle: CrossFade);
            game.Teleport(Plan.Yard, 14, -20, settle: CrossFade);
        }
        Assert.All([Sounds.Record, Sounds.GeneratorStart, Sounds.GeneratorRun, Sounds.Forest], clip => Assert.Single(played, clip));
        game.Until(() => game.World.Find("Forest") is null, within: 30);
    }

    [Fact]
    public void His_steps_are_of_the_floor_that_he_walks_on()
    {
        using var game = Playthrough.InTheHouse(Difficulty.Practice);
        var played = game.World.Listen();
        foreach (var (room, x, z, steps) in new[]
        {
            (Plan.CellarHall, 18, 18, Sounds.StepsStone), (Plan.Hall, 18, 18, Sounds.StepsWood), (Plan.Garage, 43, 12, Sounds.StepsStone),
        })
        {
            game.Teleport(room, x, z);
            // Clearing after the teleport keeps sounds of the last floor and of the arrival out of
            // the count.
            played.Clear();
            game.Player.Hold(Key.W, 1);
            // Single throws if neither kind of step was heard or if both were, so a mixture fails
            // as well.
            Assert.Equal(steps, new[] { Sounds.StepsStone, Sounds.StepsWood }.Single(kind => kind.Intersect(played).Any()));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Under_the_words_of_a_lost_game_his_heart_has_stopped_and_she_does_not_hum(int scene)
    {
        using var game = Playthrough.InTheHouse();
        game.LoseTheLastDay(scene);
        // The heart must be heard first; otherwise the silence later could mean that it never
        // beat.
        game.Until(() => Heard(Sounds.Heartbeat), within: 10);
        game.Until(() => game.The<playerDead>().gameOverText.Active, within: 30);
        Assert.False(Heard(Sounds.Heartbeat) || Heard(Sounds.HerHumming));

        // A source that still plays at volume 0 counts as silent.
        bool Heard(SoundClip clip) =>
            game.World.All<SoundSource>().Any(source => source is { IsPlaying: true, Volume: > 0 } && source.Clip == clip);
    }
}
