using System.Collections.Concurrent;

namespace Vedmora.Content;

/// <summary>Stains, cobwebs and footprints, put straight onto a room's walls and floor.</summary>
public static class Decay
{
    /// <summary>Marks of one kind and size share a model, which is then built once however often the house is.</summary>
    static readonly ConcurrentDictionary<(Material, float, float), Piece> Marks = new();

    /// <summary>A decal on a wall's inner face, with its middle so far up.</summary>
    public static SceneObject Mark(this Room room, Material decal, float x, float z, float facing, float up, float width,
        float? height = null) =>
        room.Put(Marks.GetOrAdd((decal, width, height ?? width), _ => Carpentry.Loose("Mark", m =>
            m.Use(decal).Decal(default, Vector3.UnitZ, width, height ?? width))), x, z, facing, up);

    /// <summary>A decal on the floor, lying over any rug, with its top toward the heading.</summary>
    public static SceneObject Spill(this Room room, Material decal, float x, float z, float width, float? length = null, float heading = 0)
    {
        var spill = room.Mark(decal, x, z, 0, 0.02f, width, length);
        spill.LocalEuler = new Vector3(-90, heading + 180, 0);
        return spill;
    }

    /// <summary>Webs under the ceiling, across all four corners.</summary>
    public static void Cobwebs(this Room room)
    {
        var (min, max) = room.Plan.Bounds.Grown(-Plan.Slab / 2);
        room.Hang(CornerWeb, min.X, min.Z, Facing.North);
        room.Hang(CornerWeb, min.X, max.Z, Facing.East);
        room.Hang(CornerWeb, max.X, max.Z, Facing.South);
        room.Hang(CornerWeb, max.X, min.Z, Facing.West);
    }

    /// <summary>Her wet footprints, along a curve through points of the plan.</summary>
    public static void Footprints(this Room room, params (float X, float Z)[] through) => room.Put(Carpentry.Loose("Footprints", m =>
    {
        const float Stride = 1.05f;
        Vector3[] line = [.. through.Select(point => new Vector3(point.X, 0.024f, point.Z))];
        var steps = (int)(line.Zip(line[1..], Vector3.Distance).Sum() / Stride);
        for (var step = 0; step < steps; step++)
        {
            var (here, next) = (Spline.Through(line, (float)step / steps), Spline.Through(line, (step + 1f) / steps));
            m.Use(Materials.Footprint, Color.White with { A = 1 - 0.55f * step / steps });
            using (m.At(here, Turn.Look(next - here), new Vector3(step % 2 * 2 - 1, 1, 1)))
                m.Decal(new(0.22f, 0, 0), Vector3.UnitY, 0.32f, 0.68f);
        }
    }), 0, 0);

    /// <summary>Hangs from the ceiling in a corner whose walls run toward +x and +z.</summary>
    static readonly Piece CornerWeb = Carpentry.Loose("Cobweb", m => m
        .Use(Materials.CobwebDrape)
        .Quad(new(1.5f, -0.05f, 0.05f), new(0.05f, -0.05f, 1.5f), new(0.05f, -1.6f, 1.2f), new(1.2f, -1.6f, 0.05f))
        .Use(Materials.Cobweb).Quad(new(0.05f, -1.3f, 0.05f), new(1.9f, -0.3f, 0.1f), new(1.9f, 0.7f, 1.9f), new(0.1f, -0.3f, 1.9f)));

    /// <summary>A swag 2.4 wide that hangs from a ceiling or a beam.</summary>
    public static readonly Piece HangingWeb = Carpentry.Loose("Cobweb", m =>
        m.Use(Materials.CobwebDrape).Quad(new(0, -0.8f, 0), 2.4f, 1.6f));
}
