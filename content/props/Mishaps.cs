namespace Vedmora.Content;

/// <summary>Things that fall once and are never put back.</summary>
static class Mishaps
{
    static readonly Vector3 CartonSize = new(0.8f, 0.55f, 0.7f), HatSize = new(0.6f, 0.25f, 0.6f);

    public static readonly LooseProp Bottle =
        LooseProp.Perched<ObjectFallFloorDestroys>(PropModels.Bottle, new(0.22f, 0.7f, 0.22f), Sounds.LandGlass, 0.35f);

    public static readonly LooseProp Broom = LooseProp.Standing<PlanksMakesSound>(PropModels.Broom, new(0.3f, 2.4f, 0.3f), Sounds.LandWood);

    /// <summary>Put it more than half over an edge: it slips off when the player comes near.</summary>
    public static readonly LooseProp Carton = new(PropModels.Carton, CartonSize, carton => carton
        .Clatters<KartongMakeSound>(Box.Standing(CartonSize), Sounds.LandCardboard)
        .With(new SphereCollider(1.7f) { IsTrigger = true }, new SoundSource(), new disableKinematic { sound = Sounds.CartonSlips }));

    /// <summary>Knocked off its peg, it gives the player a fright and her nothing to hear.</summary>
    static readonly LooseProp Hat = LooseProp.Hanging(PropModels.Hat, HatSize, hat => hat.Child("Noise maker").With(
        new SphereCollider(0.42f) { IsTrigger = true }, new SoundSource(), new onlySound { ObjectLjud = Sounds.LandSoft }));

    static readonly Piece Peg = new("Peg", new Model(m => m.Use(Materials.DarkOak).Box(-0.5f, -0.1f, 0, 0.5f, 0.1f, 0.05f, 0.015f)
        .Rod(Vector3.Zero, new(0, 0.1f, 0.3f), 0.025f)));

    public static SceneObject Put(this Room room, string name, LooseProp prop, float x, float z, float facing = Facing.North, float up = 0)
    {
        var place = room.Put(name, x, z, facing, up);
        prop.BuildOn(place);
        return place;
    }

    public static void HatOnPeg(Room room, float x, float z, float facing)
    {
        var hat = room.Put(Peg, x, z, facing, up: 2.5f).Child("Hat", new Vector3(0, -0.05f, 0.2f));
        hat.LocalEuler = new Vector3(70, 0, 0);
        hat.Reparent(room.Root);
        Hat.BuildOn(hat);
    }
}
