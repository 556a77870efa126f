namespace Vedmora.Content;

/// <summary>What every part of a scene is put together with.</summary>
public static class Stagecraft
{
    public static SceneObject Showing(this SceneObject thing, Model model) => thing.With(new Visual(model));

    /// <summary>Makes it a use target. The box is what the look ray meets, and may be larger than the thing itself.</summary>
    public static SceneObject AimedAt(this SceneObject thing, string tag, Vector3 size, Vector3 centre = default) =>
        thing.Tagged(tag).With(new BoxCollider(size) { IsTrigger = true, IsTarget = true, Centre = centre });

    /// <summary>Lets an item set lay an item on this object.</summary>
    public static void Spot(this SceneObject furniture, string name, Vector3 at = default, float yaw = 0) =>
        furniture.World.Registered<HouseScene>()!.Spots[name] = furniture.Child("Spot", at, yaw);

    /// <summary>A lamp that is not seen, for a face that the set would leave dark.</summary>
    public static Light KeyLight(this SceneObject parent, Vector3 at, Color color, float strength, float range) =>
        parent.Child("Key light", at).Add(new Light { Baked = false, Color = color, Strength = strength, Range = range });

    /// <summary>A sound without a bearing, which starts as its object is switched on.</summary>
    public static SoundSource Cue(SoundClip clip, bool loops = false) =>
        new() { Clip = clip, Loops = loops, Placed = false, PlaysWhenSwitchedOn = true };

    /// <summary>A clip that runs for ever from a place.</summary>
    public static SoundSource Loop(SoundClip clip, float range) =>
        new() { Clip = clip, Range = range, Loops = true, PlaysWhenSwitchedOn = true };
}
