namespace Vedmora.Content;

/// <summary>A thing that can be taken. Its model rests on its origin, lengthwise along x, and fills a box of the given size.</summary>
public sealed class Item
{
    /// <summary>Small things are hard to aim at, so the look ray meets at least this much. It still fits inside a drawer.</summary>
    static readonly Vector3 LeastAim = new(0.6f, 0.28f, 0.5f);

    readonly SoundClip landing;

    public Item(string name, string tag, Model model, Vector3 size, SoundClip landing)
    {
        (Name, Tag, Model, Size, this.landing) = (name, tag, model, size, landing);
        Drop = new(new Template(name, copy => Loosen(Dress(copy))), size);
    }

    public string Name { get; }
    public string Tag { get; }
    public Model Model { get; }
    public Vector3 Size { get; }
    public Droppable Drop { get; }
    public Grip Grip { get; init; } = Grip.Palm();

    /// <summary>A sheet of paper or canvas.</summary>
    public bool IsFlat => Size.Y <= 0.05f;

    /// <summary>Adds what else every one of its kind carries in the house.</summary>
    public Action<SceneObject>? Fittings { get; init; }

    /// <summary>Lays one on a spot, where it stays still and silent, and rides along if the spot moves.</summary>
    public SceneObject LayOn(SceneObject spot, Vector3 offset = default, float yaw = 0) => Dress(spot.Child(Name, offset, yaw)).With(Aim());

    /// <summary>Stands one on a spot as a free body, which falls if its support does. Held fast, it waits to be knocked loose.</summary>
    public SceneObject StandOn(SceneObject spot, bool heldFast = false)
    {
        var item = Loosen(Dress(spot.World.Create(Name)));
        item.Place(spot);
        item.Get<Body>().Kinematic = heldFast;
        return item;
    }

    SceneObject Dress(SceneObject item)
    {
        item.Tagged(Tag).Add(new Visual(Model) { CastsShadow = !IsFlat });
        Fittings?.Invoke(item);
        return item;
    }

    SceneObject Loosen(SceneObject item)
    {
        var box = Box.Standing(Size);
        item.With(new Body { Fast = true }, new BoxCollider(box), Aim(), new NeverUnderfoot());
        return Tag == Tags.Dart ? item.Clatters<arrowFalls>(box, landing) : item.Clatters<HandObjectFalls>(box, landing);
    }

    BoxCollider Aim()
    {
        var size = Vector3.Max(Size, Tag == Tags.Dart ? new Vector3(0.3f) : LeastAim);
        return new BoxCollider(Box.Standing(size)) { IsTrigger = true, IsTarget = true };
    }
}
