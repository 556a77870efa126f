using Vedmora.Desktop;
using static Vedmora.Tests.Props;

namespace Vedmora.Tests;

[Collection(nameof(Display))]
public sealed class TwoStoreysTests
{
    [Fact]
    public void A_capsule_an_agent_and_a_crate_all_get_where_they_are_going()
    {
        var stage = new Stage();
        PlayOut(stage, new TwoStoreys(stage.World));
    }

    internal static void PlayOut(Stage stage, TwoStoreys scene)
    {
        var (walker, agent, sounds) = (scene.Walker, scene.Agent, 0);
        stage.World.Audio.Played += _ => sounds++;
        agent.Destination = new Vector3(5, 6, 7);

        walker.Wish = Vector3.UnitZ * 5;
        stage.Until(() => walker.Feet.Z > 2, within: 3);
        walker.Wish = Vector3.UnitX * 5;
        stage.Run(2);
        AssertNear(new Vector3(-3.75f, 6, 2), walker.Feet, within: 0.1f);
        walker.Character.Height = Crouched;
        stage.Until(() => walker.Feet.X > 8.6f, within: 4);
        walker.Wish = default;
        stage.Until(() => scene.Caption.Text == TwoStoreys.Notice, within: 3);
        Assert.Equal(1, sounds);

        stage.Until(() => agent.HeldBy == scene.Door, within: 5);
        scene.OpenDoor();
        stage.Run(4);
        AssertNear(new Vector3(5, 6, 7), agent.Owner.Position);
    }

    [WindowFact]
    public void In_the_real_window_the_door_is_seen_to_open_and_the_notice_to_appear()
    {
        var stage = new Stage();
        var scene = new TwoStoreys(stage.World);
        using var display = new Display();
        stage.Run(1);
        using var before = display.Photograph(stage.World);
        scene.OpenDoor();
        scene.Crate.Velocity = Vector3.UnitX * 6;
        stage.Run(3);
        using var after = display.Photograph(stage.World);

        int Changed(int left, int top, int width, int height) => Enumerable.Range(0, width * height)
            .Select(i => (X: left + i % width, Y: top + i / width))
            .Count(at => Math.Abs(before.GetPixel(at.X, at.Y).Red - after.GetPixel(at.X, at.Y).Red) > 16);
        Assert.True(Changed(500, 35, 280, 50) > 1000, "No notice.");
        Assert.True(Changed(560, 160, 90, 110) > 500, "The door has not moved.");
        Assert.Equal(0, Changed(400, 450, 200, 100));
    }
}
