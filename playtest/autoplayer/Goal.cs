namespace Vedmora.Playtest;

/// <summary>What the autoplayer sets out to do.</summary>
public enum Goal
{
    Door,
    Car,
    GameOver,

    /// <summary>To take each item of the set from its spot, drop it and take it again. It ends in the house.</summary>
    Items,
}
