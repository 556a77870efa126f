/*
 * Dresses the garage and assembles the car, the port and the escape through it. Furnish only
 * places scenery. Fit builds objects that depend on each other: the car and port come first, both
 * escapes are made from them, the car then lays its run, and the run-down takes the resulting
 * stops. The doors to the scullery and the study are built by those rooms.
 */
using static Vedmora.Content.Facing;
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The garage: a car that somebody took apart, before a port that somebody walled up.</summary>
static class Garage
{
    public static void Build(Room room)
    {
        Furnish(room);
        Fit(room);
    }

    static void Furnish(Room room)
    {
        room.Line(new Finish(Concrete, RoughPlanks, RoughPlanks)
        { Wainscot = Brick, WainscotHeight = 1.5f, Trim = WeatheredWood, Beams = WeatheredWood, Moulded = false });
        room.Put(Windows.Small, 51.8f, 7, West, up: 3);
        room.Put(Windows.Small, 51.8f, 19.5f, West, up: 3);
        room.Hang(Lamps.WorkLamp, 45.2f, 18.2f);
        room.Hang(Lamps.BareBulb, 44.4f, 9.6f);
        room.Put(Lamps.WallCandle, 40.2f, 22.8f, East, up: 3);

        // The trestle, the tool board and the bench things share z 13.5 and make up one workbench;
        // the lantern stands on it too, so move all four together.
        room.Put(Tables.Trestle, 51.1f, 13.5f, West);
        room.Put(GarageThings.ToolBoard, 51.8f, 13.5f, West, up: 1.9f);
        room.Put(GarageThings.BenchThings, 51.1f, 13.5f, West, up: Tables.Top);
        room.Put(Lamps.Lantern, 50.9f, 14.7f, up: Tables.Top);
        room.Put(Shelves.OtherLarder, 51.4f, 9.9f, West);
        room.Put(GarageThings.OilDrum, 51.1f, 17.2f);
        room.Put(GarageThings.Tyres, 51.1f, 18.5f);
        room.Put(GarageThings.SpareBricks, 51.2f, 22.6f, 80);
        room.Put(Lumber.Bucket, 51.1f, 21.4f);
        room.Put(Lumber.Crate, 51, 6.4f, 4);
        room.Put(GarageThings.Buffer, 46, 0.8f);
        room.Put(GarageThings.Skis, 40.7f, 9.2f, East);
        room.Put(Furnishings.CoatPegs, 40.2f, 16.4f, East, up: 2.9f);
        room.Put(Hangings.Antlers, 46, 0.2f, North, up: 3.6f);

        room.Put(Overgrowth.WallRoots, 51.8f, 4.2f, West);
        room.Put(Overgrowth.Toadstools, 49, 0.9f);
        room.Put(Overgrowth.FallenLeaves, 48.6f, 22.2f);
        room.Hang(Overgrowth.HangingRoots, 49, 11);
        room.Hang(Overgrowth.Charm, 48.4f, 16, 30);
        room.Spill(Soot, 46, 16.5f, 4, 5);
        room.Spill(Puddle, 45.4f, 8, 2.4f, 3);
        room.Footprints((40.6f, 5), (43, 7), (43.4f, 12), (43.8f, 14.6f));
        room.Mark(Mould, 43, 0.2f, North, up: 3, width: 3);
        room.Cobwebs();
    }

    static void Fit(Room room)
    {
        WallShelf.Build(room, "garage", 40.2f, 13, East);
        // Car, port and run-down keep to x 46, so the car faces the port in a straight line, 9.3
        // away in z.
        var car = new Car(room, 46, 14.5f);
        var port = new GaragePort(room, 46, 23.8f);
        // Arguments are evaluated from left to right, so both escapes, first with her and then
        // without, are built before LayRun starts. Their order is also what tells LayRun which is
        // which.
        var stops = car.LayRun(port,
            CarEscape.Build(car, port, room.House, withHer: true), CarEscape.Build(car, port, room.House, withHer: false));
        // Needs the stops from LayRun, so it has to come last. It is set 0.5 inside the port, at z
        // 23.3 against 23.8.
        RunDown.Build(room, car, stops, 46, 23.3f);
    }
}
