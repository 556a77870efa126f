namespace Vedmora.Content;

/// <summary>What makes a falling thing heard.</summary>
public static class Noises
{
    /// <summary>It never removes itself, or it would be gone before she arrives; she clears markers away herself.</summary>
    public static readonly Template Marker = new(NoiseMarker.TemplateName, marker => marker.Tag = NoiseMarker.Tag);

    /// <summary>
    /// An unseen weight that she hears land. Spawn it, or build it on an object that is switched off, just above the floor.
    /// </summary>
    public static readonly Template FallingNoise = new("NoiseObject", weight => weight.With(
        new Body(), new SphereCollider(0.04f),
            new SphereCollider(0.2f) { IsTrigger = true }, new noiceObjectFalls { spawnObject = Marker }));

    /// <summary>
    /// Gives a prop its noise maker. The box is the part of the prop that must reach the floor: all of a dropped item,
    /// but only the top of a table. It is grown a little, since solid things stop just short of each other.
    /// </summary>
    public static SceneObject Clatters<T>(this SceneObject prop, Box striking, params SoundClip[] sounds)
        where T : Component, INoiseMaker, new()
    {
        const float Margin = 0.06f;
        var maker = new T { Landing = { spawnObject = Marker, ParentObject = prop, ObjectLjud = sounds } };
        var volume = new BoxCollider(striking.Size + new Vector3(2 * Margin)) { IsTrigger = true };
        prop.Child("Noise maker", striking.Centre).With(volume, new SoundSource(), maker);
        return prop;
    }
}
