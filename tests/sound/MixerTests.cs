/*
 * Renders the mixer's output into memory and measures it, with no need of ears or speakers. Each
 * test gets its own stage and mixer, as xUnit makes a new instance for each. Playing starts a
 * looping source, Record moves the stage on and then renders, and Listen throws away the settling
 * time before it takes levels. Comparisons are in decibels, so a difference between two levels is
 * a ratio of strengths.
 */
namespace Vedmora.Tests;

public sealed class MixerTests : IDisposable
{
    static readonly SoundClip Hiss = new("Hiss", 1, tape => tape.Bed(tape.Noise(tape.Lap).Low(3000))) { Seamless = true };
    static readonly SoundClip Hum = new("Hum", 1, tape => tape.Add(0, tape.Tone(1, 100))) { Seamless = true, Level = -12 };

    readonly Stage stage = new();
    readonly Mixer mixer;

    public MixerTests()
    {
        Hiss.Synthesise();
        Hum.Synthesise();
        // The camera is the listener: turning its owner turns the ears.
        stage.Create("Ear", new Vector3(0, 2, 0)).Add(new Camera());
        mixer = new Mixer(stage.World);
    }

    public void Dispose() => mixer.Dispose();

    [Fact]
    public void A_sound_pans_with_its_bearing_and_falls_with_its_distance()
    {
        var source = Playing(Hiss, new(6, 2, 0));
        Assert.True(Listen() is var right && right.Right > right.Left + 8);
        // The source stays where it is, so half a turn must swap the louder ear.
        stage.World.View.Camera!.Owner.TurnRight(180);
        Assert.True(Listen() is var left && left.Left > left.Right + 8);

        // The source lies on the line straight through the listener's head, so one ear is enough.
        // Each distance must cost more than 4 dB, and at 41 next to nothing may be left.
        var levels = new[] { 3, 12, 30, 41 }.Select(distance =>
        {
            source.Owner.Position = new(0, 2, -distance);
            return Listen().Left;
        }).ToList();
        Assert.All(levels.Zip(levels.Skip(1)), pair => Assert.True(pair.Second < pair.First - 4));
        Assert.True(levels[^1] < -70);
    }

    [Fact]
    public void A_shut_door_and_a_floor_make_it_quieter_and_duller()
    {
        Zone here = new("Here", new(new(-5, 0, -5), new(5, 6, 5))), next = new("Next", new(new(-5, 0, 5), new(5, 6, 15)));
        stage.World.View.Zones.AddRange([here, next, new("Above", new(new(-5, 6, -5), new(5, 12, 15)))]);
        var shut = false;
        // IsShut reads the local variable each time it is asked, so setting shut later closes the
        // door without a new Opening.
        _ = new Opening(here, next, new(new(-1, 0, 5), new(1, 4, 5))) { IsShut = () => shut };
        var source = Playing(Hiss, new(0, 2, 8));
        var open = Listen();

        shut = true;
        var behindDoor = Listen();
        // About 5.7 from the ear, this is nearer than the 8 of the open doorway, so the loss
        // cannot come from distance.
        source.Owner.Position = new(0, 6, 4);
        var overhead = Listen();
        foreach (var muffled in new[] { behindDoor, overhead })
        {
            Assert.InRange(open.Left - muffled.Left, 6, 25);
            Assert.True(muffled.Treble < open.Treble - 5);
        }

        // The door's own sounds are not behind it.
        source.Owner.Position = new(1, 2, 5.1f);
        // Just past the shut door, at about 5.2, it has to be louder than it was from 8 with the
        // door open.
        Assert.True(Listen().Left > open.Left);
    }

