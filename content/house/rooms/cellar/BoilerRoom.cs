/*
 * Lines and lights the boiler room, then connects it with its neighbours. Furnish places the
 * boiler, coal, lamps and soot; Fit adds the sauna door and its trap, a wall shelf, and the two
 * hidden ways, to the hidden room and the vestry.
 */
using static Vedmora.Content.Facing;
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The boiler room, red with a fire that nobody feeds. Two stretches of its wall are not what they seem.</summary>
static class BoilerRoom
{
    public static void Build(Room room)
    {
        Furnish(room);
        Fit(room);
    }

    static void Furnish(Room room)
    {
        room.Line(new Finish(Concrete, Brick, Concrete) { Trim = Iron, Beams = Rust, Moulded = false });
        room.Zone.Ambient = Color.Hex(0x241E20);
        room.Put(Furnaces.Boiler, 27.4f, 23.1f, East);
        room.Hang(Lamps.BareBulb.Dimmed(0.35f), 31.4f, 19.2f);
        room.Put(Lamps.WallCandle.Dimmed(0.6f), 31, 27.8f, South, up: 3);
        room.Put(Furnaces.Coal, 26.2f, 15.2f);
        room.Put(Lumber.Bucket, 26.8f, 18.1f);
        room.Put(Furnaces.SaunaSign, 33.8f, 24.5f, West, up: 4.75f);

        // Soot lies before the boiler and marks the wall behind it on the same z, 23.1, so a
        // boiler moved along the wall must take both with it.
        room.Spill(Soot, 29.2f, 23.1f, width: 3.4f);
        room.Spill(Soot, 27.8f, 17, width: 4.4f);
        room.Footprints((28, 26.2f), (30.4f, 23.6f), (31.4f, 19.6f), (33.9f, 18));
        room.Mark(Soot, 26.2f, 23.1f, East, up: 3.6f, width: 4);
        room.Mark(Shrine.Drawing, 33.8f, 20.5f, West, up: 1, width: 1.5f);
        room.Mark(Mould, 28.6f, 27.8f, South, up: 3.8f, width: 3);
        room.Cobwebs();
    }

    static void Fit(Room room)
    {
        Doors.Sauna(room, Plan.Sauna, hinges: South);
        WallShelf.Build(room, "boiler room", 26.2f, 20, East);
        // The trap is handed both rooms, since it is built from this one but concerns the sauna
        // too.
        SaunaTrap.Build(room, room.House[Plan.Sauna]);
        SecretWays.Door(room, Plan.HiddenRoom, buttonAside: 2);
        SecretWays.WalledUp(room, Plan.Vestry, shelfAside: 2.5f);
    }
}
