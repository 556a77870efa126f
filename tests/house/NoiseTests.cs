/*
 * Tests the noise makers by themselves on a small Stage, without the house. The constructor lays a
 * floor, Drop lets a cube with the chosen noise maker fall on it, and the tests then read the
 * tagged noise markers and see what becomes of the prop. Time moves only through the stage, so the
 * waits add to the 0.3 seconds that Drop has already run.
 */
namespace Vedmora.Tests;

public sealed class NoiseTests
{
    readonly Stage stage = new();

    /// <summary>
    /// A box one unit high centred at -0.5 puts the floor's surface at y 0.
    /// </summary>
    public NoiseTests() => stage.Create("Golv", new Vector3(0, -0.5f, 0)).Tagged(Tags.Floor).Add(new BoxCollider(new Vector3(40, 1, 40)));

    /// <summary>
    /// Sorted by name, so the expected lists don't depend on which marker was made first.
    /// </summary>
    string[] Markers => [.. stage.World.FindTagged(NoiseMarker.Tag).Select(marker => marker.Name).Order()];

    SceneObject Drop<T>(float x = 0) where T : Component, INoiseMaker, new()
    {
        // The cube's underside starts 0.3 above the floor. Under ordinary gravity it lands after
        // about 0.25 seconds, so the impact falls within the run of 0.3.
        var prop = stage.Create("Prop", new Vector3(x, 0.5f, 0)).With(new Body(), new BoxCollider(new Vector3(0.4f)));
        prop.Clatters<T>(Box.Around(default, new Vector3(0.4f)), Sounds.LandWood);
        stage.Run(0.3f);
        return prop;
    }

    [Fact]
    public void A_new_noise_takes_the_marker_over_and_the_old_one_lingers_half_a_second()
    {
        Drop<HandObjectFalls>();
        Drop<HandObjectFalls>(x: 5);
        Assert.Equal([NoiseMarker.Current, NoiseMarker.Old], Markers);
        stage.Run(0.5f);
        Assert.Equal([NoiseMarker.Current], Markers);
        Assert.Equal(5, stage.World.Find(NoiseMarker.Current)!.Position.X, 0.1f);
    }

    [Fact]
    public void Finding_only_an_old_marker_furniture_leaves_a_new_one_and_a_dart_leaves_none_and_is_silent()
    {
        var sounds = 0;
        stage.World.Audio.Played += _ => sounds++;
        stage.Create(NoiseMarker.Old).Tagged(NoiseMarker.Tag);
        Drop<arrowFalls>();
        // No markers at all: the dart clears away the old one too and puts nothing in its place.
        Assert.Equal((0, 0), (Markers.Length, sounds));

        stage.Create(NoiseMarker.Old).Tagged(NoiseMarker.Tag);
        Drop<objectFallFloor>(x: 5);
        Assert.Equal([NoiseMarker.Current], Markers);
    }

    [Fact]
    public void A_piece_that_strikes_two_floors_is_marked_for_the_reset_once()
    {
        // Its surface is level with the first floor's, so the prop strikes both as it lands. A
        // second marking would show as a second "(Clone)" in the name.
        stage.Create("Golv", new Vector3(0, -0.5f, 0)).Tagged(Tags.Floor).Add(new BoxCollider(Vector3.One));
        var piece = Drop<ObjectFallFloorMultiple>();
        stage.Run(7);
        Assert.Equal(("Prop(Clone)", true, false), (piece.Name, piece.Get<Body>().Kinematic, piece.Get<Collider>().Enabled));
    }

    [Fact]
    public void Scraps_and_unseen_weights_go_in_their_time_and_an_item_comes_back_from_the_void()
    {
        var breakable = Drop<ObjectFallFloorDestroys>();
        Assert.Equal(13, stage.Until(() => !breakable.Exists, within: 14), 0.2f);
        var scrap = Drop<objectSoundAndDestroys>();
        Assert.Equal(10.5f, stage.Until(() => !scrap.Exists, within: 14), 0.2f);
        var weight = stage.World.Spawn(Noises.FallingNoise, new Vector3(7, 0.3f, 0), Quaternion.Identity);
        Assert.Equal(5.6f, stage.Until(() => !weight.Exists, within: 7), 0.2f);
        Assert.Equal(7, stage.World.Find(NoiseMarker.Current)!.Position.X, 0.1f);

        // The trigger reaches from y -12 to -8 and 100 to each side, so it catches whatever falls
        // past the floor.
        stage.Create("Void", new Vector3(0, -10, 0)).Tagged(Tags.ResetFloor)
            .Add(new BoxCollider(new Vector3(200, 4, 200)) { IsTrigger = true });
        stage.Create("ObjectResetPoint", new Vector3(3, 1, 0));
        // The floor ends at x 20, so at 50 the item drops into the void. It must come to rest
        // below the reset point at x 3, with its centre half its height, 0.2, above the floor.
        var item = Drop<HandObjectFalls>(x: 50);
        stage.Run(3);
        Assert.True(Vector3.Distance(item.Position, new Vector3(3, 0.2f, 0)) < 0.2f);
    }
}
