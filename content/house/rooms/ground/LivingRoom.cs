namespace Vedmora.Content;

static class LivingRoom
{
    public static void Build(Room room)
    {
        Furnish(room);
        Fit(room);
    }

    static void Furnish(Room room)
    {
    }

    static void Fit(Room room)
    {
        GlassCabinet.Painted.Build<openCloseVitrindoorVRL, openCloseVitrindoorVRR>(room, 11.3f, 15.9f, Facing.North, "living-room cabinet");
        Doors.Small(room, Plan.BackStairs, hinges: Facing.North);
        RecordPlayer.Build(room, 13, 25.5f, Facing.West);
    }
}
