/*
 * Builds a fridge from parts made once and shared: Build puts Body in the room, hangs Door on it
 * and stands four tins on top. Body and Door are drawn in their own coordinates, and the constants
 * tie the two together. Static fields are set from top to bottom, and Body reads Case.Boards as it
 * is made, so Case has to stay above it.
 */
using static Vedmora.Content.Cabinetry;

namespace Vedmora.Content;

/// <summary>A round-shouldered fridge, still humming over what was left in it.</summary>
static class Fridge
{
    const float Half = 0.8f, Depth = 0.65f, Bottom = 0.35f, Top = 2.85f, Middle = 1.35f, Upper = 2.25f, DoorThickness = 0.2f;
    const uint Cream = 0xDCD6BC;

    static readonly Carcass Case = new(Box.Between(-Half, Bottom, -Depth, Half, Top, Depth), 0.13f, Middle, Upper);

    /// <summary>
    /// Solids lists the boards one by one, so the inside stays hollow, and adds a block from the
    /// floor up to Bottom.
    /// </summary>
    static readonly Piece Body = new("Fridge", new Model(m =>
    {
        var inside = Case.Inside;
        // The outline is centred on its origin, hence the move to mid-height, (0.35 + 2.85) / 2 =
        // 1.6. The hole takes its size from Case.Inside, so the drawn walls agree with the solid
        // boards.
        using (m.At(0, (Bottom + Top) / 2, 0))
            m.Use(Materials.Enamel, Cream).Extrude(Outlines.Rounded(2 * Half, Top - Bottom, 0.22f), -Depth, Depth, 0,
                [Outlines.Rounded(inside.Size.X, inside.Size.Y, 0.1f, 2)]);
        m.Box(inside with { Max = inside.Max with { Z = -Depth + 0.02f } });
        m.Use(Materials.Enamel, 0x30302C).Box(-Half + 0.08f, 0, -Depth, Half - 0.08f, Bottom + 0.05f, Depth - 0.02f);
        m.Use(Materials.Steel);
        // Bars start at 0.08, 0.16, 0.24 and 0.32. The last ends at 0.345, just under Bottom, and
        // all fill the 0.02 by which the base is set back.
        for (var y = 0.08f; y < Bottom; y += 0.08f) m.Box(-0.62f, y, Depth - 0.02f, 0.62f, y + 0.025f, Depth);
        foreach (var shelf in Case.Shelves)
            for (var z = -0.5f; z < 0.6f; z += 0.12f)
                m.Rod(new(inside.Min.X, shelf - 0.015f, z), new(inside.Max.X, shelf - 0.015f, z), 0.014f, sides: 4);
        m.Use(Materials.BottleGlass, 0xB8B890).Flask(new(0.4f, inside.Min.Y, 0.2f), 0.62f, 0.13f);
        m.Use(Materials.Enamel, 0x5A7488).LiddedPot(new(-0.2f, inside.Min.Y, 0.1f), 0.55f);
        m.Use(Materials.Porcelain).StackOfPlates(new(0, Upper, 0.2f), 1, 0.3f);
        m.Use(Materials.Moss).Ellipsoid(new(0, Upper + 0.11f, 0.2f), new(0.2f, 0.1f, 0.15f), lumps: 0.3f);
        m.Use(Materials.Mould).Decal(new(0, 1.6f, -Depth + 0.13f), Vector3.UnitZ, 1.3f, 2);
    }))
    { Solids = [.. Case.Boards, Box.Between(-Half, 0, -Depth, Half, Bottom, Depth)] };

    /// <summary>
    /// The leaf runs from x = 0 at one edge, with its front at z = 0 and its back at
    /// -DoorThickness. The enamel stops 0.02 short of the back, and the rubber fills that gap to
    /// meet the body.
    /// </summary>
    static readonly Leaf Door = new("Fridge door", new(2 * Half, Top - Bottom, DoorThickness), m =>
    {
        using (m.At(Half, (Top - Bottom) / 2, 0))
        {
            m.Use(Materials.Enamel, Cream).Extrude(Outlines.Rounded(2 * Half, Top - Bottom, 0.22f), 0.02f - DoorThickness, 0, 0.06f);
            m.Use(Materials.Rubber)
                .Extrude(Outlines.Rounded(1.5f, 2.4f, 0.2f), -DoorThickness, -0.1f, 0, [Outlines.Rounded(1.38f, 2.28f, 0.15f)]);
            m.Use(Materials.Steel).Grip(new(0.6f, -0.05f, 0), new(0.6f, 0.6f, 0), 0.04f, 0.14f);
            m.Box(-0.22f, 0.88f, 0, 0.22f, 0.95f, 0.02f, 0.008f);
            m.Use(Materials.DampStain).Decal(new(0, -0.65f, 0), Vector3.UnitZ, 1.3f, 1);
        }
    })
    { Opens = Sounds.FridgeDoor };

    static readonly Model Tin = new(m => m.Use(Materials.Steel).Cylinder(default, 0.13f, 0.28f, 8)
        .Use(Materials.Paper, 0xB06848).Cylinder(new(0, 0.04f, 0), 0.134f, 0.2f, 8, caps: false));

    public static void Build(Room room, float x, float z, float facing, Hung side)
    {
        var fridge = room.Put(Body, x, z, facing).With(Stagecraft.Loop(Sounds.FridgeHum, 14));
        // Adding DoorThickness brings the back of the leaf to the front of the body, at Depth.
        Door.Hang(fridge, new Vector3(-(int)side * Half, Bottom, Depth + DoorThickness), side, new OpenCloseKyl());
        fridge.Spot("fridge", new Vector3(0, Middle, 0.1f));

        var tins = room.Root.Child("Tins").With(new CombineMesh());
        // The fourth tin is raised by 0.28, the height of Tin, and stands midway between the first
        // two.
        foreach (var (along, up) in new[] { (-0.3f, 0), (0, 0), (0.3f, 0), (-0.15f, 0.28f) })
            tins.Child("Tin", room.At(x + along, z, Top + up)).Add(new Visual(Tin));
    }
}
