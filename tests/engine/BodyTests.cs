/*
 * Checks how a Body falls, rests, is carried, pushed and held by joints. The tests build their
 * props on the ground laid by the constructor, let the stage run, often until the bodies rest, and
 * then change something: a shelf goes, a door swings, a hinge is removed. Things that move others
 * are driven by clips or by setting their position, so the bodies must respond to motion that no
 * force has caused. Expected heights follow from half the size of a prop on top of what bears it.
 */
using static Vedmora.Tests.Props;

namespace Vedmora.Tests;

public sealed class BodyTests
{
    readonly Stage stage = new();

    public BodyTests() => World.Ground();

    World World => stage.World;

    [Fact]
    public void A_body_falls_asleep_on_a_shelf_and_falls_on_when_the_shelf_goes()
    {
        var shelf = World.Block(-1, 2, -1, 1, 2.1f, 1, "shelf");
        var crate = World.Crate(new Vector3(0, 4, 0));
        var witness = crate.Owner.Add(new Witness());
        // The crate must be asleep before the shelf goes, since the point is that losing its
        // support wakes it.
        stage.Until(() => crate.IsResting, within: 3);
        // The shelf's top at 2.1 plus half of the crate's 0.6. On the ground the same half gives
        // 0.3.
        AssertNear(new Vector3(0, 2.4f, 0), crate.Owner.Position, within: 0.05f);
        shelf.Enabled = false;
        stage.Run(2);
        Assert.Equal(0.3f, crate.Owner.Position.Y, 0.03f);
        // Two strikes in all: settling on the shelf must not report it again and again.
        Assert.Equal(["strike shelf", "strike ground"], witness.Heard);
    }

    [Theory]
    [InlineData(0, 30), InlineData(18, 0)]
    public void A_key_passes_through_nothing_however_fast(float height, float speed)
    {
        // The wall is only 0.1 thick and its near face stands at z = 6, so a key that is thrown at
        // 30 must end up before it. The other case drops the key from 19 to try the ground.
        World.Block(-9, 0, 6, 9, 9, 6.1f);
        var key = World.Create("key", new Vector3(0, height + 1, 0)).With(new BoxCollider(new Vector3(0.4f, 0.04f, 0.15f))).Add(new Body());
        key.Owner.Euler = new Vector3(20, 30, 40);
        key.Velocity = Vector3.UnitZ * speed;
        stage.Until(() => key.IsResting, within: 8);
        Assert.True(key.Owner.Position is { Y: > 0 and < 0.2f, Z: < 6 }, $"It lies at {key.Owner.Position}.");
    }

    [Theory]
    [InlineData(true, 0, 1.5f, 60), InlineData(false, 0, 1.5f, 60), InlineData(false, 0, 1.5f, 25), InlineData(false, 2, 0, 144)]
    [InlineData(false, 2, 0, 25), InlineData(true, 2, 0, 25)]
    public void What_lies_in_a_drawer_or_a_bucket_goes_with_it(bool hangsUnderIt, float up, float outward, int framesASecond)
    {
        var travel = new Vector3(0, up, outward);
        // A floor with a wall at either end along z, and open at the sides. The clip moves it by
        // travel in one second.
        var drawer = World.Create("drawer", Vector3.UnitY).With(
            new BoxCollider(new Vector3(1, 0.08f, 1)),
            new BoxCollider(new Vector3(1, 0.5f, 0.08f)) { Centre = new Vector3(0, 0.25f, 0.5f) },
            new BoxCollider(new Vector3(1, 0.5f, 0.08f)) { Centre = new Vector3(0, 0.25f, -0.5f) },
            new ClipPlayer(new Clip("open", 1).Move("", (0, default), (1, travel))));
        var item = World.Crate(new Vector3(0, 1.15f, 0), size: 0.2f);
        if (hangsUnderIt) item.Owner.Reparent(drawer);
        stage.Until(() => item.IsResting, within: 2);
        drawer.Get<ClipPlayer>().Play("open");
        // Advances the world in frames of the case's own length, for 3 seconds, so that carrying
        // is tried at frame rates from 25 to 144.
        for (var frame = 0; frame < 3 * framesASecond; frame++) World.Advance(1f / framesASecond);
        // At rest the item's middle is at 1 + 0.04 + 0.1 = 1.14. As a child of the drawer it has
        // to keep its place, while a loose one may slide until an end wall takes it along.
        AssertNear(new Vector3(0, 1.14f, 0) + travel, item.Owner.Position, within: hangsUnderIt ? 0.05f : 0.45f);
        Assert.True(item.IsResting);
    }

