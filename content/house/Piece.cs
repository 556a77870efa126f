namespace Vedmora.Content;

/// <summary>A kind of furniture that never moves. Its origin is on the floor, or the wall it hangs from; its front faces +z.</summary>
public sealed record Piece(string Name, Model Model)
{
    /// <summary>What stops the player and her; nothing, for rugs, pictures and clutter.</summary>
    public IReadOnlyList<Box> Solids { get; init; } = [];

    /// <summary>Adds what else belongs to it, such as a lamp's light.</summary>
    public Action<SceneObject>? Fittings { get; init; }

    /// <param name="zone">The zone that it belongs to whole, if it reaches into others.</param>
    public SceneObject BuildOn(SceneObject place, Zone? zone = null)
    {
        place.Add(new Visual(Model) { Fixed = true, Zone = zone });
        foreach (var solid in Solids) place.Add(new BoxCollider(solid));
        Fittings?.Invoke(place);
        return place;
    }
}
