namespace Vedmora.Content;

/// <summary>The places that take only a crouching player. Each is given as the box, in the world, of all that has a low roof.</summary>
public static class CrawlSpaces
{
    /// <summary>How far in he must be to be safe. Less than his width, so that it holds even against a side wall.</summary>
    const float Depth = 0.9f;

    const float CulvertLength = 2.4f, CulvertWall = 0.35f;

    static readonly Piece BrickCulvert = MakeCulvert();

    public static void Hole(Room room, Box low)
    {
        var hole = Shelter(room, low).Add(new crawlHoleTrigger { crouchButton = room.House.Hud.CrouchParent });
        hole.vedmora = room.House.Vedmora.Mind;
    }

    public static void Duct(Room room, Box low)
    {
        var her = room.House.Vedmora.Mind;
        Shelter(room, low).With(
            new crawlVentilTrumma { vedmora = her, vedmoraEyes = her.vedmoraEye.Owner, crouchButton = room.House.Hud.CrouchParent },
            new hideTrigger { vedmora = her });
    }

    /// <summary>A low place that is no shelter. It hides the button within the group that shelters hide, so the two may overlap.</summary>
    static void NoStanding(Room room, Box low) =>
        Zone(room, "No standing", low, inset: 0.05f).Add(new hideCrouchButton { crouchButton = room.House.Hud.Crouch.Owner });

    /// <summary>A brick drain that carries the crawl way from another room some way into this one.</summary>
    public static void Culvert(Room room, RoomPlan from)
    {
        var way = room.DoorwayTo(from).Way;
        var culvert = room.Put(BrickCulvert, way.X, way.Z, way.From == from ? way.Heading : way.Heading + 180);
        var a = culvert.ToWorld(new Vector3(-Gap.Crawl.Width / 2, 0, -Plan.Slab / 2));
        var b = culvert.ToWorld(new Vector3(Gap.Crawl.Width / 2, Gap.Crawl.Height, CulvertLength));
        Hole(room, Box.Between(a, b));
    }

    static SceneObject Shelter(Room room, Box low)
    {
        NoStanding(room, low);
        return Zone(room, "Crawl space", low, Depth);
    }

    static SceneObject Zone(Room room, string name, Box box, float inset) => room.Root.Child(name, box.Centre)
        .With(new BoxCollider(Vector3.Max(box.Size - new Vector3(2 * inset, 0.2f, 2 * inset), new Vector3(0.2f))) { IsTrigger = true });

    static Piece MakeCulvert()
    {
        var (half, height) = (Gap.Crawl.Width / 2, Gap.Crawl.Height);
        var (outer, start) = (half + CulvertWall, Plan.Slab / 2);
        return new Piece("Culvert", new Model(m =>
        {
            (float, float)[] vault =
                [(half, 0), (half, height - 0.4f), (half - 0.15f, height - 0.15f), (half - 0.5f, height), (0, height + 0.06f)];
            m.Use(Materials.Brick, 0xA89888)
                .MirrorX(() => m.Extrude([.. vault, (0, height + 0.35f), (outer, height + 0.35f), (outer, 0)], start, CulvertLength));
            m.Use(Materials.Stone).Box(-outer - 0.08f, height + 0.35f, start, outer + 0.08f, height + 0.5f, CulvertLength + 0.08f, 0.03f);
            m.Use(Materials.Puddle).Decal(new(0.1f, 0, 1.2f), Vector3.UnitY, 1.6f, 2.6f);
        }))
        {
            Solids =
            [
                new Box(new(half, 0, start), new(outer, height, CulvertLength)),
                new Box(new(-outer, 0, start), new(-half, height, CulvertLength)),
                new Box(new(-outer, height, start), new(outer, height + 0.5f, CulvertLength)),
            ],
        };
    }
}
