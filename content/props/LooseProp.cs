namespace Vedmora.Content;

/// <summary>
/// A kind of thing that the player can knock down. Its origin is the middle of its foot, or of its lower edge if it hangs.
/// </summary>
public sealed record LooseProp(Model Model, Vector3 Size, Action<SceneObject> Fittings)
{
    /// <summary>How near the player's body has to come.</summary>
    const float Brush = 0.22f;

    public void BuildOn(SceneObject place) => Fittings(place.With(
        new Visual(Model), new Body { Kinematic = true, Mass = 6 }, new BoxCollider(Box.Standing(Size))));

    /// <summary>It stands on the floor, and is heard when its upper end gets there.</summary>
    public static LooseProp Standing<T>(Model model, Vector3 size, SoundClip sound, Action<SceneObject>? more = null)
        where T : Component, INoiseMaker, new() => new(model, size, prop =>
    {
        var whole = Box.Standing(size);
        prop.Clatters<T>(whole with { Min = whole.Min with { Y = size.Y * 0.6f } }, sound);
        prop.Add(new Obstacle(size * 0.6f) { Centre = Vector3.UnitY * size.Y * 0.3f, Carves = true });
        Touchy(prop, whole.Grown(Brush), new Precarious { size = size });
        more?.Invoke(prop);
    });

    /// <param name="reach">How far beyond it the player's touch counts, which must be past the edge of what it stands on.</param>
    public static LooseProp Perched<T>(Model model, Vector3 size, SoundClip sound, float reach = Brush)
        where T : Component, INoiseMaker, new() => new(model, size, prop =>
    {
        prop.Clatters<T>(Box.Standing(size), sound);
        Touchy(prop, Box.Standing(size).Grown(reach), new Precarious { size = size, perched = true });
    });

    /// <summary>It hangs on a wall, and drops when a shoulder or a dart touches it.</summary>
    public static LooseProp Hanging(Model model, Vector3 size, Action<SceneObject> fittings) => new(model, size, prop =>
    {
        var volume = Box.Standing(size).Grown(Brush + 0.1f);
        prop.With(new BoxCollider(volume) { IsTrigger = true }, new rivNerTavla());
        fittings(prop);
    });

    static void Touchy(SceneObject prop, Box volume, Precarious rule) =>
        prop.Child("Brush", volume.Centre).With(new BoxCollider(volume.Size) { IsTrigger = true }, rule);
}
