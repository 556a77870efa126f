namespace Vedmora.Engine;

/// <summary>The triangles of a model; under a body or as a trigger, their convex hull. Even a headless run builds it.</summary>
public sealed class ModelCollider(Model model) : Collider
{
    /// <summary>Gives a triangle a thickness, and so a side to be on.</summary>
    const float Padding = 0.01f;

    Vector3[][] parts = [];
    Convex[] scaled = [];
    Vector3 scaledBy;

    private protected override int CountPieces()
    {
        var corners = model.Meshes.SelectMany(mesh => mesh.Indices.Select(index => mesh.Vertices[index].Position)).ToArray();
        parts = corners.Length > 0 && (IsTrigger || Body is not null) ? [Outermost(corners)] : [.. corners.Chunk(3)];
        return parts.Length;
    }

    private protected override Convex ShapeOf(int piece)
    {
        if (scaled.Length == 0 || scaledBy != Owner.Scale) (scaled, scaledBy) = (Array.ConvertAll(parts, Scaled), Owner.Scale);
        var shape = scaled[piece];
        return shape with { Centre = Owner.ToWorld(Centre) + Vector3.Transform(shape.Centre, Owner.Rotation), Rotation = Owner.Rotation };
    }

    Convex Scaled(Vector3[] part)
    {
        var middle = part.Aggregate(Vector3.Add) / part.Length;
        var points = Array.ConvertAll(part, point => (point - middle) * Owner.Scale);
        return new Convex(middle * Owner.Scale, Quaternion.Identity, points.Select(Vector3.Abs).Aggregate(Vector3.Max), Padding, points);
    }

    /// <summary>The few corners that stick out farthest stand for all the rest.</summary>
    static Vector3[] Outermost(Vector3[] corners)
    {
        var cloud = new Convex { Points = [.. corners.Distinct()] };
        float[] leanings = [-1, -0.4f, 0, 0.4f, 1];
        return [.. (from x in leanings from y in leanings from z in leanings select cloud.Farthest(new Vector3(x, y, z))).Distinct()];
    }
}
