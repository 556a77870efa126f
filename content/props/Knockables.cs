namespace Vedmora.Content;

/// <summary>
/// The pieces that the player can knock over and the furniture reset stands up again, by the names that it knows them by.
/// </summary>
public static class Knockables
{
    /// <summary>A picture hangs from a cord, so its top leans out; that is also what throws it on its face when it lands.</summary>
    const float PictureLean = 5, PictureStandOff = 0.09f;

    static readonly LooseProp
        Table = LooseProp.Standing<objectFallFloor>(PropModels.TripodTable, new(1.1f, PropModels.TableHeight, 1.1f), Sounds.FallTable),
        TableLamp = LooseProp.Perched<objectFallFloor>(PropModels.TableLamp, new(0.6f, 1.1f, 0.6f), Sounds.FallLamp, reach: 0.47f),
        FloorLamp = LooseProp.Standing<objectFallFloor>(PropModels.FloorLamp, new(0.8f, 3, 0.8f), Sounds.FallLamp),
        Candlestick = LooseProp.Standing<ljusstakeFallFloar>(PropModels.Candlestick, new(0.6f, 2.6f, 0.6f), Sounds.FallCandlestick),
        Chair = LooseProp.Standing<ObjectFallFloorMultiple>(PropModels.Chair, new(0.9f, 1.85f, 0.9f), Sounds.FallChair),
        CoatStand = LooseProp.Standing<ObjectFallFloorMultiple>(PropModels.CoatStand, new(0.8f, 3.2f, 0.8f), Sounds.FallHanger),
        Plate = LooseProp.Perched<ObjectFallFloorMultiple>(PropModels.Plate, new(0.56f, 0.07f, 0.56f), Sounds.FallPlate),
        Grating = LooseProp.Standing<ObjectFallFloorMultiple>(PropModels.Grating, new(1.6f, 2, 0.1f), Sounds.FallGrate),
        Crate = LooseProp.Perched<objectFallFloor>(PropModels.Crate, new(1.1f, 0.8f, 0.9f), Sounds.FallCrate, reach: 0.4f),
        Pedestal = LooseProp.Standing<objectFallFloor>(PropModels.Pedestal, new(0.7f, PropModels.PedestalHeight, 0.7f),
            Sounds.FallPedestal),
        Churn = LooseProp.Standing<ObjectFallFloorMultiple>(Lumber.MilkChurn.Model, new(0.66f, 1.2f, 0.66f), Sounds.FallChurn,
            RingsOutside);

    static readonly Dictionary<string, LooseProp> Kinds = new()
    {
        ["LitetBordVR"] = Table,
        ["LampaVR"] = TableLamp,
        ["TavlaVR"] = WallPictures.Portrait(Materials.PortraitLady),
        ["RumBVTavla"] = WallPictures.Portrait(Materials.PortraitSquire),
        ["RumBVLampa"] = FloorLamp,
        ["LjusstakeHall"] = Candlestick,
        ["LjusstakeHall2"] = Candlestick,
        ["LjusstakeCellar"] = Candlestick,
        ["LitenTavla1"] = WallPictures.Small(Materials.LandscapeBirches, 1.05f, 0.7f),
        ["LitenTavla2"] = WallPictures.Small(Materials.FamilyPhotograph, 1, 0.8f),
        ["LitenTavla3"] = WallPictures.Small(Materials.LandscapeManor, 1.05f, 0.7f),
        ["TavlaSR1"] = WallPictures.Portrait(Materials.PortraitWidow),
        ["ChairSR1"] = Chair,
        ["Galge"] = CoatStand,
        ["LampaSR2"] = FloorLamp,
        ["LitetBordSR3"] = Table,
        ["TavlaSR3"] = WallPictures.Small(Materials.LandscapeTarn, 1.65f, 1.1f),
        ["TavlaKitchen"] = WallPictures.Small(Materials.Sampler, 1.1f, 1.1f),
        ["Tallrik1"] = Plate,
        ["Tallrik2"] = Plate,
        ["Tallrik3"] = Plate,
        ["GallerDoor"] = Grating,
        ["WoodenBox"] = Crate,
        ["Pedistal"] = Pedestal,
        ["ManikinDoll"] = Mannequin.Prop,
        ["MetalCanOuthouse"] = Churn,
    };

    static readonly IReadOnlyDictionary<string, Template> Templates =
        Kinds.ToDictionary(kind => kind.Key, kind => new Template(kind.Key, kind.Value.BuildOn));

    /// <summary>Stands a piece in its home, and returns the home, which stays put whatever becomes of the piece.</summary>
    public static SceneObject Put(Room room, string name, float x, float z, float facing = Facing.North, float up = 0) =>
        Settle(room, name, room.Put($"Home of {name}", x, z, facing, up));

    /// <summary>Hangs a picture at a point on a wall's face, with its lower edge about as high as the player's shoulder.</summary>
    public static void Hang(Room room, string name, float x, float z, float facing, float up = 2)
    {
        var home = room.Put($"Home of {name}", x, z, facing, up);
        home.Position += home.Forward * PictureStandOff;
        home.TurnLocally(new Vector3(PictureLean, 0, 0));
        Settle(room, name, home);
    }

    static SceneObject Settle(Room room, string name, SceneObject home)
    {
        var piece = room.Root.Child(name);
        piece.Place(home);
        Templates[name].Build(piece);
        room.House.The<furnitureControlls>().Pieces[name] = (Templates[name], home);
        return home;
    }

    /// <summary>The churn stands in a shed, and may roll out onto bare ground.</summary>
    static void RingsOutside(SceneObject churn) =>
        churn.Below<INoiseMaker>().Cast<Component>().Single().Owner.Add(new boxFall { boxLjud = Sounds.FallChurn });
}
