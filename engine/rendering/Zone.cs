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

/// <summary>A doorway, window or stairwell between two zones. Its box is flat along the axis that one passes through on.</summary>
public sealed class Opening
{
    public Opening(Zone a, Zone b, Box bounds)
    {
        (A, B, Bounds) = (a, b, bounds);
        a.Openings.Add(this);
        b.Openings.Add(this);
    }

    public Zone A { get; }
    public Zone B { get; }
    public Box Bounds { get; }

    /// <summary>Glass lets the eye through but muffles like a shut door.</summary>
    public bool Glazed { get; init; }

    /// <summary>Set by whatever hangs in the opening: true while it blocks sight and muffles sound.</summary>
    public Func<bool>? IsShut { get; set; }

    public Zone Beyond(Zone from) => from == A ? B : A;
}