    /// <param name="x">Where the flat thing lies across the doorway, from its hinge side at -1.2 to its latch side at 1.2.</param>
    /// <param name="z">How far out into the room that the door opens into, which lies toward -z.</param>
    [Theory]
    [InlineData("shut over it in the doorway", 0.2f, -0.1f, false)]
    [InlineData("opened over it in the room", 0.3f, -0.9f, false)]
    [InlineData("shut over it by the jamb", 0.6f, -0.4f, false)]
    [InlineData("opened over it against the wall", -0.3f, -1.2f, true)]
    public void A_swinging_door_pushes_a_flat_thing_along_the_floor_no_further_than_its_leaf_goes(
        string swing, float x, float z, bool wallBehind)
    {
        World.WallWithDoorways(0);
        if (wallBehind) World.Block(-2.4f, 0, -6, -1.8f, 6, -0.2f, "side wall");
        // The box is shifted by half its width, so that the door turns about its edge at x = -1.2
        // and not about its middle.
        var leaf = World.Create("door", new Vector3(-1.2f, 0, 0)).With(
            new BoxCollider(new Vector3(2.4f, 4, 0.14f)) { Centre = new Vector3(1.2f, 2, 0), ShapesPaths = false },
            new ClipPlayer(
                new Clip("open", 0.9f) { LeadIn = 0.9f }.Rotate("", _ => new Vector3(0, 92, 0)),
                new Clip("shut", 0.68f) { LeadIn = 0.68f }.Rotate("", _ => default)));
        var clips = leaf.Get<ClipPlayer>();
        // The first word of the case's name chooses the swing. To be shut, the door is first
        // opened, and the second that follows outlasts the 0.9 this takes.
        var shutting = swing.StartsWith("shut");
        if (shutting) clips.Play("open");
        stage.Run(1);

        var flat = World.Create("trap", new Vector3(x, 0.2f, z))
            .With(new BoxCollider(new Vector3(1, 0.06f, 1)) { Centre = Vector3.UnitY * 0.03f }).Add(new Body { Mass = 8 });
        stage.Until(() => flat.IsResting, within: 3);
        // The height at rest is the measure for being pressed down, so it is taken before the door
        // moves.
        var lying = flat.Owner.Position.Y;
        clips.Play(shutting ? "shut" : "open");
        var lowest = lying;
        for (var frame = 0; frame < 90; frame++)
        {
            stage.Frames();
            // The lowest point of the whole swing is kept, as a thing pressed into the floor may
            // have come up again by the end.
            lowest = MathF.Min(lowest, flat.Owner.Position.Y);
        }

        Assert.True(lowest > lying - 0.01f, $"It was pressed {lying - lowest:F2} into the floor.");
        // The plate is 1 by 1, so its corner lies 0.71 from its middle. Under 0.75 means that the
        // leaf has pushed it no further than about touching.
        var fromLeaf = Vector3.Distance(flat.Owner.Position, leaf.Get<Collider>().Nearest(flat.Owner.Position));
        Assert.True(fromLeaf < 0.75f && flat.Velocity.Length() < 0.01f, $"It lies {fromLeaf:F2} from the leaf at {flat.Velocity}.");
    }

    [Fact]
    public void A_crate_that_the_scene_puts_a_little_into_the_floor_stays_on_it()
    {
        // Half the crate is 0.3, so at 0.24 it starts 0.06 deep in the floor. It must neither sink
        // on nor drop through.
        var crate = World.Crate(new Vector3(0, 0.24f, 0));
        stage.Run(2);
        Assert.True(crate.Owner.Position.Y > 0.2f, $"It lies at {crate.Owner.Position}.");
    }

    /// <param name="thrown">How fast the small crate comes at the moving one, along its way, before it lands on it.</param>
    [Theory]
    [InlineData(0), InlineData(2)]
    public void What_lies_or_lands_on_a_moving_thing_goes_with_it(float thrown)
    {
        var car = World.Crate(new Vector3(0, 1, 0), size: 2, kinematic: true).Owner;
        // The car's top is at 2, so a lying load starts at its resting height of 2.3. A thrown one
        // starts higher and a little behind, to land while the car moves.
        var load = World.Crate(new Vector3(0, thrown > 0 ? 3 : 2.3f, -thrown / 4), size: 0.6f);
        load.Velocity = Vector3.UnitZ * thrown;
        // A lying load gets a second to settle, while a thrown one must meet the car already on
        // its way.
        stage.Run(thrown > 0 ? 0 : 1);
        for (var frame = 0; frame < 120; frame++)
        {
            // The car is placed anew each frame, 3 units for each second, and given no velocity,
            // so the load has to be taken along by the change of position alone.
            car.Position += Vector3.UnitZ * 3 * Clock.Step;
            stage.Frames();
        }
        // Above 2.2 the load is still on top, and it may lag at most 1.2 behind the car's middle.
        Assert.True(load.Owner.Position is { Y: > 2.2f } && load.Owner.Position.Z > car.Position.Z - 1.2f,
            $"It lies at {load.Owner.Position}, and the car stands at {car.Position}.");
    }

