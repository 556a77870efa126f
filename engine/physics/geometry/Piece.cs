namespace Vedmora.Engine;

/// <summary>A convex part of a collider, where it now is in the world. Only a model's triangles make more than one.</summary>
internal sealed class Piece(Collider collider)
{
    public readonly Collider Collider = collider;
    public Convex Shape;
    public Box Bounds;

    /// <summary>The cells of the <see cref="PieceGrid"/> that list it.</summary>
    public CellRange? Cells;

    /// <summary>The last search that came across it.</summary>
    public long Seen;

    /// <summary>The physics step in which it came to rest after the game had moved it, or put it there.</summary>
    public long SettledAt;

    /// <summary>What loose bodies bump into in its place, once one has come near.</summary>
    public StandIn? StandIn;
}