    [Fact]
    public void Starting_moving_and_switching_off_do_not_click()
    {
        var source = Playing(Hum, new(3, 2, 0));
        var heard = Record(0.3f).ToList();
        source.Owner.Position = new(-3, 2, 0);
        heard.AddRange(Record(0.302f));
        source.Owner.Active = false;
        heard.AddRange(Record(0.3f));

        // A click is a jump between neighbouring samples. The three recordings are joined first,
        // so jumps at the moments of change count too.
        Assert.True(Measure.Steps([.. heard.Select(frame => frame.X)]).Max(MathF.Abs) < 0.03f);
        Assert.False(source.IsPlaying);
        Assert.True(Listen().Left < -60);
    }

    [Fact]
    public void A_crowd_of_sounds_neither_clips_nor_displaces_a_loop_and_ends_with_the_scene()
    {
        var loop = Playing(Hiss, new(0, 2, 3));
        loop.Owner.KeptAcrossScenes = true;
        // Twice as many sounds as there are voices compete with the loop, close enough together to
        // push the sum to its limit.
        for (var n = 0; n < 2 * Mixer.Voices; n++) stage.World.Audio.PlayAt(Hum, new(n * 0.01f, 2, 1));
        Assert.InRange(Record(0.1f).Max(frame => MathF.Abs(frame.X)), 0.8f, 1);

        stage.World.Load("Stage");
        Record(0.1f);
        // The hums must end with the scene while the kept loop plays on. The treble tells them
        // apart, since a leftover hum would be too dull to pass.
        Assert.True(Listen() is { Left: > -35, Treble: > -12 });
    }

    [Fact]
    public void Stopped_game_time_holds_engines_but_not_music_and_a_pause_holds_all()
    {
        Playing(Hum, new(0, 2, 3));
        // A clock scale of 0 silences the placed hum, while the source with Placed off carries on
        // until the board stops it.
        stage.World.Clock.Scale = 0;
        Assert.True(Listen().Left < -60);
        stage.Create("Music").Add(new SoundSource { Clip = Hiss, Loops = true, Placed = false, PlaysWhenSwitchedOn = true });
        Assert.True(Listen().Left > -25);

        var board = stage.Create("Board").Add(new StopAllSound());
        board.stopSounds();
        Assert.True(Listen().Left < -60);
        board.startSounds();
        Assert.True(Listen().Left > -25);
    }

    [Fact]
    public void Without_speakers_a_clip_ends_on_time_and_is_never_made()
    {
        var deaf = new Stage();
        // This stage has no mixer, so the clip's end must come from game time and its length of 2
        // seconds. The recipe fails the test if anything runs it.
        var source = deaf.Create("Source").Add(new SoundSource { Clip = new("Unheard", 2, _ => Assert.Fail("It was synthesised.")) });
        source.Play();
        Assert.Equal(2, deaf.Until(() => !source.IsPlaying, within: 3), 0.05f);
    }

    SoundSource Playing(SoundClip clip, Vector3 at) =>
        stage.Create(clip.Name, at).Add(new SoundSource { Clip = clip, Loops = true, PlaysWhenSwitchedOn = true });

    Vector2[] Record(float seconds)
    {
        // The stage runs first, so that changes made by the test can reach the mixer before it
        // renders.
        stage.Frames();
        var frames = new Vector2[(int)(seconds * SoundClip.Rate)];
        // The mixer writes left and right by turns, which is how a Vector2 lies in memory, so X is
        // the left ear and Y the right.
        mixer.Render(System.Runtime.InteropServices.MemoryMarshal.Cast<Vector2, float>(frames.AsSpan()));
        return frames;
    }

    /// <summary>Each ear's level once the room has settled, and the treble against the whole, in decibels.</summary>
    (float Left, float Right, float Treble) Listen()
    {
        Record(0.7f);
        var frames = Record(0.2f);
        var left = Array.ConvertAll(frames, frame => frame.X);
        // Treble is the level of the steps between samples less the level of the samples, so
        // loudness cancels out. At -12 the steps are about a quarter as strong as the sound.
        return (Level(left), Level(frames.Select(frame => frame.Y)), Level(Measure.Steps(left)) - Level(left));

        static float Level(IEnumerable<float> samples) => Measure.Decibels(Measure.Strength(samples));
    }
}