    [Fact]
    public void Props_let_go_inside_each_other_and_a_wall_drop_without_being_flung()
    {
        World.Block(-5, 0, 0.1f, 5, 6, 0.5f);
        // Crates 0.6 wide stand 0.3 apart, so neighbours overlap by half, and each reaches 0.2
        // into the wall that begins at z = 0.1.
        var props = Enumerable.Range(0, 4).Select(i => World.Crate(new Vector3(i * 0.3f, 3, 0), kinematic: true)).ToList();
        stage.Run(0.5f);
        // While kinematic they must not move at all, overlap or not, so the height is compared
        // exactly.
        Assert.All(props, prop => Assert.Equal(3, prop.Owner.Position.Y));
        props.ForEach(prop => prop.Kinematic = false);
        stage.Run(3);
        // Clear of the wall, a crate's middle is at 0.1 - 0.3 = -0.2. The tolerance lets them push
        // each other aside but not fly off.
        for (var i = 0; i < props.Count; i++) AssertNear(new Vector3(i * 0.3f, 0.3f, -0.2f), props[i].Owner.Position, within: 0.4f);
    }

    [Fact]
    public void A_plank_swings_on_its_nail_within_the_limits_and_drops_when_the_hinge_is_removed()
    {
        var plank = World.Create("plank", new Vector3(0, 5, 0)).With(new BoxCollider(new Vector3(4, 0.4f, 0.1f)))
            .Add(new Body { Kinematic = true });
        // The nail sits 0.2 from the left end of a plank 4 long, so the weight lies to its right
        // and turns the plank towards the lower limit of -60.
        var nail = new Vector3(-1.8f, 0, 0);
        var hinge = plank.Owner.Add(new Hinge { Anchor = nail, Axis = Vector3.UnitZ, Limits = (-60, 10) });
        stage.Frames(5);
        // Let go only after the hinge is in place, or the plank would fall before anything held
        // it.
        plank.Kinematic = false;
        stage.Run(4);
        // The nail's point on the plank has to stay where it was in the world, however the plank
        // has turned.
        AssertNear(new Vector3(-1.8f, 5, 0), plank.Owner.ToWorld(nail), within: 0.05f);
        Assert.Equal(-60, plank.Owner.Euler.Z, 3f);
        hinge.Remove();
        stage.Run(4);
        Assert.True(plank.Owner.Position.Y < 0.5f);
    }

    [Fact]
    public void A_ragdoll_of_nested_limbs_is_thrown_by_a_push_and_comes_to_rest_in_one_piece()
    {
        var limbs = new List<Body>();
        World.Spawn(new Template("doll", root =>
        {
            // Each limb is a child of the one before, 0.6 higher and slightly aside, so moving a
            // parent must not also drag the limbs that have bodies of their own.
            for (var (i, parent) = (0, root); i < 5; i++)
            {
                parent = parent.Child("limb", new Vector3(0.02f, 0.6f, 0)).With(new CapsuleCollider(0.2f, 0.8f));
                // A limb joins the list only after its socket is made, so limbs[^1] is still the
                // one before. The anchor, 0.3 down, lies halfway between the two.
                if (i > 0) parent.Add(new Socket { Other = limbs[^1], Anchor = new Vector3(0, -0.3f, 0) });
                limbs.Add(parent.Add(new Body()));
            }
        }), default, Quaternion.Identity);
        limbs[3].AddForce(Vector3.UnitZ * 1000);
        stage.Until(() => limbs.All(limb => limb.IsResting), within: 12);
        Assert.True(limbs[3].Owner.Position is { Z: > 1, Y: < 0.6f }, $"It lies at {limbs[3].Owner.Position}.");
        // Neighbours start 0.6 apart. A bent joint brings them closer, and much more than 0.6
        // would mean that it had been pulled open.
        for (var i = 1; i < limbs.Count; i++) Assert.InRange(limbs[i].Owner.DistanceTo(limbs[i - 1].Owner), 0.5f, 0.65f);
    }

    [Fact]
    public void A_lid_rides_on_its_car_until_it_is_taken_off_and_let_go()
    {
        var car = World.Crate(new Vector3(0, 1, 0), size: 2, kinematic: true).Owner;
        // The lid hangs behind the car, from z = -2.1 to -1.1, so nothing is beneath it once it is
        // let go.
        var lid = car.Child("lid", new Vector3(0, 1, -1.6f)).With(new BoxCollider(new Vector3(1, 0.1f, 1)))
            .Add(new Body { Kinematic = true });
        car.Position += Vector3.UnitZ * 5;
        stage.Frames(5);
        // Taken off first and then let go, so that the car's second move of 5 no longer reaches
        // it. It stays at 5 - 1.6 = 3.4 and lands at half its thickness, 0.05.
        lid.Owner.Reparent(null);
        lid.Kinematic = false;
        car.Position += Vector3.UnitZ * 5;
        stage.Run(2);
        AssertNear(new Vector3(0, 0.05f, 3.4f), lid.Owner.Position, within: 0.1f);
    }
}
