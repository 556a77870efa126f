namespace Vedmora.Content;

/// <summary>The joints that a vertex follows: <c>A</c>, and <c>B</c> by the share <c>Blend</c>.</summary>
public delegate (int A, int B, float Blend) Weights(Vector3 point);

/// <summary>
/// The joints of a creature, at the places they have in its model. None is turned at rest, so every clip speaks in the figure's
/// own axes: positive pitch bends an upright joint forward and swings a hanging one back. It holds no state of a run.
/// </summary>
public sealed class Skeleton
{
    readonly List<(string Name, int Parent, Vector3 At)> joints = [];

    /// <summary>Where a joint is in the model.</summary>
    public Vector3 this[string joint] => joints[IndexOf(joint)].At;

    public Skeleton Joint(string name, string? parent, float x, float y, float z)
    {
        joints.Add((name, parent is null ? -1 : IndexOf(parent), new Vector3(x, y, z)));
        return this;
    }

    /// <summary>The joints name + "R" at +x and name + "L" at -x, each under the parent of its own side if that is a pair too.</summary>
    public Skeleton Pair(string name, string parent, float x, float y, float z)
    {
        var paired = joints.Exists(joint => joint.Name == parent + "R");
        return Joint(name + "R", paired ? parent + "R" : parent, x, y, z).Joint(name + "L", paired ? parent + "L" : parent, -x, y, z);
    }

    public int IndexOf(string joint) => joints.FindIndex(known => known.Name == joint) is var index and >= 0
        ? index
        : throw new ArgumentException($"There is no joint \"{joint}\".", nameof(joint));

    /// <summary>Makes the joints as descendants of an object, in the order that a visual is bound to them.</summary>
    public SceneObject[] BuildOn(SceneObject root)
    {
        var built = new SceneObject[joints.Count];
        foreach (var (index, (name, parent, at)) in joints.Index())
            built[index] = parent < 0 ? root.Child(name, at) : built[parent].Child(name, at - joints[parent].At);
        return built;
    }

    /// <summary>Everything follows one joint.</summary>
    public Weights Rigid(string joint)
    {
        var index = IndexOf(joint);
        return _ => (index, index, 0);
    }

    /// <summary>A limb, a spine or a tail: each point follows the bone beside it, and bends over this far either side of a joint.</summary>
    public Weights Chain(float softness, params string[] chain)
    {
        var indices = Array.ConvertAll(chain, IndexOf);
        var at = Array.ConvertAll(indices, index => joints[index].At);
        return point =>
        {
            for (var i = 1; i < at.Length; i++)
            {
                var onward = (at[i] - at[i - 1]).Unit() + (i + 1 < at.Length ? (at[i + 1] - at[i]).Unit() : default);
                var past = Vector3.Dot(point - at[i], onward.Unit());
                if (past < softness) return (indices[i - 1], indices[i], Ease.Ramp(-softness, softness, past));
            }
            return (indices[^1], indices[^1], 0);
        };
    }
}
