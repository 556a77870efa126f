namespace Vedmora.Content;

static class Hall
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
        GlassCabinet.Oak.Build<openCloseVitrindoorL, openCloseVitrindoorR>(room, 14.9f, 17, Facing.East, "hall cabinet");
    }
}
