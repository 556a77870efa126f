/*
 * Makes a glass-fronted cabinet in two finishes, Oak and Painted, which share one Case but have
 * their own body and door. The constructor takes the wood as a function, so that the body and the
 * door can each apply it to their own builder. Build puts the body in a room and hangs the same
 * leaf twice, once on each side, with door components chosen by the caller.
 */
using static Vedmora.Content.Cabinetry;

namespace Vedmora.Content;

/// <summary>A display cabinet on legs. What lies in it is seen through the glass, and reached only with a door open.</summary>
sealed class GlassCabinet
{
    const float Half = 1.3f, Depth = 0.6f, Bottom = 1.2f, Top = 3.7f, Board = 0.08f, Floor = Bottom + Board, Middle = 2.15f, Upper = 2.95f;

    /// <summary>
    /// The carcass stops 0.07 short of Depth, which is the thickness of the doors, so they close
    /// level with Depth. It must be declared above Oak and Painted, whose constructor reads its
    /// boards.
    /// </summary>
    static readonly Carcass Case = new(Box.Between(-Half, Bottom, -Depth, Half, Top, Depth - 0.07f), Board, Middle, Upper);

    public static readonly GlassCabinet Oak = new(m => m.Use(Materials.DarkOak), 0x8A3A34);
    public static readonly GlassCabinet Painted = new(m => m.Use(Materials.PaintedWood, 0xB4B8AC), 0x4A6684);

    readonly Piece body;
    readonly Leaf door;

    GlassCabinet(Func<ModelBuilder, ModelBuilder> wood, uint lining)
    {
        body = new Piece("Glass cabinet",
            new Model(m => Shape(m, wood, lining)))
        { Solids = [.. Case.Boards, Box.Between(-Half, 0, -Depth, Half, Bottom, Depth)] };
        // One leaf is Half wide, so two of them cover the front and meet in the middle.
        var size = new Vector3(Half, Top - Bottom, 0.07f);
        door = new Leaf("Glass door", size, m =>
        {
            wood(m).Framed(size, 0.11f, 1, [], pane => m.Use(Materials.Glass).Quad(pane.Centre, pane.Size.X, pane.Size.Y));
            // Heights in the leaf count from Bottom, so the shelf at 2.15 becomes 0.95. Each bar
            // ends 0.005 below its shelf's height, to line up with it when the door is shut.
            foreach (var y in new[] { Middle - Bottom, Upper - Bottom }) m.Box(0.1f, y - 0.045f, -0.05f, Half - 0.1f, y - 0.005f, -0.01f);
            m.Box(Half / 2 - 0.02f, Middle - Bottom, -0.05f, Half / 2 + 0.02f, size.Y - 0.1f, -0.012f);
            m.Use(Materials.Brass).Knuckles(0.016f, 0.35f, 2.15f);
            m.Knob(Half - 0.055f, 0.75f, 0.04f);
        })
        { Opens = Sounds.GlassCabinetDoor, Seconds = (0.8f, 0.6f) };
    }

    public void Build<TLeft, TRight>(Room room, float x, float z, float facing, string spot)
        where TLeft : Component, IDoor, new() where TRight : Component, IDoor, new()
    {
        var cabinet = room.Put(body, x, z, facing);
        door.Hang(cabinet, new Vector3(Half, Bottom, Depth), Hung.Left, new TLeft(), opensTo: 100);
        door.Hang(cabinet, new Vector3(-Half, Bottom, Depth), Hung.Right, new TRight(), opensTo: 100);
        // The pot drawn in Shape stands at x = 0.7 on the same floor, which leaves this side free.
        cabinet.Spot(spot, new Vector3(-0.55f, Floor, 0.05f));
    }

    /// <summary>
    /// A material stays in use until the next Use, so all the woodwork has to come before the
    /// velvet.
    /// </summary>
    static void Shape(ModelBuilder m, Func<ModelBuilder, ModelBuilder> wood, uint lining)
    {
        Case.Shape(wood(m));
        m.Box(-Half, Top, -Depth, Half, Top + 0.14f, Depth)
            .Box(-Half - 0.07f, Bottom - 0.09f, -Depth, Half + 0.07f, Bottom, Depth + 0.07f, 0.03f);
        m.Ledge(Half, Depth, Top + 0.04f, 0.24f, 0.16f);
        m.Box(-Half + 0.04f, 0.9f, -Depth, Half - 0.04f, Bottom - 0.09f, Depth - 0.06f)
            .Box(-Half + 0.1f, 0.16f, -0.3f, Half - 0.1f, 0.22f, 0.3f, 0.02f);
        // Only the half from x = 1.1 to 0 is written out, and Symmetric supplies the other.
        m.Extrude(Outlines.Symmetric([(1.1f, 1), .. Outlines.Smooth([(1.1f, 0.72f), (0.8f, 0.86f), (0.4f, 0.85f), (0, 0.72f)])]),
            Depth - 0.1f, Depth - 0.04f);
        // The legs are 0.9 high, which is where the box above them begins.
        m.Corners(Half - 0.14f, Depth - 0.16f, () => m.TurnedLeg(0.9f, 0.11f, 8));
        m.MirrorX(() => m.Box(Half - 0.19f, 0.15f, -Depth + 0.16f, Half - 0.09f, 0.23f, Depth - 0.16f));
        m.Use(Materials.Velvet, lining).Box(Case.Inside with { Max = Case.Inside.Max with { Z = Case.Inside.Min.Z + 0.01f } });

        m.Use(Materials.Porcelain).LiddedPot(new(0.7f, Floor, -0.08f), 0.62f);
        m.StackOfPlates(new(-0.8f, Middle, 0), 4);
        for (var i = 0; i < 4; i++) m.Teacup(new(-0.2f + 0.38f * i, Middle, 0.15f - 0.15f * (i % 2)), 70 * i);
        // Three plates at x = -0.75, 0 and 0.75 are tipped up to stand on edge. Porcelain is
        // chosen anew on each pass, because the pass before ended with the glossy blue.
        for (var i = -1; i <= 1; i++)
            using (m.At(0.75f * i, Upper + 0.3f, -0.47f, pitch: 78))
            {
                m.Use(Materials.Porcelain).StackOfPlates(Vector3.Zero, 1, 0.3f);
                m.Use(Materials.Glossy, 0x34507C).Torus(new(0, 0.042f, 0), 0.24f, 0.014f, sides: 3)
                    .Cylinder(new(0, 0.026f, 0), 0.07f, 0.004f, 6);
            }
    }
}
