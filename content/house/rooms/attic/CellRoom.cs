/*
 * Builds the cell room from fixed places and two small models of its own, the straw bed and the
 * tally marks. Build calls Furnish for the lining, roof and scenery, then Fit for the attic door
 * and the cell itself.
 */
using static Vedmora.Content.Facing;
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The garret where someone was kept: a cell with a straw bed, and a chair from which to watch it.</summary>
static class CellRoom
{
    static readonly Piece Roof = AtticParts.Roof(9.6f, 12.6f, ridge: 8.55f, 4.6f, 4.2f, collar: 5.8f);

    static readonly Piece Pallet = Carpentry.Loose("Straw bed", m => m
        .Use(Straw).Ellipsoid(default, new(2.1f, 0.16f, 1.15f), 12, 0.3f)
        .Use(Ticking).RoundedBox(new(0, 0.2f, 0), new(3.2f, 0.22f, 1.5f), 0.1f, 0.05f)
        .Use(Wool, 0x5A5448).Ellipsoid(new(0.6f, 0.36f, 0.1f), new(0.9f, 0.16f, 0.65f), 9, 0.4f));

    /// <summary>Seven guests before him have counted their five days here.</summary>
    static readonly Piece Tallies = Carpentry.Loose("Tallies", m =>
    {
        var dice = new Dice(5);
        m.Use(Matt, 0xC8C0A8);
        for (var five = 0; five < 7; five++)
        {
            // Seven groups fill a grid four wide: group 6 falls in column 2 of row 1, at 1.5, 0.7
            // before the dice shift it. A Next of 0.5 gives no roll. The placement ends with each
            // pass, so the groups do not add up.
            using var at = m.At(five % 4 * 0.75f + dice.Next() * 0.2f, five / 4 * 0.7f + dice.Next() * 0.25f, 0.01f,
                roll: dice.Next() * 20 - 10);
            for (var day = 0; day < 4; day++) m.Quad(new(day * 0.1f, dice.Next() * 0.04f, 0), 0.02f, 0.36f);
            // The four strokes stand at 0 to 0.3, so the fifth crosses at their middle, 0.15, and
            // lies 0.002 in front to keep the quads out of one plane.
            using (m.At(0.15f, 0, 0.002f, roll: 62)) m.Quad(default, 0.02f, 0.52f);
        }
    });

    public static void Build(Room room)
    {
        Furnish(room);
        Fit(room);
    }

    static void Furnish(Room room)
    {
        room.Line(AtticParts.Boarded);
        room.Put(Roof, 35, 17.5f);
        room.Put(Windows.Small, 35, 23.8f, South, up: 3.8f);
        room.Dust(35, 21);
        room.Put(Lamps.BareBulb, 32.6f, 21.19f, up: 5.5f);
        room.Put(Pallet, 35.2f, 22.6f, 3);
        room.Put(Tallies, 36.4f, 23.8f, South, up: 1.6f);
        room.Put(Lumber.Bucket, 39.1f, 23.1f);
        room.Mark(Scratches, 39.8f, 21, West, up: 2, width: 1.6f);
        room.Mark(BloodHand, 30.2f, 20.4f, East, up: 1.9f, width: 0.6f);

        room.Put(AtticParts.Chimney, 38.95f, 12.05f, West);
        room.Put(Seats.RockingChair, 35, 12.2f, 5);
        room.Put(Tables.Side, 36.7f, 11.85f);
        // The height is the side table's top, so lantern and table must be moved together.
        room.Put(Lamps.Lantern, 36.8f, 11.9f, up: Tables.Top);
        room.Put(Lumber.Sacks, 31.3f, 17.2f);
        room.Put(Lamps.WallCandle.Dimmed(0.7f), 39.8f, 19.8f, West, up: 2.6f);
        room.Put(Decay.HangingWeb, 36.6f, 13.81f, up: 5.5f);
        room.Put(Overgrowth.Charm, 34, 16.27f, up: 5.5f);
        room.Footprints((30.6f, 13), (33.6f, 13.6f), (36.4f, 15.2f), (37.2f, 17.4f));
    }

    static void Fit(Room room)
    {
        Doors.Attic(room, Plan.AtticLanding, hinges: North);
        Cell.Build(room);
    }
}
