/*
 * Describes each kind of door leaf by a name, a size, a function that draws it, and its sounds and
 * timing. Ordinary and Heavy supply the sounds and timing, while Panelled, Planked and Latched
 * draw what several kinds share. The drawings use one space: x runs from the hinges to the latch,
 * y up from the floor, and z from -Thickness to the front face at 0. m.Use sets the material for
 * what follows until the next Use, so the order of the calls matters.
 */
namespace Vedmora.Content;

/// <summary>The leaves that hang in the house's doorways, each kind told from the others at a glance.</summary>
public static class DoorLeaves
{
    const float Width = 2.4f, Height = 4, Thickness = 0.14f, HandleX = Width - 0.18f, HandleY = 1.7f;

    /// <summary>
    /// This must stay above the leaves, because static fields are set in textual order and a leaf
    /// made earlier would be given a size of zero.
    /// </summary>
    static readonly Vector3 Size = new(Width, Height, Thickness);
    static readonly Box Whole = new(new(0, 0, -Thickness), new(Width, Height, 0));

    /// <summary>Six panels under old cream paint.</summary>
    public static readonly Leaf Inner = Ordinary("Inner door", m => Panelled(m.Use(Materials.PaintedWood, 0xCFC6AA)));

    /// <summary>The same in dark oak, for the best rooms.</summary>
    public static readonly Leaf Oak = Ordinary("Inner door", m => Panelled(m.Use(Materials.DarkOak)));

    /// <summary>A servants' door: narrow boards in a blue frame, with a china knob.</summary>
    public static readonly Leaf Small = new("Small door", Size, m =>
    {
        m.Use(Materials.ChippedWood, 0x6F8890).Scuffed();
        m.Framed(Size, 0.26f, 1, [1.7f], opening => m.Boards(Box.Around(opening.Centre, opening.Size with { Z = 0.06f }), 8));
        m.Use(Materials.Iron).Knuckles(0.03f, 0.6f, 3.4f);
        m.BothFaces(Thickness, () =>
        {
            m.Use(Materials.Iron).Box(HandleX - 0.1f, HandleY - 0.26f, 0, HandleX + 0.14f, HandleY + 0.13f, 0.035f, 0.01f);
            m.Use(Materials.Porcelain).Knob(HandleX + 0.02f, HandleY, 0.085f);
            // The keyhole lies 0.001 in front of the plate, which is 0.035 thick; on the plate's
            // own surface the two would flicker. Keep that margin when a plate's thickness
            // changes, here and on the other doors.
            m.Keyhole(HandleX + 0.02f, HandleY - 0.15f, 0.036f);
        });
    })
    { Opens = Sounds.SmallDoorOpen, Closes = Sounds.SmallDoorClose, Seconds = (0.8f, 0.62f) };

    public static readonly Leaf Cellar = Ordinary("Cellar door", m => Planked(m.Use(Materials.ChippedWood, 0x77785C), Materials.Iron, 7));

    /// <summary>Grey planks, bound with iron and clawed on both sides.</summary>
    public static readonly Leaf Attic = Heavy("Attic door", m =>
    {
        Planked(m.Use(Materials.WeatheredWood), Materials.Iron, 5);
        m.BothFaces(Thickness, () =>
        {
            m.Use(Materials.Iron).Box(HandleX - 0.42f, 1.05f, 0, Width - 0.03f, 1.42f, 0.09f, 0.02f).Strap(2, 1.7f);
            m.Keyhole(HandleX - 0.15f, 1.27f, 0.091f);
            m.Use(Materials.Scratches).Decal(new(1.3f, 2.6f, 0), Vector3.UnitZ, 1.1f, 1.1f);
        });
    });

    /// <summary>An outer door, boarded in chevrons.</summary>
    public static readonly Leaf Back = Heavy("Back door", m =>
    {
        m.Use(Materials.ChippedWood, 0x4E6650).Scuffed();
        m.Framed(Size, 0.24f, 1, [], opening => m.Box(opening.Centre, opening.Size with { Z = 0.04f }));
        // The origin is moved to the middle of the leaf for the mirrored halves only; Latched
        // needs it back at the hinges.
        using (m.At(Width / 2, 0, 0)) m.MirrorX(() => Chevrons(m));
        Latched(m, Materials.Iron);
    });

    /// <summary>No handle on either side, only plates to push.</summary>
    public static readonly Leaf TwoWay = Ordinary("Two-way door", m =>
    {
        m.Use(Materials.ChippedWood, 0x8A5A44).Scuffed().Framed(Size, 0.3f, 1, [0.8f, 2], m.RaisedPanel);
        m.Use(Materials.Iron).Knuckles(0.06f, 0.7f, 3.3f);
        m.BothFaces(Thickness, () => m.Use(Materials.Steel, 0xA09C90)
            .Box(Width - 0.27f, 1.6f, 0, Width - 0.04f, 2.5f, 0.012f).Box(0.06f, 0.04f, 0, Width - 0.06f, 0.68f, 0.012f));
    });

