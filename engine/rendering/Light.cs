namespace Vedmora.Engine;

/// <summary>A source of light at its object's position.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>1 is a table lamp.</summary>
    public float Strength { get; set; } = 1;

    /// <summary>The distance at which it has faded to nothing.</summary>
    public float Range { get; set; } = 12;

    /// <summary>The full angle of a beam along the object's forward axis, in degrees; 360 shines all round.</summary>
    public float Cone { get; set; } = 360;

    /// <summary>Baked light is free and casts shadows, but never moves or goes out. A few others are lit as the game runs.</summary>
    public bool Baked { get; init; } = true;

    /// <summary>For a baked light that stands outside its room: the pane, flat and in world space, that it shines in through.</summary>
    public Box? Through { get; init; }

    protected internal override void OnSwitchedOn()
    {
        World.View.Lights.Add(this);
        if (Baked) World.View.FixedEdition++;
    }

    protected internal override void OnSwitchedOff()
    {
        World.View.Lights.Remove(this);
        if (Baked) World.View.FixedEdition++;
    }
}
