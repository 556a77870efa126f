/*
 * Builds a double wardrobe that can be stood in and starts with its doors open. Build hangs both
 * leaves and lays a trigger inside, then waits for house.Later to join them up. One DoubleWardrobe
 * object is shared by the components on the two doors and the trigger, so they all act on the same
 * wardrobe. Case, Jambs and LeafSize are read while Body and Door are being made, so they must
 * stay above them.
 */
using static Vedmora.Content.Cabinetry;

namespace Vedmora.Content;

/// <summary>The vestry's double wardrobe. It stands open, shuts on whoever steps in, and has a lattice to watch the room through.</summary>
static class VestmentPress
{
    const float Half = 1.4f, Depth = 0.8f, Front = 1.05f, Sill = 0.16f, Lintel = 3.8f, Height = 4.1f, DoorWidth = 1.2f;

    /// <summary>
    /// The bottom board is 0.08 thick and starts 0.08 below Sill, so the floor inside lies exactly
    /// at Sill.
    /// </summary>
    static readonly Carcass Case = new(Box.Between(-Half, Sill - 0.08f, -Depth, Half, Height, Front), 0.08f);
    static readonly Box[] Jambs = [Box.Between(DoorWidth, 0, Front - 0.1f, Half + 0.02f, Lintel, Front + 0.02f),
        Box.Between(-Half - 0.02f, 0, Front - 0.1f, -DoorWidth, Lintel, Front + 0.02f)];

    /// <summary>
    /// Only boards and jambs are solid, which leaves the inside and the doorway free to walk into.
    /// </summary>
    static readonly Piece Body = new("Double wardrobe", new Model(Shape)) { Solids = [.. Case.Boards, .. Jambs] };
    static readonly Vector3 LeafSize = new(DoorWidth, Lintel - Sill, 0.08f);

    static readonly Leaf Door = new("Double wardrobe door", LeafSize, m =>
    {
        // The frame is divided at 1.3. The opening that starts below 1 gets a solid panel, and the
        // one above gets the lattice.
        m.Use(Materials.DarkOak).Scuffed().Framed(LeafSize, 0.09f, 1, [1.3f], opening =>
        {
            if (opening.Min.Y < 1) m.RaisedPanel(opening);
            else Lattice(m, opening);
        });
        m.Use(Materials.Brass).Knuckles(0.022f, 0.5f, 3.1f);
        // Knobs go on both faces because the doors are also seen from within.
        m.BothFaces(LeafSize.Z, () => m.Knob(DoorWidth - 0.06f, 1.3f));
    })
    { Seconds = (0.5f, 0.3f) };

    public static void Build(Room room, float x, float z, float facing)
    {
        var (house, press) = (room.House, room.Put(Body, x, z, facing));
        var right = Hang(press, Hung.Right, DoubleWardrobe.OpenH, DoubleWardrobe.CloseH);
        var left = Hang(press, Hung.Left, DoubleWardrobe.OpenV, DoubleWardrobe.CloseV);

        // He touches it only once the doors can pass behind him.
        var inside = press.Child("Inside", new Vector3(0, PlayerRig.CentreHeight, -0.3f))
            .With(new BoxCollider(new(2 * DoorWidth, 2, 0.4f)) { IsTrigger = true });
        // The enemy, the player and the screen button are looked up only when this runs, so they
        // need not exist when Build is called. Both doors start with doorsClosed false, to agree
        // with the open clip that Hang makes the default.
        house.Later(() =>
        {
            var wardrobe = new DoubleWardrobe(right, left, house.Hud.Wardrobe.Owner, house.The<AIfollow>(), house.Player.Controller);
            right.Owner.Add(new IfHgarderobDoorOpens { wardrobe = wardrobe, doorsClosed = false });
            left.Owner.Add(new IfgarderobDoorOpens { wardrobe = wardrobe, doorsClosed = false, gardeDoorsOpen = Sounds.WardrobeOpen });
            inside.With(new triggerCloseGarderobdoor { wardrobe = wardrobe, gardeDoorsClose = Sounds.WardrobeClose },
                new WardrobeLatch { wardrobe = wardrobe, btn1 = house.Hud.Wardrobe.Button, room = 1.7f });
        });
    }

