/*
 * Checks baked light, the choice of rooms to draw and the ray tracer without opening a window. The
 * constructor builds one small scene, which the tests alter before they measure. Sites surveys the
 * scene as it stands, Baked turns one site into a layout and a lightmap, and FloorLight reads the
 * light at a point on the floor from that. Since a survey is made anew at each call, a change to
 * the stage shows in the next measurement.
 */
namespace Vedmora.Tests;

/// <summary>Two rooms side by side with a gap in the wall between them, and a lamp over a table in the western one.</summary>
public sealed class LightTests
{
    static readonly Vector3 Lamp = new(-3, 4, 0), UnderTable = new(-3, 0, 0), BesideTable = new(-3, 0, 3);
    /// <summary>
    /// Both points are equally far behind the wall. The ray from the lamp to BeyondGap crosses x 0
    /// at z 0, inside the gap; the one to BehindWall crosses at about z 2.9, where the wall stands.
    /// </summary>
    static readonly Vector3 BeyondGap = new(1.2f, 0, 0), BehindWall = new(1.2f, 0, 4);

    readonly Stage stage = new();
    readonly Opening gap;

    public LightTests()
    {
        Zone west = new("west", new(new(-8, -0.2f, -5), new(0, 6, 5))), east = new("east", new(new(0, -0.2f, -5), new(8, 6, 5)));
        // Black ambient light leaves the lamp as the source of what is measured.
        west.Ambient = east.Ambient = Color.Black;
        // The order matters: west becomes zone 0 and east zone 1, and FloorLight and the sight
        // test rely on it.
        stage.World.View.Zones.AddRange([west, east]);
        gap = new Opening(west, east, new(new(0, 0, -1), new(0, 4, 1)));
        stage.Create("lamp", Lamp).Add(new Light());
        stage.Create("rooms").Add(new Visual(new Model(m => m.Use(new Material()).MirrorX(() => m.Box(0, -0.2f, -5, 8, 0, 5))
            .MirrorZ(() => m.Box(-0.2f, 0, 1, 0.2f, 6, 5)).Box(-0.2f, 4, -1, 0.2f, 6, 1).Box(-4, 1.1f, -1, -2, 1.2f, 1)))
        { Fixed = true });
    }

    [Fact]
    public void Light_stops_at_a_table_and_a_wall_but_passes_an_arch()
    {
        Assert.True(FloorLight(UnderTable) < FloorLight(BesideTable) / 2);
        Assert.True(FloorLight(BehindWall) < FloorLight(BeyondGap) / 3);
    }

    [Fact]
    public void No_light_is_baked_through_a_doorway_that_can_be_shut()
    {
        // The opening stands open, but having an IsShut function at all marks it as one that can
        // be shut, and that must be enough to keep the light out.
        gap.IsShut = () => false;
        Assert.Equal(0, FloorLight(BeyondGap));
    }

    [Fact]
    public void A_thin_round_thing_does_not_stand_in_its_own_shadow()
    {
        var middle = new Vector3(-6, 2, 3);
        stage.Create("sleeve", middle).Add(new Visual(new Model(m =>
            m.Use(new Material()).Lathe([(0.05f, -0.1f), (0.05f, -0.05f), (0.05f, 0), (0.05f, 0.05f), (0.05f, 0.1f)], 6)))
        { Fixed = true });
        // The distance of 0.06 picks out the middle ring, 0.05 from the centre; the next rings lie
        // about 0.07 away. Of those vertices the one turned most towards the lamp is taken.
        var facingTheLamp = Baked(Sites()[0]).Layout.Vertices.Where(vertex => Vector3.Distance(vertex.Position, middle) < 0.06f)
            .MaxBy(vertex => Vector3.Dot(vertex.Facing, Lamp - middle));
        Assert.True(MathF.Pow(GpuVertex.Unpack(facingTheLamp.Extra).X, 2) > FloorLight(middle with { Y = 0, Z = 2 }));
    }

