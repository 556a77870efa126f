using System.Collections.Concurrent;

namespace Vedmora.Content;

/// <summary>Level ground out of doors, where no shell lays a floor.</summary>
static class Ground
{
    static readonly ConcurrentDictionary<Box, Piece> Laid = new();

    /// <summary>Lays a slab with holes in it, which must lie side by side from west to east.</summary>
    public static void Lay(Room room, string tag, Material surface, Box slab, params Box[] holes)
    {
        Box[] parts = [.. Shell.Pierced(slab, holes, 0, 2)];
        var piece = Laid.GetOrAdd(slab, _ => Carpentry.Loose("Ground", m =>
        {
            foreach (var part in parts) m.Use(surface).Box(part, without: Faces.All & ~Faces.Top);
        }));
        (piece with { Solids = parts }).BuildOn(room.Root.Child("Ground").Tagged(tag));
    }
}
