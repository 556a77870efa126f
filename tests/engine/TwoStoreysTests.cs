/*
 * Plays the two-storey scene through from start to end. PlayOut needs a scene fresh from its
 * constructor, on the same stage, because it counts sounds from zero and steers the walker from
 * its starting place.
 */
using static Vedmora.Tests.Props;

namespace Vedmora.Tests;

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
        // The wall at x -3.2 stops the standing walker one radius short, at -3.75.
        AssertNear(new Vector3(-3.75f, 6, 2), walker.Feet, within: 0.1f);
        walker.Character.Height = Crouched;
        // The crate's near side is at 8.6, so the walker's middle gets this far only by shoving it
        // along.
        stage.Until(() => walker.Feet.X > 8.6f, within: 4);
        walker.Wish = default;
        stage.Until(() => scene.Caption.Text == TwoStoreys.Notice, within: 3);
        Assert.Equal(1, sounds);

        // The agent has to be seen waiting first, or the open door would prove nothing.
        stage.Until(() => agent.HeldBy == scene.Door, within: 5);
        scene.OpenDoor();
        stage.Run(4);
        AssertNear(new Vector3(5, 6, 7), agent.Owner.Position);
    }
}
