/*
 * Checks rays, swept shapes and overlaps in a bare world. Each test gets a world of its own, asks
 * along +z from the origin and runs no frame, so a query has to see a move or a switch as soon as
 * it is made. The expected distances follow from the measures of the colliders.
 */
using static Vedmora.Tests.Props;

namespace Vedmora.Tests;

public sealed class CastTests
{
    readonly World world = new Stage().World;

    string? Seen(int layers = Physics.DefaultLayers) =>
        world.Physics.Raycast(default, Vector3.UnitZ, float.PositiveInfinity, out var hit, layers) ? hit.Object.Name : null;

    [Fact]
    public void A_ray_passes_what_it_starts_in_and_plain_volumes_and_other_layers_but_meets_targets()
    {
        // The ray starts inside both this walker and the block below, and must report neither.
        world.Walker(0, 0, floor: -2);
        world.Block(-1, -1, -1, 1, 1, 1);
        world.Block(-1, -1, 2, 1, 1, 3, trigger: true);
        var her = world.Create("her", Vector3.UnitZ * 9).With(new CapsuleCollider(0.6f, 3.2f) { IsTrigger = true, IsTarget = true });
        her.Layer = 10;
        world.Block(-1, -1, 150, 1, 1, 151, "wall");

        Assert.Equal("her", Seen());
        Assert.Equal("wall", Seen(~(1 << 10)));
        // Her near side is at 9 - 0.6 = 8.4, so a line that ends at 8 falls short of her.
        Assert.False(world.Physics.Linecast(default, Vector3.UnitZ * 8, out _));
        var all = new List<RayHit>();
        world.Physics.RaycastAll(default, Vector3.UnitZ, 200, all);
        Assert.Equal([8.4f, 150], all.Select(hit => MathF.Round(hit.Distance, 2)));
        her.Active = false;
        Assert.Equal("wall", Seen());
    }

    [Theory]
    [InlineData("box"), InlineData("sphere"), InlineData("capsule"), InlineData("triangles"), InlineData("hull")]
    public void Every_shape_follows_its_parent_at_once(string kind)
    {
        var parent = world.Create("parent");
        var child = parent.Child(kind, Vector3.UnitX);
        if (kind == "hull") child.Add(new Body { Kinematic = true });
        child.Add<Collider>(kind switch
        {
            "box" => new BoxCollider(Vector3.One),
            "sphere" => new SphereCollider(0.5f),
            "capsule" => new CapsuleCollider(0.5f, 3),
            _ => new ModelCollider(new Model(m => m.Use(new Material()).Box(Vector3.Zero, Vector3.One))),
        });
        // Still at x 1, the child spans x 0.5 to 1.5 and the ray at x 0 misses it.
        Assert.Null(Seen());

        parent.Place(Vector3.UnitZ * 12, Turn.Yaw(90));
        parent.LocalScale = new Vector3(2);
        // Doubled and turned, the child's offset (1, 0, 0) becomes (0, 0, -2). Its centre is then
        // at z 12 - 2 = 10 and its near side, 1 closer, at 9.
        Assert.True(world.Physics.Raycast(default, Vector3.UnitZ, 20, out var hit));
        AssertNear(Vector3.UnitZ * 9, hit.Point);
        AssertNear(-Vector3.UnitZ, hit.Normal);
        Assert.True(world.Physics.SphereCast(default, 0.5f, Vector3.UnitZ, 20, out hit));
        Assert.Equal(8.5f, hit.Distance, 0.02f);
        // A reach of 0.5 gets past 9 from 8.6 (9.1) but not from 8.4 (8.9).
        Assert.True(world.Physics.OverlapSphere(Vector3.UnitZ * 8.6f, 0.5f));
        Assert.False(world.Physics.OverlapCapsule(Vector3.UnitZ * 8.4f, 0.5f, 3));

        // These are half sizes: turned across, the plank reaches 0.5 along z, but unturned it
        // would reach 3 and stop at 6.
        var (plank, across) = (new Vector3(0.5f, 0.5f, 3), Turn.Yaw(90));
        Assert.True(world.Physics.BoxCast(default, plank, across, Vector3.UnitZ, 20, out hit));
        Assert.Equal(8.5f, hit.Distance, 0.02f);
        Assert.True(world.Physics.OverlapBox(Vector3.UnitZ * 8.6f, plank, across));
        Assert.False(world.Physics.OverlapBox(Vector3.UnitZ * 8.4f, plank, across));
    }
}