    public static readonly Leaf Sauna = Ordinary("Sauna door", m =>
    {
        m.Use(Materials.Pine).Scuffed().Boards(Whole, 10);
        m.Use(Materials.Iron).Knuckles(0.04f, 0.6f, 3.4f);
        m.BothFaces(Thickness, () =>
        {
            m.Use(Materials.Birch).Grip(new(HandleX, 1, 0), new(HandleX, 1.7f, 0), 0.045f, 0.14f);
            m.Use(Materials.Pine, 0xA08870).Surround([(0, 0), (0, 0.05f), (0.1f, 0.05f), (0.1f, 0)], new(Width / 2, 2.9f, 0), 0.7f, 0.6f);
            // No window is cut: each face has its own pane, 0.01 in front of the boards and inside
            // a surround 0.05 deep.
            m.Use(Materials.Mirror, 0x887060).Quad(new(Width / 2, 2.9f, 0.01f), 0.7f, 0.6f);
        });
    });

    /// <summary>Black with age and nailed all over; it takes its time.</summary>
    public static readonly Leaf Old = new("Old door", Size, m =>
    {
        Planked(m.Use(Materials.RottenWood), Materials.Rust, 4);
        m.BothFaces(Thickness, () =>
        {
            // The crossbar is 0.004 thicker than the upright, so their surfaces do not coincide
            // where they cross.
            m.Use(Materials.Rust).Box(1.13f, 1.3f, 0, 1.27f, 3, 0.03f).Box(0.72f, 2.42f, 0, 1.68f, 2.56f, 0.034f);
            // Four columns by four rows: i = 5 is column 1, row 1, at (0.9, 1.42), and i = 15 is
            // the last, at (2.1, 3.76).
            for (var i = 0; i < 16; i++) m.Sphere(new(0.3f + 0.6f * (i % 4), 0.25f + 1.17f * (i / 4), 0), 0.05f, 4);
            m.Use(Materials.Mould).Decal(new(1.2f, 0.8f, 0.03f), Vector3.UnitZ, 2.2f, 1.6f);
        });
    })
    { Seconds = (1.9f, 1.9f), StandsInHerWay = false };

    static Leaf Ordinary(string name, Action<ModelBuilder> shape) =>
        new(name, Size, shape) { Opens = Sounds.DoorOpen, Closes = Sounds.DoorClose, Seconds = (0.9f, 0.68f) };

    static Leaf Heavy(string name, Action<ModelBuilder> shape) =>
        new(name, Size, shape) { Opens = Sounds.HeavyDoorOpen, Closes = Sounds.HeavyDoorClose, Seconds = (0.95f, 0.7f) };

    static void Panelled(ModelBuilder m)
    {
        // Two columns and rails at 1.55 and 3 make the six panels. The caller must have chosen the
        // wood with Use.
        m.Scuffed().Framed(Size, 0.28f, 2, [1.55f, 3], m.RaisedPanel);
        m.Use(Materials.Brass).Knuckles(0.028f, 0.6f, 3.4f);
        m.BothFaces(Thickness, () =>
        {
            using (m.At(HandleX + 0.04f, HandleY, 0))
            {
                using (m.At(0, -0.09f, 0)) m.Use(Materials.Brass).Extrude(Outlines.Rounded(0.13f, 0.46f, 0.06f, 2), 0, 0.018f);
                m.Tube([new(0, 0, 0), new(-0.02f, 0, 0.11f), new(-0.16f, 0.012f, 0.125f), new(-0.32f, -0.015f, 0.12f)], 0.022f, 0.032f);
                m.Keyhole(0, -0.17f, 0.019f);
            }
        });
    }

    static void Planked(ModelBuilder m, Material iron, int planks)
    {
        m.Scuffed().Boards(Whole, planks, seed: planks);
        m.BothFaces(Thickness, () =>
        {
            m.Use(iron).Strap(0.7f, 1.9f);
            m.Strap(3.3f, 1.9f);
        });
        Latched(m, iron);
    }

    static void Latched(ModelBuilder m, Material iron)
    {
        m.Use(iron).Knuckles(0.04f, 0.7f, 3.3f);
        m.BothFaces(Thickness, () =>
        {
            using (m.At(HandleX + 0.02f, HandleY + 0.15f, 0))
            {
                m.Extrude(Outlines.Symmetric([(0, 0.42f), (0.1f, 0.28f), (0.05f, 0.16f), (0.05f, -0.16f), (0.1f, -0.28f), (0, -0.4f)]),
                    0, 0.02f);
                m.Grip(new(0, -0.22f, 0), new(0, 0.2f, 0), 0.028f);
                m.Box(-0.04f, 0.26f, 0, 0.04f, 0.28f, 0.14f);
            }
        });
    }

    /// <summary>One half of the back door's boarding, whose ends are hidden in the frame.</summary>
    static void Chevrons(ModelBuilder m)
    {
        // Half reaches 1 from the middle while the frame's upright begins at 1.2 - 0.24 = 0.96, so
        // the outer 0.04 of a board is hidden.
        const float Half = 1, Board = 0.3f, Rise = 0.6f;
        float Within(float y) => Math.Clamp(y, 0.1f, Height - 0.1f);
        // Each board climbs 0.6 from the frame to the middle, and the 0.025 taken off its top
        // leaves a gap to the next. The loop makes 13 boards, from y = -0.2 to 3.4. Within
        // flattens those that would pass the ends, so the first has no height at the outer edge,
        // where -0.2 and 0.075 both become 0.1.
        for (var y = -0.2f; y < Height - 0.4f; y += Board)
            m.Extrude([(0, Within(y + Rise)), (Half, Within(y)), (Half, Within(y + Board - 0.025f)),
                (0, Within(y + Rise + Board - 0.025f))],
                0.02f - Thickness, -0.02f);
    }
}
