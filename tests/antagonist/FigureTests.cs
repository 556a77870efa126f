/*
 * Checks that the walk clip matches the ground she covers: the test moves the figure's root
 * itself, plays the clip at the step rate paired with that speed, and compares the ball of each
 * foot before and after every frame.
 */
namespace Vedmora.Tests;

public sealed class FigureTests
{
    [Theory]
    [InlineData(1.2f, 0.9f)]
    [InlineData(3, 1.5f)]
    [InlineData(4.3f, 2)]
    [InlineData(5, 2.7f)]
    [InlineData(7, 3.3f)]
    public void At_every_pace_a_foot_of_hers_is_on_the_floor_and_does_not_slide(float speed, float stepRate)
    {
        var stage = new Stage();
        var figure = new VedmoraFigure(stage.Create("Figure"));
        var clips = figure.Animate();
        clips.SetSpeed(VedmoraClips.Walk, stepRate);
        clips.Play(VedmoraClips.Walk);
        SceneObject[] feet = [figure["FootL"], figure["FootR"]];

        for (var frame = 0; frame < 300; frame++)
        {
            var before = feet.Select(BallOf).ToArray();
            figure.Root.Position += Vector3.UnitZ * speed * Clock.Step;
            stage.Frames();
            // Planted means within 0.02 of floor height and moved less than 0.01. The first 100 of
            // the 300 frames are not judged.
            var planted = feet.Select(BallOf).Where((ball, i) => MathF.Abs(ball.Y) < 0.02f && Vector3.Distance(ball, before[i]) < 0.01f);
            Assert.True(frame < 100 || planted.Any(), $"Both feet moved in frame {frame}.");
        }

        static Vector3 BallOf(SceneObject foot) => foot.ToWorld(new Vector3(0, -0.13f, 0.286f));
    }
}
