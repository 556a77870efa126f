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

    /// <summary>The pieces whose fresh copies still wait for their names. Until then they are called what a fallen piece is.</summary>
    readonly HashSet<string> fresh = [];

    /// <summary>Several resets may run at once, and any of them may be cut short by whoever runs it being switched off.</summary>
    public Routine cleanUp()
    {
        foreach (var name in Names)
        {
            var piece = Pieces[name];
            if (fresh.Contains(name) || World.Find(piece.Template.CopyName) is not { } fallen) continue;
            fallen.Destroy();
            Run(Christen(World.Spawn(piece.Template, piece.Home), name));
            yield return Wait.Seconds(SecondsPerPiece);
        }
    }

    Routine Christen(SceneObject copy, string name)
    {
        fresh.Add(name);
        yield return Wait.Seconds(SecondsPerPiece);
        copy.Name = name;
        fresh.Remove(name);
    }
}
