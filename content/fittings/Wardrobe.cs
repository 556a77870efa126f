/*
 * Makes a wardrobe to hide in, in three finishes that share one Case. The constructor builds the
 * body and the door for a given wood and coat colour, and Build places them in a room with a
 * trigger inside. The solids leave a space to stand in between the door and the shelf at the back.
 * Case must be declared above Blue, Oak and Red, because their constructor reads its boards.
 */
using static Vedmora.Content.Cabinetry;

namespace Vedmora.Content;

/// <summary>A wardrobe deep enough to stand in with the door shut, and with slats to watch the room through.</summary>
sealed class Wardrobe
{
    const float Half = 1.45f, Depth = 1.1f, Sill = 0.28f, Lintel = 3.9f, Height = 4.2f, DoorHalf = 1, Shelf = 1, ShelfEdge = -0.36f;

    /// <summary>
    /// The carcass ends 0.1 short of Depth to leave room for the front frame. Its bottom board
    /// brings the floor inside up to Sill.
    /// </summary>
    static readonly Carcass Case = new(Box.Between(-Half, Sill - 0.08f, -Depth, Half, Height, Depth - 0.1f), 0.08f);

    public static readonly Wardrobe Blue = new(m => m.Use(Materials.ChippedWood, 0x587484), 0x4A3A34);
    public static readonly Wardrobe Oak = new(m => m.Use(Materials.DarkOak), 0x70505A);
    public static readonly Wardrobe Red = new(m => m.Use(Materials.ChippedWood, 0x8E4C3A), 0x46523E);

    readonly Piece body;
    readonly Leaf door;

    Wardrobe(Func<ModelBuilder, ModelBuilder> wood, uint coats)
    {
        // These posts are the solid side of the front frame. Shape draws the same posts, so a
        // change to one must be made to the other.
        Box[] face =
        [
            Box.Between(DoorHalf, Sill, Depth - 0.1f, Half, Lintel, Depth),
            Box.Between(-Half, Sill, Depth - 0.1f, -DoorHalf, Lintel, Depth),
        ];
        // The space under the shelf is one solid block up to ShelfEdge. Whoever stands inside has
        // the depth from there to the door.
        body = new Piece("Wardrobe", new Model(m => Shape(m, wood, coats)))
        {
            Solids = [.. Case.Boards, .. face, Box.Between(-Half, 0, -Depth, Half, Sill, Depth),
                Box.Between(-Half, Sill, -Depth, Half, Shelf, ShelfEdge)],
        };
        var size = new Vector3(2 * DoorHalf, Lintel - Sill, 0.09f);
        door = new Leaf("Wardrobe door", size, m =>
        {
            // The frame is divided at 1.5: the lower openings start below 1 and get panels, the
            // upper ones get slats to look through.
            wood(m).Scuffed().Framed(size, 0.2f, 2, [1.5f], opening =>
            {
                if (opening.Min.Y < 1) m.RaisedPanel(opening);
                else Slats(m, opening);
            });
            m.Use(Materials.Brass).Knuckles(0.022f, 0.5f, 3.1f);
            m.BothFaces(size.Z, () => m.Knob(size.X - 0.1f, 1.5f, 0.065f));
        })
        { Opens = Sounds.WardrobeOpen, Closes = Sounds.WardrobeClose };
    }

    /// <summary>
    /// A wardrobe without a spot name is built with nothing to find on its shelf.
    /// </summary>
    public void Build(Room room, float x, float z, float facing, Hung side, string? spot = null)
    {
        var wardrobe = room.Put(body, x, z, facing);

        // Short of square, so that one who stands inside can still aim at it.
        door.Hang(wardrobe, new Vector3(-(int)side * DoorHalf, Sill, Depth + 0.02f), side, new OpenCloseGarde1(), opensTo: 84);
        // This comes to z = -0.68, about the middle of the shelf that shows in front of the back
        // board.
        if (spot is not null) wardrobe.Spot(spot, new Vector3(0, Shelf, (ShelfEdge - Depth) / 2 + 0.05f));
        // The trigger spans z from -0.8 to 0.2, so its front is 0.9 behind Depth and one has to be
        // well inside to touch it.
        wardrobe.Child("Inside", new Vector3(0, 2, -0.3f)).With(
            new BoxCollider(new Vector3(1.4f, 3, 1)) { IsTrigger = true }, new gardeTrigger { vedmora = room.House.The<EnemyAIVedmora>() });
    }

