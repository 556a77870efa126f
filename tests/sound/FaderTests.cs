/*
 * Drives the music and ambience faders on a bare Stage by setting their flags or calling their
 * methods, then reads the source's volume and whether it plays. OnASource puts a fader and its
 * source on one object. Many volumes are compared exactly, so a fader has to stop right on its
 * limit, not near it.
 */
namespace Vedmora.Tests;

public sealed class FaderTests
{
    readonly Stage stage = new();

    [Theory]
    [InlineData("lost him", 7)]
    [InlineData("struck him", 0.67f)]
    [InlineData("day ended", 14)]
    [InlineData("knocked out", 14)]
    public void The_chase_music_swells_and_dies_at_the_pace_of_its_ending(string ending, float seconds)
    {
        var (chase, source) = OnASource(new fadeUpDownVedmoraHunt { startFade = true }, volume: 0);
        // Until returns the seconds it waited. Rising from 0 to 0.7 in 3.5 seconds is 0.2 a second
        // on average.
        Assert.Equal(3.5f, stage.Until(() => chase.musicOn, within: 5), 0.05f);
        Assert.Equal((0.7f, true), (source.Volume, source.IsPlaying));

        // Losing him just clears startFade; the other endings leave it set and raise flags over
        // it. A blow raises playerCaught and vedmoraSmackPlayer together, and the second must win,
        // as playerCaught alone takes 14 seconds.
        chase.startFade = ending != "lost him";
        chase.playerCaught = ending is "struck him" or "day ended";
        chase.vedmoraSmackPlayer = ending == "struck him";
        chase.vedmoraDead = ending == "knocked out";
        Assert.Equal(seconds, stage.Until(() => !source.IsPlaying, within: 15), 0.05f);
        // The fader clears the flags itself, or the next chase would start with an old ending.
        Assert.False(chase.startFade || chase.playerCaught || chase.vedmoraSmackPlayer || chase.vedmoraDead);
    }

    [Fact]
    public void The_teddy_music_picks_up_from_where_it_had_ebbed_to_and_a_catch_ends_it()
    {
        var (teddy, source) = OnASource(new fadeUpDownTeddyMusic { startFade = true }, volume: 0.7f);
        stage.Frames();
        teddy.startFade = false;
        stage.Run(2);
        teddy.startFade = true;
        // Two seconds of ebbing are made up in one second of rising.
        Assert.Equal(1, stage.Until(() => teddy.musicOn, within: 2), 0.05f);
        teddy.playerCaught = true;
        stage.Until(() => !source.IsPlaying, within: 15);
        Assert.False(teddy.startFade || teddy.playerCaught);
    }

    [Fact]
    public void The_hunting_music_takes_over_from_the_background_music_and_hands_back()
    {
        var (background, calm) = OnASource(new fadeMusic { playMusic = true }, fadeMusic.Full);
        var (hunt, harsh) = OnASource(new FadeHuntMusic { musicHolder = background, huntingMusic = Sounds.HuntMusic, momHunt = true }, 0);
        stage.Run(2);
        // By now the calm music has stopped altogether, not merely faded.
        Assert.Equal((false, true, 0.5f), (calm.IsPlaying, harsh.IsPlaying, harsh.Volume));
        hunt.momHunt = false;
        stage.Run(5.2f);
        Assert.Equal((true, false, 0.3f), (calm.IsPlaying, harsh.IsPlaying, calm.Volume));
    }

    [Fact]
    public void Asked_for_both_an_ambience_rises_and_the_night_wind_falls()
    {
        // With both flags up the ambience ends at 0.5, above its 0.2, so rising wins; for the wind
        // below, falling wins.
        var (_, ambience) = OnASource(new backgroundSound { fadeUp = true, fadeDown = true }, volume: 0.2f);
        var (wind, night) = OnASource(new FadeNightSound(), volume: 0);
        stage.Run(8.1f);
        Assert.Equal((0.5f, 0.4f), (ambience.Volume, night.Volume));
        wind.fadeUp();
        wind.fadeDown();
        stage.Run(2);
        Assert.Equal(0.15f, night.Volume);
    }

    (T Fader, SoundSource Source) OnASource<T>(T fader, float volume) where T : Component
    {
        var holder = stage.Create("Sound");
        // A looping clip does not run out, so when IsPlaying turns false it is the fader that
        // stopped it.
        var source = holder.Add(new SoundSource { Clip = Sounds.HouseMusic, Loops = true, Volume = volume });
        return (holder.Add(fader), source);
    }
}
