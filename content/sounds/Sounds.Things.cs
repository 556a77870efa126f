namespace Vedmora.Content;

public static partial class Sounds
{
    /// <summary>plockaUppObject.</summary>
    public static readonly SoundClip PickUp = new(nameof(PickUp), 0.4f);

    public static readonly SoundClip PickUpKey = new(nameof(PickUpKey), 0.5f);

    public static readonly SoundClip PickUpCrossbow = new(nameof(PickUpCrossbow), 0.5f);

    public static readonly SoundClip PickUpTeddy = new(nameof(PickUpTeddy), 1.2f);

    public static readonly SoundClip PickUpGasCan = new(nameof(PickUpGasCan), 0.9f);

    public static readonly SoundClip LandKey = new(nameof(LandKey), 0.6f);

    /// <summary>A tool.</summary>
    public static readonly SoundClip LandMetal = new(nameof(LandMetal), 0.8f);

    public static readonly SoundClip LandHeavyMetal = new(nameof(LandHeavyMetal), 0.9f);

    public static readonly SoundClip LandWood = new(nameof(LandWood), 0.6f);

    public static readonly SoundClip LandPlank = new(nameof(LandPlank), 0.9f);

    public static readonly SoundClip LandChina = new(nameof(LandChina), 0.9f);

    public static readonly SoundClip LandGlass = new(nameof(LandGlass), 0.8f);

    public static readonly SoundClip LandSoft = new(nameof(LandSoft), 0.4f);

    /// <summary>Meat, the melon.</summary>
    public static readonly SoundClip LandFlesh = new(nameof(LandFlesh), 0.4f);

    public static readonly SoundClip LandBook = new(nameof(LandBook), 0.4f);

    public static readonly SoundClip LandPlastic = new(nameof(LandPlastic), 0.5f);

    public static readonly SoundClip LandTin = new(nameof(LandTin), 1.2f);

    public static readonly SoundClip LandGasCan = new(nameof(LandGasCan), 0.9f);

    public static readonly SoundClip LandDart = new(nameof(LandDart), 0.5f);

    public static readonly SoundClip LandCardboard = new(nameof(LandCardboard), 0.5f);

    public static readonly SoundClip FallTable = new(nameof(FallTable), 1.2f);

    public static readonly SoundClip FallChair = new(nameof(FallChair), 1.2f);

    public static readonly SoundClip FallLamp = new(nameof(FallLamp), 1.3f);

    public static readonly SoundClip[] FallPicture = [.. Enumerable.Range(1, 3).Select(n => new SoundClip($"FallPicture{n}", 1f))];

    public static readonly SoundClip FallCandlestick = new(nameof(FallCandlestick), 1.5f);

    public static readonly SoundClip FallHanger = new(nameof(FallHanger), 1.2f);

    public static readonly SoundClip FallPlate = new(nameof(FallPlate), 1.6f);

    public static readonly SoundClip FallGrate = new(nameof(FallGrate), 1.8f);

    public static readonly SoundClip FallCrate = new(nameof(FallCrate), 1f);

    public static readonly SoundClip FallPedestal = new(nameof(FallPedestal), 1.3f);

    public static readonly SoundClip FallMannequin = new(nameof(FallMannequin), 1.3f);

    /// <summary>A vase or a pane.</summary>
    public static readonly SoundClip Shatter = new(nameof(Shatter), 1.4f);

    /// <summary>PlayerLjud.</summary>
    public static readonly SoundClip[] FloorCreak = [.. Enumerable.Range(1, 4).Select(n => new SoundClip($"FloorCreak{n}", 1f))];
}
