/*
 * Dresses the attic landing and then fits it for play. Build calls Furnish for the lining, roof,
 * lamps, clutter and stains, then Fit for the trigger volume, shelves, boards and the fan's cable.
 * The two share no state beyond the room they are handed.
 */
using static Vedmora.Content.Facing;
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The head of the attic stairs, under the open roof: a boarded gable, a fan that never stops, and three ways on.</summary>
static class AtticLanding
{
    static readonly Piece Roof = AtticParts.Roof(9.6f, 11.6f, ridge: 8.55f, 4.8f, 4.8f, collar: 5.8f);

    /// <summary>
    /// The wire's points are written in the plan's own x and z, which is why Furnish puts the piece
    /// at 0, 0. Put anywhere else, the lead would drift from the cable at 28.4, 3.2.
    /// </summary>
    static readonly Piece FanLead = Carpentry.Loose("Fan's lead", m =>
        AlarmCable.Wire(m, new(28.7f, 2.7f, 3.3f), new(29.3f, 2.4f, 3.28f), new(29.72f, 2.6f, 3.35f), new(29.74f, 2.9f, 3.8f)));

    public static void Build(Room room)
    {
        Furnish(room);
        Fit(room);
    }

    static void Furnish(Room room)
    {
        room.Line(AtticParts.Boarded);
        // Centred on 25, 9, the 9.6 by 11.6 roof spans x 20.2 to 29.8 and z 3.2 to 14.8, the same
        // lines that carry the windows, wall shelves and marks.
        room.Put(Roof, 25, 9);
        room.Window(25, 3.2f, North);
        room.Put(Windows.Small, 25, 3.2f, North, up: 5.7f);
        room.Dust(24, 6);
        room.Put(Lamps.BareBulb, 26.4f, 10.13f, up: 5.5f);
        room.Put(AtticParts.Chimney, 21.05f, 7.5f, East);
        room.Put(FanLead, 0, 0);

        room.Put(Lumber.Trunk, 21.9f, 3.85f, 4);
        room.Put(Lamps.Lantern, 22.4f, 3.85f, up: 1.25f);
        room.Put(Lumber.ShroudedFigure, 29.2f, 11.15f, 250);
        room.Put(Lumber.Besom, 26.4f, 14.55f, South);
        room.Put(Furnishings.WashingLine, 22.2f, 10.13f, East, up: 5.6f);
        room.Put(Overgrowth.Charm, 22.4f, 5.6f, 40, up: 5.5f);
        room.Put(Decay.HangingWeb, 23, 7.87f, up: 5.5f);
        room.Put(Decay.HangingWeb, 27.4f, 5.61f, up: 5.5f);
        room.Put(Decay.HangingWeb, 27, 12.39f, up: 5.5f);
        room.Put(Overgrowth.FallenLeaves, 25.6f, 4.6f);
        room.Footprints((24.5f, 14.6f), (25.6f, 12.6f), (28, 12.6f), (29.8f, 13));
        room.Mark(DampStain, 21.8f, 14.8f, South, up: 3.6f, width: 2.8f);
        room.Mark(BloodHand, 29.8f, 9.2f, West, up: 2.8f, width: 0.6f);
    }

    static void Fit(Room room)
    {
        Bats.UnderTheRidge(room);
        Stands.BarrelWithCrate(room, 21.3f, 13.5f, 150);
        Knockables.Put(room, "GallerDoor", 29.55f, 7.4f, West);
        room.Volume("In the attic", 25, 9, new Vector3(9.6f, 4, 11.6f)).With(new turnOffVeyes(), new turnOffFog());
        WallShelf.Build(room, "attic west", 20.2f, 9.5f, East);
        WallShelf.Build(room, "attic east", 28, 14.8f, South);
        GableBoards.Build(room, 25, 3.2f);
        Fan.BuildCable(room, 28.4f, 3.2f, North);
    }
}