    [Fact]
    public void A_room_is_baked_anew_only_when_something_that_lights_it_has_changed()
    {
        var before = Sites().Select(site => site.Digest).ToList();
        stage.Create("stool", new Vector3(6, 0.5f, 3))
            .Add(new Visual(new Model(m => m.Use(new Material()).Box(default, Vector3.One))) { Fixed = true });
        // The stool stands in the east, so the west keeps its digest. Changing the lamp below
        // alters both, as its light reaches the east through the gap.
        Assert.Equal([true, false], Sites().Zip(before, (site, digest) => site.Digest == digest).Take(2));

        before = [.. Sites().Select(site => site.Digest)];
        stage.World.View.Lights[0].Strength = 2;
        Assert.Equal([false, false], Sites().Zip(before, (site, digest) => site.Digest == digest).Take(2));
    }

    /// <summary>
    /// From x -4, yaw 90 looks at the gap and 270 away from it. The last two cases are the hard
    /// ones: standing almost in the opening, and looking along the wall so that the gap is seen at
    /// a slant.
    /// </summary>
    [Theory]
    [InlineData(-4, 0, 90, false, true)]
    [InlineData(-4, 0, 90, true, false)]
    [InlineData(-4, 0, 270, false, false)]
    [InlineData(-0.05f, 0, 10, false, true)]
    [InlineData(-0.5f, -3, 0, false, true)]
    public void The_next_room_is_drawn_only_while_it_can_be_seen(float x, float z, float yaw, bool shut, bool drawn)
    {
        gap.IsShut = () => shut;
        var sight = new Sight();
        sight.Find(stage.World.View, new Lens(new Vector3(x, 2, z), Turn.Yaw(yaw), 60, 16 / 9f, 0.1f, 100));
        Assert.Equal(drawn, sight.Rooms.Any(room => room.Zone == 1));
    }

    [Fact]
    public void The_tracer_finds_the_same_triangle_as_trying_them_all()
    {
        var dice = new Dice(3);
        var blockers = Enumerable.Range(0, 400).Select(_ => dice.InSphere() * 10)
            .Select(at => new Blocker(at, at + dice.InSphere() * 3, at + dice.InSphere() * 3, default, false)).ToArray();
        // The reference is one tracer for each triangle, whose nearest hit is found by plain
        // comparison.
        var (all, each) = (new Tracer(blockers), blockers.Select(blocker => new Tracer([blocker])).ToList());
        for (var ray = 0; ray < 200; ray++)
        {
            // Every tenth ray runs straight up, to cover directions with zero components.
            var (origin, direction) = (dice.InSphere() * 10, ray % 10 == 0 ? Vector3.UnitY : dice.InSphere().Unit());
            Assert.Equal(each.Min(Distance), Distance(all));

            float Distance(Tracer tracer)
            {
                // Also the reach of the ray: on a miss it stays 30, so two misses compare as
                // equal.
                var length = 30f;
                tracer.Cast(origin, direction, ref length);
                return length;
            }
        }
    }

    Site[] Sites()
    {
        var survey = new Survey(stage.World.View, new TextureStore());
        survey.Deal();
        return survey.Sites;
    }

    static (RoomLayout Layout, uint[] Lightmap) Baked(Site site)
    {
        var layout = new RoomLayout(site.Portions);
        var lightmap = new uint[layout.Size.Width * layout.Size.Height];
        new Bake(site, layout, new ProbeGrid(site.Zone!.Value, [.. site.Sources.Select(source => source.Lamp)]), lightmap).Run();
        return (layout, lightmap);
    }

    /// <summary>
    /// Bakes the room on the side where the point lies, then takes the upward-facing texel nearest
    /// to it. Its index runs row by row through the chart: with a width of 8, index 19 is column 3,
    /// row 2, to which the chart's origin is added. The unpacked value is squared before it is
    /// compared.
    /// </summary>
    float FloorLight(Vector3 at)
    {
        var (layout, lightmap) = Baked(Sites()[at.X < 0 ? 0 : 1]);
        var (chart, index, _) = layout.Charts.SelectMany(chart => chart.Spots().Select((spot, index) => (chart, index, spot)))
            .Where(texel => texel.spot.Normal.Y > 0.9f).MinBy(texel => Vector3.Distance(texel.spot.Position, at));
        var (x, y) = (chart.Origin.X + index % chart.Width, chart.Origin.Y + index / chart.Width);
        return MathF.Pow(GpuVertex.Unpack(lightmap[y * layout.Size.Width + x]).X, 2);
    }
}
