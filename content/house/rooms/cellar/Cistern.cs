/*
 * Builds the cistern room. Furnish gives it a wet stone lining, a tinted vault, cold light and
 * damp scenery, and Fit adds the front door's lever, the plate box and the reservoir in the corner
 * at 25.8, 0.2.
 */
using static Vedmora.Content.Facing;
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The house's water, black and cold, behind bars. Something floats in it.</summary>
static class Cistern
{
    public static void Build(Room room)
    {
        Furnish(room);
        Fit(room);
    }

    static void Furnish(Room room)
    {
        // The with expression makes a shinier copy, leaving the shared Flagstone as it is for
        // other rooms.
        room.Line(Vaults.Bare(Flagstone with { Shine = 0.5f }, Vaults.DampStone));
        room.VaultEast(Brick with { Color = Color.Hex(0x98A8A0) }, ribs: [18.1f, 23.6f]);
        room.Zone.Ambient = Color.Hex(0x1E2A2E);
        // The light is recoloured after hanging, through the placed lamp. Single throws unless
        // exactly one Light is found below it, so a lamp piece with two lights, or none, would
        // stop the build here.
        room.Hang(Lamps.WorkLamp, 21, 3.4f, down: 0.1f).Below<Light>().Single().Color = Color.Hex(0x90C8C8);
        room.Put(Lamps.WallCandle, 14.2f, 4.1f, East, up: 2.9f);
        room.Hang(Lamps.HangingLantern.Dimmed(0.8f), 17.1f, 7.4f, down: 0.1f);
        room.Put(Lamps.WallCandle.Dimmed(0.7f), 22.7f, 10.8f, South, up: 2.9f);

        room.Put(Lumber.Barrel, 25, 10);
        room.Put(Lumber.WashTub, 24.7f, 7.8f, 70);
        room.Put(Lumber.Bucket, 17.7f, 0.9f);
        room.Put(Lumber.Bucket, 23.7f, 10.1f, 60);
        room.Put(Overgrowth.MossBed, 17.6f, 5.4f);
        room.Put(Overgrowth.WallRoots, 25.8f, 2.6f, West);
        room.Hang(Overgrowth.HangingRoots, 20, 4.6f, down: 0.1f);
        room.Spill(Puddle, 21, 7, width: 4.6f, length: 2);
        room.Spill(Puddle, 17, 2.6f, width: 2.6f);
        room.Footprints((21.4f, 6.6f), (22.2f, 8.4f), (22.2f, 10.6f));
        room.Mark(Mould, 16.2f, 0.2f, North, up: 1.8f, width: 3.6f);
        room.Mark(DampStain, 25.8f, 8, West, up: 3, width: 3.6f);
    }

    static void Fit(Room room)
    {
        FrontDoor.BuildLever(room, 14.2f, 2, East);
        PlateBox.Build(room, 14.2f, 6.6f, East);
        Reservoir.Build(room, 25.8f, 0.2f);
    }
}
