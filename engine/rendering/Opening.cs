namespace Vedmora.Engine;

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
