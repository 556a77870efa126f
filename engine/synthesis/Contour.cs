using System.Runtime.CompilerServices;

namespace Vedmora.Engine;

/// <summary>
/// How something changes over a sound: values spread evenly from its start to its end, as in <c>[0, 1, 0.3f]</c>, or just one.
/// </summary>
[CollectionBuilder(typeof(Contour), nameof(Through))]
public readonly struct Contour
{
    readonly float[] values;

    Contour(float[] values) => this.values = values;

    public static Contour Through(params ReadOnlySpan<float> values) => new(values.ToArray());

    public static implicit operator Contour(float constant) => new([constant]);

    public static Contour operator *(Contour contour, float factor) => new([.. contour.values.Select(value => value * factor)]);

    /// <summary>The value at a share of the way, 0 to 1.</summary>
    public float At(float share)
    {
        var place = Math.Clamp(share, 0, 1) * (values.Length - 1);
        var before = (int)place;
        return float.Lerp(values[before], values[Math.Min(before + 1, values.Length - 1)], place - before);
    }

    public IEnumerator<float> GetEnumerator() => values.AsEnumerable().GetEnumerator();
}