    static void Slats(ModelBuilder m, Box opening)
    {
        // A slat tilted by 28 degrees covers about 0.07 of height. With one every 0.15, roughly
        // half of the opening stays clear to a level gaze.
        for (var y = opening.Min.Y + 0.07f; y < opening.Max.Y; y += 0.15f)
            using (m.At(opening.Centre with { Y = y }, new Vector3(28, 0, 0)))
                m.Box(Vector3.Zero, new Vector3(opening.Size.X, 0.025f, 0.1f));
    }

    static void Shape(ModelBuilder m, Func<ModelBuilder, ModelBuilder> wood, uint coats)
    {
        Case.Shape(wood(m).Scuffed());
        m.Box(-Half, Lintel, Depth - 0.1f, Half, Height, Depth).Box(-Half, 0.14f, Depth - 0.1f, Half, Sill, Depth);
        m.MirrorX(() =>
        {
            m.Box(DoorHalf, Sill, Depth - 0.1f, Half, Lintel, Depth);
            // Three ribs start at x = 1.1, 1.195 and 1.29. The last ends at 1.36, within the
            // blocks above and below, which reach 1.41.
            for (var flute = 0; flute < 3; flute++)
                m.Box(1.1f + flute * 0.095f, 0.75f, Depth, 1.17f + flute * 0.095f, 3.5f, Depth + 0.035f, 0.016f);
            m.Box(1.06f, Sill, Depth, 1.41f, 0.68f, Depth + 0.06f, 0.02f).Box(1.06f, 3.57f, Depth, 1.41f, 3.86f, Depth + 0.06f, 0.02f);
            using (m.At(Half + 0.05f, Sill, Depth, yaw: 90))
                m.Framed(new(2 * Depth, Height - Sill, 0.05f), 0.22f, 1, [1.5f], m.RaisedPanel);
        });
        m.Ledge(Half + 0.05f, Depth, Height - 0.12f, 0.3f, 0.2f);
        // The negative height makes this ledge run down from Sill to 0.14, the lower edge of the
        // front board.
        m.Ledge(Half + 0.05f, Depth, Sill, -0.14f, 0.07f);
        m.Extrude(Outlines.Symmetric([(1.3f, 4.36f), .. Outlines.Smooth([(1.3f, 4.44f), (0.8f, 4.52f), (0.4f, 4.78f), (0, 4.86f)])]),
            Depth - 0.08f, Depth, 0.02f);
        m.Corners(Half - 0.15f, Depth - 0.15f, () => m.Ellipsoid(new(0, 0.1f, 0), new(0.17f, 0.11f, 0.17f)));

        // The front edge and the top match the solid block under the shelf, so what is seen and
        // what is felt agree.
        m.Use(Materials.Pine, 0xA09080).Box(Case.Inside.Min.X, Shelf - 0.06f, -Depth + 0.08f, Case.Inside.Max.X, Shelf, ShelfEdge);
        m.Use(Materials.Steel).Rod(new(-Half + 0.05f, 3.6f, -0.55f), new(Half - 0.05f, 3.6f, -0.55f), 0.03f);
        // Shade both tints the coat and turns it: 1 gives 99 degrees and 1.5 gives 103.5. All four
        // hang 0.9 or more from the middle, clear of the standing space.
        foreach (var (x, length, shade) in new[] { (-1.2f, 2.3f, 1f), (-0.92f, 1.8f, 1.5f), (0.9f, 2.1f, 0.7f), (1.19f, 2.4f, 1.2f) })
            using (m.At(x, 3.6f, -0.55f, yaw: 90 + 9 * shade)) m.HangingCoat(Color.Hex(coats) * shade, length, 0.42f);
        // The boots stand on the floor at Sill and end at z = -0.4, just behind the shelf's edge.
        m.Use(Materials.Leather, 0x706058).MirrorX(() => m.Ellipsoid(new(0.13f, Sill + 0.07f, -0.62f), new(0.09f, 0.08f, 0.22f), 6)
            .Cylinder(new(0.13f, Sill, -0.74f), 0.09f, 0.45f, 6));
        m.Use(Materials.Scratches).Decal(new(0.1f, 2.4f, -Depth + 0.08f), Vector3.UnitZ, 1, 1);
    }
}
