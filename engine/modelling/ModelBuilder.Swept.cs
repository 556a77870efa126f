using Outline = System.Collections.Generic.IReadOnlyList<(float X, float Y)>;

namespace Vedmora.Engine;

// Flat outlines given thickness, or drawn along a line. An outline may go either way round.
public sealed partial class ModelBuilder
{
    /// <summary>An outline of (x, y), sawn out of a board that reaches from one z to another, with holes through it if given.</summary>
    public ModelBuilder Extrude(Outline outline, float back, float front, float bevel = 0, IReadOnlyList<Outline>? holes = null)
    {
        (back, front) = (MathF.Min(back, front), MathF.Max(back, front));
        Vector2[][] loops = [Outlines.Wound(outline, anticlockwise: true), .. (holes ?? []).Select(hole => Outlines.Wound(hole, false))];
        (float Inset, float Z)[] layers = bevel > 0
            ? [(bevel, back), (0, back + bevel), (0, back + bevel), (0, front - bevel), (0, front - bevel), (bevel, front)]
            : [(0, back), (0, front)];
        foreach (var loop in loops)
        {
            var order = Outlines.Creased(Lift(loop, 0), Crease, closed: true);
            var rings = layers.Select(layer => Lift(Outlines.Inset(loop, layer.Inset), layer.Z));
            Grid([.. rings.Select(ring => order.Append(order[0]).Select(i => ring[i]).ToArray())]);
        }
        var face = Outlines.Bridged([.. loops.Select(loop => Outlines.Inset(loop, bevel))]);
        return Polygon(Lift(face, front), Vector3.UnitZ).Polygon(Lift(face, back), -Vector3.UnitZ);
    }

    /// <summary>An outline of (x, z) raised from one height to another: a table top, a seat, a flagstone.</summary>
    public ModelBuilder Slab(Outline plan, float bottom, float top, float bevel = 0, IReadOnlyList<Outline>? holes = null)
    {
        using (At(0, 0, 0, pitch: 90)) return Extrude(plan, -top, -bottom, bevel, holes);
    }

    /// <summary>
    /// A profile drawn along a line with mitred corners: skirting, cornice, picture frame. The profile's y is along
    /// <paramref name="up"/> (+y unless given) and its x along Cross(up, way), which is to the right of one who walks the line.
    /// </summary>
    public ModelBuilder Moulding(Outline profile, IReadOnlyList<Vector3> line, bool closed = false, Vector3? up = null)
    {
        var rise = up ?? Vector3.UnitY;
        var section = Outlines.Creased([.. profile.Select(point => new Vector3(point.X, point.Y, 0))], Crease, closed: true);
        var stations = Outlines.Creased(line, Crease, closed);
        if (closed) stations.Add(stations[0]);
        return Loft([.. stations.Select(Section)], caps: !closed);

        Vector3[] Section(int j)
        {
            var before = closed || j > 0 ? (line[j] - line[(j + line.Count - 1) % line.Count]).Unit() : Vector3.Zero;
            var after = closed || j < line.Count - 1 ? (line[(j + 1) % line.Count] - line[j]).Unit() : before;
            var (side, mitre) = (Vector3.Cross(rise, after).Unit(), Vector3.Cross(rise, before + after).Unit());
            mitre /= MathF.Max(0.3f, Vector3.Dot(mitre, side));
            return [.. section.Select(i => line[j] + mitre * profile[i].X + rise * profile[i].Y)];
        }
    }

    /// <summary>A mitred frame round an opening that faces +z. The profile's x goes outward from the opening and its y toward +z.</summary>
    public ModelBuilder Surround(Outline profile, Vector3 centre, float width, float height)
    {
        var (x, y) = (new Vector3(width / 2, 0, 0), new Vector3(0, height / 2, 0));
        return Moulding(profile, [centre - x - y, centre - x + y, centre + x + y, centre + x - y], closed: true, Vector3.UnitZ);
    }

    static Vector3[] Lift(Vector2[] loop, float z) => [.. loop.Select(point => new Vector3(point, z))];
}
