namespace Vedmora.Game;

/// <summary>The furniture reset, which stands every piece that has been knocked over up again.</summary>
public sealed class furnitureControlls : Component
{
    const float SecondsPerPiece = 0.5f;

    /// <summary>
    /// The pieces, in the order in which they are put back. A bord is a table, a tavla a picture, a ljusstake a candlestick,
    /// a galge a coat hanger, a tallrik a plate and a galler a grating.
    /// </summary>
    public static readonly IReadOnlyList<string> Names =
    [
        "LitetBordVR", "LampaVR", "TavlaVR", "RumBVTavla", "RumBVLampa", "LjusstakeHall", "LjusstakeHall2", "LjusstakeCellar",
        "LitenTavla1", "LitenTavla2", "LitenTavla3", "TavlaSR1", "ChairSR1", "Galge", "LampaSR2", "LitetBordSR3", "TavlaSR3",
        "TavlaKitchen", "Tallrik1", "Tallrik2", "Tallrik3", "GallerDoor", "WoodenBox", "Pedistal", "ManikinDoll", "MetalCanOuthouse",
    ];

    /// <summary>Each piece's template, which is named like the piece, and the pose it belongs in.</summary>
    public Dictionary<string, (Template Template, SceneObject Home)> Pieces { get; } = [];

    /// <summary>The copies that still wait for their names. Until then they are called what a fallen piece is.</summary>
    readonly Dictionary<string, SceneObject> fresh = [];

    /// <summary>Several resets may run at once, and any of them may be cut short by whoever runs it being switched off.</summary>
    public Routine cleanUp()
    {
        foreach (var name in Names)
        {
            if (!Pieces.TryGetValue(name, out var piece) || World.Find(piece.Template.CopyName) is not { } fallen) continue;
            if (fresh.ContainsKey(name)) continue;
            fallen.Destroy();
            fresh[name] = World.Spawn(piece.Template, piece.Home);
            yield return Run(Christen(name));
        }
    }

    Routine Christen(string name)
    {
        yield return Wait.Seconds(SecondsPerPiece);
        fresh[name].Name = name;
        fresh.Remove(name);
    }
}
