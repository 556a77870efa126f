/*
 * Checks that a ClipPlayer plays, reverses, loops and ends its clips by stage time, and that an
 * image's cross-fade leaves its own alpha alone. The constructor gives one player a sliding clip,
 * whose X equals the time played, and a looping walk that counts footfalls.
 */
namespace Vedmora.Tests;

public sealed class AnimationTests
{
    readonly Stage stage = new();
    readonly ClipPlayer player;
    int footfalls;

    public AnimationTests() => player = stage.Create("thing").Add(new ClipPlayer(
        new Clip("slide", 1).Move("", time => Vector3.UnitX * time),
        new Clip("walk", 0.5f) { Loops = true }.At(0, _ => footfalls++).At(0.25f, _ => footfalls++)));

    float Slid => player.Owner.Position.X;

    [Fact]
    public void A_clip_plays_from_the_moment_it_is_asked_for_is_not_restarted_and_leaves_its_last_pose()
    {
        player.Play("walk");
        player.Play("slide");
        Assert.True(player.IsPlaying("slide") && !player.IsPlaying("walk"));
        stage.Run(0.5f);
        // None of these three calls may disturb the clip: 0.5 and 0.25 seconds make 0.75, where a
        // restart would show 0.25.
        player.Play("slide");
        player.CrossFade("slide");
        player.Play("missing");
        stage.Run(0.25f);
        Assert.Equal(0.75f, Slid, 0.01f);
        stage.Run(1);
        Assert.Equal((null, 1), (player.Playing, Slid));
    }

    [Fact]
    public void A_negative_speed_runs_back_to_the_first_frame_and_stops()
    {
        player.Play("slide");
        stage.Run(0.5f);
        player.SetSpeed("slide", -1);
        // Until returns the time it took, and running back from 0.5 at speed -1 takes 0.5.
        Assert.Equal(0.5f, stage.Until(() => player.Playing is null, within: 1), 0.02f);
        Assert.Equal(0, Slid);
    }

    [Fact]
    public void A_looping_clip_raises_each_event_once_a_lap()
    {
        player.Play("walk");
        stage.Run(4.9f);
        // In 4.9 seconds the tenth lap of 0.5 has begun at 4.5 and passed its second event at
        // 4.75, so 10 laps give 20.
        Assert.Equal(20, footfalls);
    }

    [Fact]
    public void A_cross_fade_acts_on_an_images_rendered_alpha_and_leaves_its_colour()
    {
        var image = stage.Create("image").Add(new Image { Alpha = 0.5f });
        image.CrossFade(0, 1);
        stage.Run(0.5f);
        Assert.Equal(0.5f, image.Alpha);
        // The image's own alpha of 0.5 times a fade that is half done.
        Assert.Equal(0.25f, image.Opacity, 0.01f);
    }
}