    /// <summary>
    /// The leaf's front is at Front + 0.1 and it is 0.08 thick, so its back meets the jambs at
    /// Front + 0.02. The hinge is DoorWidth from the middle, on the side opposite in sign to side's
    /// number.
    /// </summary>
    static ClipPlayer Hang(SceneObject press, Hung side, string open, string close)
    {
        var leaf = Door.Hang(press, new Vector3(-(int)side * DoorWidth, Sill, Front + 0.1f), side);
        leaf.Add(Door.ObstacleOf(side)).Carves = true;
        return leaf.Add(new ClipPlayer(Door.Opening(open, side, 112), Door.Closing(close)) { Default = open });
    }

    static void Lattice(ModelBuilder m, Box opening)
    {
        const float Pitch = 0.26f;
        var (low, high, z) = (opening.Min, opening.Max, opening.Centre.Z);
        // Each pass lays one bar rising at 45 degrees and its mirror image. It starts a full width
        // below the opening, so that bars entering from the side fill the lower corner. With a
        // width of 1 and low.Y at 1.4, the first y is 0.4 and its bar has no length; the next,
        // 0.66, runs from 0.74 to 1 across. Pieces under 0.05 are dropped.
        for (var y = low.Y - opening.Size.X; y < high.Y; y += Pitch)
        {
            var (from, to) = (Math.Max(0, low.Y - y), Math.Min(opening.Size.X, high.Y - y));
            if (to - from < 0.05f) continue;
            m.Beam(new(low.X + from, y + from, z - 0.01f), new(low.X + to, y + to, z - 0.01f), 0.03f, 0.03f);
            m.Beam(new(high.X - from, y + from, z + 0.01f), new(high.X - to, y + to, z + 0.01f), 0.03f, 0.03f);
        }
    }

    static void Shape(ModelBuilder m)
    {
        Case.Shape(m.Use(Materials.DarkOak).Scuffed());
        foreach (var jamb in Jambs) m.Box(jamb, 0.02f);
        m.Box(-Half - 0.02f, Lintel, Front - 0.1f, Half + 0.02f, Height, Front + 0.02f).Box(-Half, 0, -Depth, Half, Sill - 0.08f, Front);
        m.MirrorX(() =>
        {
            // Turned by 90 degrees, the panel runs back from Front, so its width is the full
            // depth, 1.85.
            using (m.At(Half + 0.05f, 0, Front, yaw: 90)) m.Framed(new(Depth + Front, Height, 0.05f), 0.2f, 1, [1.45f], m.RaisedPanel);
            m.Lathe([(0.11f, 0), (0.11f, 0.3f), (0.15f, 0.34f), (0, 0.95f)], 4, new(Half - 0.08f, Height + 0.1f, Front - 0.1f));
        });
        // The wardrobe reaches further forward than back, so the ledge is centred at z = 0.125.
        using (m.At(0, 0, (Front - Depth) / 2)) m.Ledge(Half + 0.05f, (Front + Depth) / 2, Height - 0.1f, 0.24f, 0.16f);
        m.Extrude([(1.2f, Height + 0.1f), (0, Height + 1), (-1.2f, Height + 0.1f)], Front - 0.1f, Front, 0.02f);
        m.Use(Materials.Brass).Box(-0.035f, 4.3f, Front, 0.035f, 4.86f, Front + 0.03f)
            .Box(-0.18f, 4.62f, Front, 0.18f, 4.69f, Front + 0.035f);

        // Its pale back shows from across the room that there is space to stand in.
        m.Use(Materials.PaintedBoards with { Glow = 0.07f }, 0x8CA0A8)
            .Box(-Half + 0.08f, Sill, -Depth + 0.08f, Half - 0.08f, Lintel, -Depth + 0.1f);
        m.Use(Materials.Steel).Rod(new(-Half + 0.05f, 3.6f, -0.25f), new(Half - 0.05f, 3.6f, -0.25f), 0.03f);
        // The coats keep to the ends, at 0.98 or more from the middle, where there has to be room
        // to stand. They hang at the rail's own height and depth, each turned a little
        // differently.
        foreach (var (x, cloth) in new[] { (-1.2f, 0xB0A890u), (-0.98f, 0x28242Cu), (1, 0x5A2430u), (1.2f, 0x28242Cu) })
            using (m.At(x, 3.6f, -0.25f, yaw: 90 + 6 * x)) m.HangingCoat(Color.Hex(cloth), 2.9f, 0.42f);
        m.Use(Materials.Scratches).Decal(new(0.1f, 2.2f, -Depth + 0.1f), Vector3.UnitZ, 1.2f, 1.2f);
    }
}
