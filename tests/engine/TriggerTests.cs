/*
 * Checks who is told when colliders and trigger volumes meet, part, vanish or jump. A Witness on
 * each object writes down what it hears, and the tests compare whole lists, so a missing, doubled
 * or misplaced event fails. Volumes all carry the name "volume", which is what the other side
 * hears.
 */
namespace Vedmora.Tests;

public sealed class TriggerTests
{
    readonly Stage stage = new();

    World World => stage.World;

    Witness Volume(float x0, float y0, float z0, float x1, float y1, float z1) =>
        World.Block(x0, y0, z0, x1, y1, z1, "volume", trigger: true).Owner.Add(new Witness());

    [Fact]
    public void Both_sides_and_the_carrier_of_the_body_are_told_once_each()
    {
        // Lies below the origin, so that the carrier falls in at the top and out at the bottom
        // within the 2 seconds.
        var volume = Volume(-1, -4, -1, 1, -2, 1);
        var carrier = World.Create("carrier").With(new Body()).Add(new Witness());
        var part = carrier.Owner.Child("part").With(new SphereCollider(0.3f)).Add(new Witness());
        var sensor = carrier.Owner.Child("sensor", Vector3.UnitX * 2)
            .With(new SphereCollider(0.3f) { IsTrigger = true }).Add(new Witness());
        // Sits right inside the sensor but belongs to the same body, and so must not be reported
        // to it.
        carrier.Owner.Child("own", Vector3.UnitX * 2).Add(new SphereCollider(0.3f));
        stage.Run(2);
        Assert.Equal(["enter part", "leave part"], volume.Heard);
        Assert.Equal(["enter volume", "leave volume"], part.Heard);
        Assert.Equal(part.Heard, carrier.Heard);
        Assert.True(volume.Stays > 5 && carrier.Stays == volume.Stays);
        Assert.Empty(sensor.Heard);
    }

    [Fact]
    public void Switching_off_or_destroying_sends_no_leave_and_coming_back_enters_again()
    {
        World.Ground();
        var volume = Volume(-1, 0, -1, 1, 3, 1);
        var walker = World.Walker(0, 0).Owner;
        stage.Frames(2);
        walker.Active = false;
        stage.Frames(2);
        walker.Active = true;
        stage.Frames(2);
        walker.Destroy();
        stage.Frames(3);
        // Two enters and no leave: neither switching off nor destroying counts as leaving, but
        // switching on starts afresh.
        Assert.Equal(["enter walker", "enter walker"], volume.Heard);
    }

    [Fact]
    public void A_prop_is_not_told_of_the_floor_it_was_put_on_but_a_sensor_meets_the_body_beside_it()
    {
        World.Ground();
        var prop = World.Crate(new Vector3(0, 0.33f, 0));
        // Reaches 0.5 down from a centre at about 0.3, so it is in the ground from the start.
        var noise = prop.Owner.Child("noise").With(new SphereCollider(0.5f) { IsTrigger = true }).Add(new Witness());
        var edge = Volume(4, 0, 0, 5, 1, 1);
        World.Crate(new Vector3(5, 0.3f, 0), kinematic: true);
        stage.Run(2);
        Assert.Empty(noise.Heard);
        Assert.Equal(["enter crate"], edge.Heard);

        // Lifted to 2, the sensor is clear of the ground, so falling back is a real meeting and is
        // told.
        prop.Owner.Position = new Vector3(0, 2, 0);
        stage.Run(2);
        Assert.Equal(["enter ground"], noise.Heard);
    }

    [Fact]
    public void A_volume_that_appears_meets_whoever_stands_in_it_and_two_volumes_meet_when_either_moves()
    {
        var still = Volume(-1, 0, -1, 1, 3, 1);
        var blast = Volume(-2, 0, -2, 2, 3, 2);
        var far = Volume(9, 0, -1, 11, 3, 1);
        // Switched off before the first frame, so the other volumes cannot have met it yet.
        blast.Owner.Active = false;
        stage.Frames(2);
        blast.Owner.Active = true;
        stage.Frames();
        Assert.Equal(["enter volume"], still.Heard);

        // Moves from x -2..2 to 8..12, out of one volume and over the other. Unlike switching off,
        // moving away does send a leave.
        blast.Owner.Position += Vector3.UnitX * 10;
        stage.Frames();
        Assert.Equal(["enter volume", "leave volume"], still.Heard);
        Assert.Equal(["enter volume"], far.Heard);
    }

    [Fact]
    public void A_dart_and_a_falling_blade_skip_no_volume_but_a_thing_put_elsewhere_crosses_none()
    {
        var sheet = Volume(-9, -9, 5.2f, 9, 9, 5.25f);
        // At 60 a second the dart is through the thin sheet in about 2 milliseconds, and may never
        // be found inside it.
        World.Create("dart").With(new SphereCollider(0.03f), new Body { Fast = true, Falls = false, Velocity = Vector3.UnitZ * 60 });
        var blade = World.Block(2, 0, 4, 3, 1, 4.05f, "blade", trigger: true).Owner;
        var crate = World.Crate(new Vector3(-4, 0, 0), kinematic: true).Owner;
        stage.Run(0.5f);
        // The blade goes from z 4 to 6 and is at no time placed in the sheet, yet has to enter and
        // leave it. The crate's jump of 10 must count as being put elsewhere and tell nothing.
        blade.Position += Vector3.UnitZ * 2;
        crate.Position += Vector3.UnitZ * 10;
        stage.Frames(3);
        Assert.Equal(["enter dart", "leave dart", "enter blade", "leave blade"], sheet.Heard);
    }

    [Fact]
    public void A_handler_that_switches_its_collider_off_still_lets_the_other_side_hear_and_hears_no_more()
    {
        var trap = Volume(-1, 0, -1, 1, 1, 1);
        // Runs in the middle of the telling, while the second crate, also inside the trap, is
        // still to be dealt with.
        trap.Entered = _ => trap.Owner.Get<Collider>().Enabled = false;
        var caught = new[] { 0f, 0.7f }.Select(x => World.Crate(new Vector3(x, 0, 0), kinematic: true).Owner.Add(new Witness())).ToList();
        stage.Frames(3);
        Assert.Equal(["enter crate"], trap.Heard);
        // Both crates' notes are joined, as it does not matter which of them was met first.
        Assert.Equal(["enter volume"], caught.SelectMany(witness => witness.Heard));
    }
}
