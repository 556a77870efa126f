/*
 * Builds a microwave on a place supplied by the caller, such as the one KitchenUnits makes on its
 * worktop. Oven is the hollow part behind the door, and Works the solid block of controls beside
 * it; they meet at x = Panel. Build also prepares the short circuit, switched off, and leaves it
 * with openDoors as microSparks.
 */
using static Vedmora.Content.Cabinetry;

namespace Vedmora.Content;

/// <summary>An early microwave oven. It opens once, and shorts out as it does.</summary>
static class Microwave
{
    const float Half = 0.8f, Depth = 0.52f, Height = 1.02f, Panel = -0.4f, Board = 0.06f;

    static readonly Carcass Oven = new(Box.Between(Panel, 0, -Depth, Half, Height, Depth), Board);
    /// <summary>
    /// The block stands 0.06 further forward than the oven. That is the door's thickness, so the
    /// shut door is level with it.
    /// </summary>
    static readonly Box Works = Box.Between(-Half, 0, -Depth, Panel, Height, Depth + 0.06f);

    static readonly Piece Body = new("Microwave", new Model(m =>
    {
        Oven.Shape(m.Use(Materials.Enamel, 0xC8BC9C));
        m.Use(Materials.Enamel, 0x4A3424).Box(Works, 0.015f);
        m.Use(Materials.Teak).Box(-Half - 0.01f, Height, -Depth, Half + 0.01f, Height + 0.025f, Depth + 0.06f);
        m.Use(Materials.Soot).Decal(new(0.2f, 0.55f, Board - Depth), Vector3.UnitZ, 1, 0.8f);
        using (m.At(-0.6f, 0, Works.Max.Z))
        {
            m.Use(Materials.Steel).Knob(0, 0.78f, 0.08f);
            m.Knob(0, 0.5f, 0.06f);
            m.Box(-0.11f, 0.13f, 0, 0.11f, 0.26f, 0.03f, 0.01f);
        }
    }))
    { Solids = [.. Oven.Boards, Works] };

    /// <summary>
    /// Enamel, steel and glass lie inside one another, each reaching slightly further through both
    /// faces than the last, so the window shows from inside and out.
    /// </summary>
    static readonly Leaf Door = new("Microwave door", new(Half - Panel, Height, 0.06f), m =>
    {
        m.Use(Materials.Enamel, 0x4A3424).Box(0, 0, -0.06f, Half - Panel, Height, 0, 0.015f);
        m.Use(Materials.Steel).Box(0.1f, 0.15f, -0.065f, 0.98f, 0.87f, 0.008f).Grip(new(1.1f, 0.15f, 0), new(1.1f, 0.87f, 0), 0.025f, 0.1f);
        m.Use(Materials.Glossy, 0x0C0E0C).Box(0.13f, 0.18f, -0.07f, 0.95f, 0.84f, 0.012f);
    });

    public static void Build(Room room, SceneObject place)
    {
        var oven = Body.BuildOn(place);
        // The player gets an opening clip and no closing one. The side is named twice, for the
        // hinge and for the clip, and the two must agree.
        Door.Hang(oven, new Vector3(Half, 0, Works.Max.Z), Hung.Left).Tagged("microdoor")
            .Add(new ClipPlayer(Door.Opening("MicroDoorOpen", Hung.Left, 105)));
        oven.Spot("microwave", new Vector3((Half + Panel) / 2, Board, 0.05f));
        room.House.The<openDoors>().microSparks = ShortCircuit(oven.Child("Short circuit", new Vector3(Panel, 0.7f, Depth)).Off());
    }

    /// <summary>A shower of sparks and a flash, and smoke that outlasts them.</summary>
    static SceneObject ShortCircuit(SceneObject fault)
    {
        // Sparks and flash are children, so they can go while the smoke, which sits on the fault
        // itself, lives on.
        fault.Child("Sparks").With(Stagecraft.Loop(Sounds.Sparks, 20), new destroyInSeconds(), new Particles(Materials.Spark)
        {
            Burst = 40,
            Rate = 30,
            Life = 0.55f,
            Speed = 3.5f,
            Spread = 1.2f,
            Acceleration = new Vector3(0, -9, 0),
            Size = (0.1f, 0.03f),
            Color = (Color.Hex(0xFFF0C0), Color.Hex(0xFF7020, 0)),
        });
        // The light comes and goes in play, so it cannot be baked. It stands 0.4 ahead of the
        // fault, clear of the oven's front.
        var flash = fault.Child("Flash", Vector3.UnitZ * 0.4f)
            .With(new Light { Color = Color.Hex(0xC8D8FF), Strength = 1.5f, Range = 7, Baked = false });
        // The timer takes away the flash alone, after 0.35. The smoke drifts upward, swelling from
        // 0.3 to 1.3 as it fades to nothing.
        return fault.With(new destroyObjects { @object = flash, timer = 0.35f }, new destroyTempNav(), new Particles(Materials.Smoke)
        {
            Burst = 7,
            Life = 4,
            Speed = 0.3f,
            Spread = 1,
            Acceleration = new Vector3(0, 0.15f, 0),
            Size = (0.3f, 1.3f),
            Color = (Color.Hex(0x808080, 0.45f), Color.Hex(0x808080, 0)),
        });
    }
}
