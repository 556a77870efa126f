/*
 * Builds the vaulted cellar hall. Furnish sets the stone lining, vault and piers, then the lamps,
 * stores, roots and stains; Fit adds the candlestick to knock over, the front door's cable, the
 * safe and the sliding door to the cistern.
 */
using static Vedmora.Content.Facing;
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The vaulted hall under the house, where she rises. The birch upstairs has its roots here.</summary>
static class CellarHall
{
    public static void Build(Room room)
    {
        Furnish(room);
        Fit(room);
    }

    static void Furnish(Room room)
    {
        room.Line(Vaults.Bare(Flagstone, Fieldstone));
        room.VaultNorth(Brick, ribs: [15.3f, 19.7f, 24.2f], eastEdge: 22.4f);
        // The piers repeat the z values of the ribs passed to the vault above, so a change to one
        // list must be made in the other, or a rib loses its pier.
        foreach (var z in new[] { 15.3f, 19.7f, 24.2f }) room.Put(Vaults.Pier, 22.55f, z);
        room.Hang(Lamps.WorkLamp.Dimmed(0.6f), 18.3f, 13.6f);
        room.Hang(Lamps.BareBulb.Dimmed(0.7f), 18.3f, 26);
        room.Put(Lamps.WallCandle.Dimmed(0.6f), 14.2f, 18.7f, East, up: 2.9f);
        room.Put(Lamps.WallCandle.Dimmed(0.6f), 24.4f, 27.8f, South, up: 3);

        room.Put(Stores.Cask, 24.6f, 12.3f, West);
        room.Put(Lamps.Candles.Dimmed(0.5f), 23.1f, 11.7f);
        room.Put(Lumber.ShroudedFigure, 24.2f, 14.2f, West);
        room.Put(Lumber.Crates, 14.95f, 26.2f, East);
        room.Put(Lumber.Sacks, 22.35f, 21.9f, West);
        room.Put(Lumber.Bucket, 21.7f, 20.4f);

        room.Hang(Overgrowth.HangingRoots, 20.8f, 16.8f, down: 0.25f);
        // With no down given, Hang puts the piece right at the underside of the ceiling slab; the
        // roots before it hang 0.25 lower.
        room.Hang(Overgrowth.HangingRoots, 19, 18, 130);
        room.Put(Overgrowth.WallRoots, 22.9f, 17.4f, West).LocalScale = new Vector3(1, 0.8f, 1);
        room.Put(Overgrowth.Toadstools, 21.7f, 17.4f);
        room.Put(Overgrowth.MossBed, 18.5f, 23);
        room.Put(Overgrowth.FallenLeaves, 18.4f, 22.8f);
        // The root starts near the middle piers and ends at 18.8, 22.6, beside the moss bed and
        // fallen leaves, so these belong together.
        room.FloorRoot((22.3f, 15.8f), (21.2f, 18), (20.4f, 21), (18.8f, 22.6f));
        room.Spill(Puddle, 18, 20.6f, width: 4.2f, length: 3);
        room.Footprints((18.6f, 23.6f), (20.4f, 25.4f), (23, 26.2f), (24.5f, 25.2f));
        room.Mark(Mould, 20, 27.8f, South, up: 1.6f, width: 3.4f);
        room.Mark(Scratches, 22.9f, 11.2f, North, up: 2.6f, width: 1.2f);
    }

    static void Fit(Room room)
    {
        Knockables.Put(room, "LjusstakeCellar", 21.8f, 26.8f);
        FrontDoor.BuildCellarCable(room, 17, 27.8f, South);
        Safe.Build(room, 15.1f, 17.5f, East);
        SlidingDoor.Build(room, Plan.Cistern);
    }
}
