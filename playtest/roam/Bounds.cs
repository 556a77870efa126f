namespace Vedmora.Playtest;

/// <summary>Where the world ends.</summary>
public static class Bounds
{
    /// <summary>A thing that rests on the ground may have its origin a little below it.</summary>
    const float Margin = 0.3f;

    public static bool Encloses(this View view, Vector3 point) => view.Zones.Exists(zone => zone.Bounds.Grown(Margin).Contains(point));
}
