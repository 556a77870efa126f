using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The bookshelf that hides the nursery, and the crooked picture that lets it slide.</summary>
public static class SecretBookshelf
{
    const float Slide = 2.65f, Crooked = 14, Nail = 1;

    /// <summary>It runs in an iron track, and has scored the boards beside it.</summary>
    static readonly Piece Track = Carpentry.Loose("Track", m =>
    {
        foreach (var z in (float[])[-0.2f, 0.2f]) m.Use(Iron).Box(-Slide - 1.2f, 0, z - 0.03f, 1.2f, 0.03f, z + 0.03f);
        m.Use(Scratches).Decal(new(-Slide, 0.02f, 0.45f), Vector3.UnitY, 0.8f, 2.8f, roll: 90);
    });

    /// <summary>The paper that the picture has kept from fading, in plain sight now that it hangs askew.</summary>
    static readonly Piece Unfaded = Carpentry.Loose("Unfaded paper", m =>
        m.Use(Matt with { Shading = Shading.Transparent }, Color.Hex(0x201408, 0.45f)).Decal(default, Vector3.UnitZ, 1.8f, 2.15f));

    /// <summary>Stands the shelf over the way, which is in the room's east wall, and hangs the picture at the given z beside it.</summary>
    public static void Build(Room room, Doorway way, float pictureZ)
    {
        var wall = way.Way.X - Plan.Slab / 2;
        var (bookcase, solid) = (Shelves.Bookcase.Model, Shelves.Bookcase.Solids[0]);
        var shelf = room.Put("Bookshelf", wall - 0.42f, way.Way.Z, Facing.West).With(
            new Visual(bookcase),
            new BoxCollider(solid) { ShapesPaths = false },
            new Obstacle(solid.Size) { Centre = solid.Centre, Carves = true },
            new SoundSource());
        var slides = shelf.Add(new ClipPlayer(new Clip("BookShelfMove", 2.6f).Move("",
            (0.2f, default), (0.7f, -Vector3.UnitZ * 0.3f), (2.4f, -Vector3.UnitZ * Slide), (2.6f, -Vector3.UnitZ * (Slide - 0.03f)))));
        var shut = shelf.Position;
        way.Opening.IsShut = () => Vector3.DistanceSquared(shelf.Position, shut) < 1e-4f;
        room.Put(Track, shut.X, shut.Z, Facing.West);

        room.Put(Unfaded, wall, pictureZ, Facing.West, up: 2.7f);
        var lever = room.Put("Picture lever", wall - 0.03f, pictureZ, Facing.West, up: 2.7f + Nail);
        lever.TurnLocally(Vector3.UnitZ * Crooked);
        lever.AimedAt("tavelspak", new(1.9f, 2.2f, 0.4f), -Vector3.UnitY * Nail)
            .Child("Picture", -Vector3.UnitY * Nail).Showing(Hangings.Child.Model);
        var turns = lever.Add(new ClipPlayer(new Clip("Tavelspak", 0.6f).Rotate("",
            (0, default), (0.3f, -Vector3.UnitZ * (Crooked + 4)), (0.6f, -Vector3.UnitZ * Crooked))));

        var ray = room.House.The<openDoors>();
        (ray.tavelspak, ray.bokhylla) = (turns, slides);

        var hint = room.Volume("Draught hint", wall - 1.6f, way.Way.Z, new Vector3(2, 3, 3.4f));
        hint.Add(new NeedToGetOuttrigger { needToGetOutText = room.House.Hud.SinkingHint("hint.draught") });
        slides.Clips.Single().At(0.1f, _ => hint.Active = false);
    }
}
