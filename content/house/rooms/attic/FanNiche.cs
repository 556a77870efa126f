using static Vedmora.Content.Facing;

namespace Vedmora.Content;

/// <summary>The airway behind the fan.</summary>
static class FanNiche
{
    public static void Build(Room room)
    {
        room.Line(AtticParts.Boarded);
        Fan.Build(room, 30, 5, West);
    }
}
