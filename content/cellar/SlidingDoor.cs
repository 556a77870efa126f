using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The riveted door of the cistern, on its rail, with a pressure plate before it and another behind.</summary>
public static class SlidingDoor
{
    /// <summary>From the middle of the wall to the leaf, and to the middle of each plate.</summary>
    const float Hangs = 0.4f, PlateDistance = 1.9f;

    const float PlateWidth = 2, PlateDepth = 1.6f;

    static readonly Vector3 Size = new(2.9f, 4.15f, 0.16f), Middle = Vector3.UnitY * Size.Y / 2;

    static readonly Model Leaf = new(m =>
    {
        m.Use(WornPaint, 0x4C6460).Box(Middle, Size, 0.03f).MirrorZ(() =>
        {
            foreach (var y in new[] { 0.25f, 1.5f, 3.9f })
            {
                m.Use(Rust).Box(new(0, y, 0.08f), new(Size.X - 0.04f, 0.26f, 0.04f));
                for (var rivet = -3; rivet <= 3; rivet++) m.Use(Iron).Knob(new(rivet * 0.42f, y, 0.06f), 0.04f);
            }
            m.Use(Rust).MirrorX(() => m.Beam(new(1.3f, 1.6f, 0.075f), new(-1.3f, 3.8f, 0.075f), 0.03f, 0.18f));
        });
        m.Use(Iron).MirrorX(() => m.Box(new(1, 4.25f, 0.13f), new(0.14f, 0.6f, 0.04f))
            .Rod(new(1, 4.47f, -0.08f), new(1, 4.47f, 0.11f), 0.2f, sides: 10));

        // A sill under the floor reaches into the cistern, so that the shut door is drawn from there too.
        m.Box(-Size.X / 2, -0.1f, -Hangs - 0.1f, Size.X / 2, -0.02f, Size.Z / 2);
    });

    static readonly Piece Rail = Carpentry.Loose("Door rail", m =>
    {
        m.Use(Iron).Box(-5.8f, 4.18f, 0.34f, 1.6f, 4.27f, 0.46f);
        for (var x = -5.6f; x < 1.6f; x += 1.75f) m.Box(x - 0.06f, 4.17f, 0.2f, x + 0.06f, 4.26f, 0.34f);
    });

    static readonly Piece Kerb = Carpentry.Loose("Pressure plate", m => m.Use(Brass)
        .Edging([(0, 0), (0, 0.05f), (0.1f, 0.03f), (0.1f, 0)], PlateWidth / 2, 0, PlateDepth / 2)
        .Use(Iron).Box(new(0, 0.02f, 0), new(PlateWidth, 0.04f, PlateDepth)).Use(Brass).Around(2, half =>
        {
            for (var rib = 0; rib < 4; rib++) m.Box(new(0, 0.045f, 0.09f + rib * 0.18f), new(PlateWidth - 0.3f, 0.02f, 0.05f));
        }));

    /// <summary>Hangs it on the room's side of a doorway in its south wall.</summary>
    public static void Build(Room room, RoomPlan beyond)
    {
        var (house, doorway) = (room.House, room.DoorwayTo(beyond));
        var (x, z) = (doorway.Way.X, doorway.Way.Z);
        room.Put(Rail, x, z);
        var door = room.Put("Sliding door", doorSlide.ShutX, z + Hangs).Showing(Leaf).With(
            new BoxCollider(Size) { Centre = Middle, ShapesPaths = false },
            new Obstacle(Size) { Centre = Middle, Carves = true },
            new SoundSource { Clip = Sounds.SlidingDoor, Loops = true, Range = 25 }).Add(new doorSlide
            {
                player = house.Player.Body,
                vedmora = house.Vedmora.Mind.Owner,
                doorway = Box.Around(room.At(x - 1, z + Hangs / 2, up: 2), new Vector3(Size.X + 2, 5, 1.5f)),
                beyond = beyond.Bounds,
            });
        doorway.Opening.IsShut = () => door.maxV;

        foreach (var (side, plateZ) in new[] { (room, z + PlateDistance), (house[beyond], z - PlateDistance) })
        {
            side.Put(Kerb, x, plateZ);
            side.Volume("Pressure plate's volume", x, plateZ, new Vector3(PlateWidth, 1, PlateDepth)).Add(new tryckplatta
            {
                slideDoor = door,
                soundHolder = door,
                standOnPlatta = house.The<haveObjects>(),
                tryckplattaLjud = Sounds.PressurePlate,
            });
        }
    }
}
