namespace Vedmora.Engine;

/// <summary>A room, as the eye and the ear know it: what is in it is seen and heard from elsewhere only through its openings.</summary>
public sealed class Zone(string name, Box bounds)
{
    public string Name => name;
    public Box Bounds => bounds;

    /// <summary>Under the open sky.</summary>
    public bool Outdoors { get; init; }

    /// <summary>Though outdoors, it is hidden from the rest of the open air, and is seen only through its openings.</summary>
    public bool Secluded { get; set; }

    /// <summary>The light that is left where no lamp reaches.</summary>
    public Color Ambient { get; set; } = Color.Hex(0x20242E);

    public List<Opening> Openings { get; } = [];
}
