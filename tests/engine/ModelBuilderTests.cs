/*
 * Builds each kind of solid and proves from the triangles alone that it is closed, faces outward
 * and has the right volume. The table of solids pairs a name with the expected volume and the call
 * that builds it; the names feed the theory, which looks the rest up again. A new shape needs only
 * a new entry in the table.
 */
namespace Vedmora.Tests;

public sealed class ModelBuilderTests
{
    static readonly Material Plain = new();
    /// <summary>
    /// Ell is concave, has an area of 3 and runs anticlockwise; Square runs clockwise. Outlines of
    /// both windings are thus covered.
    /// </summary>
    static readonly (float, float)[] Ell = [(0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)], Square = [(0, 0), (0, 1), (1, 1), (1, 0)];
    static readonly Model Cube = new(m => m.Use(Plain).Box(default, Vector3.One));

    /// <summary>
    /// Volumes are worked out by hand, before placing. The beam is 5 long, so 5 * 0.5 * 0.2 = 0.5;
    /// the lathe is a cup, 3.14 less a hollow of 0.78; the surround is 4 * 4 - 2 * 2 = 12.
    /// </summary>
    static readonly Dictionary<string, (float Volume, Action<ModelBuilder> Add)> Solids = new()
    {
        ["box"] = (6, m => m.Box(1, 2, 3, 0, 0, 0)),
        ["bevelled box"] = (5.9f, m => m.Box(Vector3.One, new(1, 2, 3), bevel: 0.1f)),
        ["cushion"] = (6.1f, m => m.RoundedBox(default, new(3, 1, 2), 0.2f, puff: 0.05f)),
        ["beam"] = (0.5f, m => m.Beam(default, new(0, 3, 4), 0.5f, 0.2f)),
        ["cone"] = (1.05f, m => m.Cylinder(default, 1, 1, 24, topRadius: 0)),
        ["rod"] = (15.7f, m => m.Rod(default, new(3, 0, 4), 1, sides: 24)),
        ["lathe"] = (2.36f, m => m.Lathe([(0, 0), (1, 0), (1, 1), (0.5f, 1), (0.5f, 0.01f), (0, 0.01f)], 24)),
        ["sphere"] = (4.19f, m => m.Sphere(Vector3.One, 1, 32)),
        ["torus"] = (9.87f, m => m.Torus(default, 2, 0.5f, 32, 24)),
        ["tube"] = (0.097f, m => m.Tube([default, new(0, 1, 0), new(1, 1, 0), new(1, 1, 1)], 0.1f, sides: 24, steps: 8)),
        ["concave extrusion"] = (2.99f, m => m.Extrude(Ell, 0, 1, bevel: 0.03f)),
        ["slab with holes"] = (13.9f, m =>
            m.Slab(Outlines.Rounded(4, 4, 0.2f), 0, 1, holes: [Square, Outlines.Ellipse(0.6f, 0.6f, 12, -1, -1)])),
        ["mitred moulding"] = (7, m => m.Moulding(Square, [default, new(0, 0, 4), new(4, 0, 4)])),
        ["surround"] = (12, m => m.Surround(Square, default, 2, 2)),
        ["downward loft"] = (3.14f, m => m.Loft([ModelBuilder.Ring(Vector3.UnitY, 1, 1, 24), ModelBuilder.Ring(default, 1, 1, 24)])),
        ["included model"] = (1, m => m.Include(Cube)),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory, MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outward_even_when_mirrored_and_stretched(string name)
    {
        // The second scale mirrors, yet its factors multiply to -1, so the size of the volume
        // stays the same and one expected value serves both.
        foreach (var scale in (Vector3[])[Vector3.One, new(-2, 1, 0.5f)])
        {
            var mesh = new Model(m =>
            {
                using (m.At(Vector3.One, new Vector3(10, 20, 30), scale)) Solids[name].Add(m.Use(Plain));
            }).Meshes.Single();

            var (volume, opening) = (0f, Vector3.Zero);
            foreach (var corners in mesh.Indices.Select(i => mesh.Vertices[i]).Chunk(3))
            {
                // Half the cross product is the triangle's area as a vector, pointing to the side
                // its winding faces.
                var area = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position) / 2;
                // Adds the signed volume of the pyramid from the origin to this triangle. Faces
                // wound inward count as negative, so a solid turned inside out gives a ratio near
                // -1.
                volume += Vector3.Dot(area, corners[0].Position) / 3;
                // Over a closed surface these vectors cancel out; a missing face leaves its own
                // area behind.
                opening += area;
                Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, Vector3.Normalize(area)) > 0.1f));
            }
            Assert.InRange(opening.Length(), 0, 1e-3f);
            // The margin is for facets: a 24-sided rod has about 0.989 of the round one's volume.
            Assert.InRange(volume / Solids[name].Volume, 0.96f, 1.04f);
        }
    }

    [Fact]
    public void A_picture_reads_the_right_way_from_its_front()
    {
        var mesh = new Model(m => m.Use(Plain).Quad(default, 2, 2)).Meshes.Single();

        // Whoever looks back along z has +x on the left.
        var topLeft = mesh.Vertices.Single(vertex => vertex.Uv == Vector2.Zero);
        Assert.Equal((new Vector3(1, 1, 0), Vector3.UnitZ), (topLeft.Position, topLeft.Normal));
    }
}
