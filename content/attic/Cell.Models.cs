/*
 * Draws the cell's grating, door, hinge pins, camera and alarm lamp for the builder in the other
 * half of the class. The front is laid out in the room's own x coordinates and so goes in at x 0,
 * while door, pins and cameras are drawn round their own origins, the door's being its hinge. Bars
 * serves grating and door alike, and CameraCase the whole and the smashed camera, so a change to
 * either shows in both.
 */
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

static partial class Cell
{
    /// <summary>
    /// The leaf fills the 2.4 between post and hinge with 0.08 to spare at each side. LampPlace is
    /// measured from the camera's bracket, whose hood is drawn over it.
    /// </summary>
    static readonly Vector3 Leaf = new(2.24f, 3.9f, 0.12f), LampPlace = new(1.4f, 0.42f, 0.34f);

    static readonly Texture Lit = Flat(0xFF2010), Unlit = Flat(0x242220);

    /// <summary>The grating, the door's posts, and the boarding beside and above them. Its origin is at x 0.</summary>
    static readonly Piece Front = new("Cell front", new Model(m =>
    {
        Bars(m.Use(Rust), WestWall, DoorWest, Height);
        m.Use(Iron).Box(DoorWest - 0.18f, 0, -0.12f, DoorWest, Height, 0.12f, 0.02f);
        // These sleeves stand from 1.1 to 1.4 and from 2.6 to 2.9, and the pins are put at 1.25
        // and 2.75 to run through them. Move both together.
        foreach (var y in new[] { 1.1f, 2.6f })
            m.Cylinder(new(Hinge, y, -0.05f), 0.085f, 0.3f, 8).Box(Hinge, y + 0.05f, -0.1f, Hinge + 0.6f, y + 0.25f, 0.1f);
        m.Use(WeatheredWood).Box(WestWall, Height - 0.1f, -0.2f, EastWall, Height + 0.35f, 0.2f, 0.04f);
        m.Boards(new Box(new(Hinge + 0.15f, 0, -0.06f), new(EastWall, Height, 0.06f)), 3);
        for (var x = WestWall + 0.5f; x < EastWall; x += 0.62f) m.Box(x - 0.14f, Height, -0.04f, x + 0.14f, 8.6f, 0.04f);
    }))
    {
        // The grating is left out because Grating gives it colliders of its own, which can be
        // switched.
        Solids =
        [
            new(new(Hinge + 0.1f, 0, -0.08f), new(EastWall, Height, 0.08f)),
            new(new(WestWall, Height - 0.1f, -0.2f), new(EastWall, 8.6f, 0.2f)),
        ],
    };

    static readonly Model DoorModel = new(m =>
    {
        using (m.At(0, 0.06f, 0)) Bars(m.Use(Rust), 0.1f, 0.08f + Leaf.X, Leaf.Y);
        // The uprights span 0.08 to 0.18 and 2.22 to 2.32, so their outer edges meet those of the
        // leaf's collider.
        foreach (var x in new[] { 0.13f, Leaf.X + 0.03f }) m.Use(Iron).Box(new(x, 0.06f + Leaf.Y / 2, 0), Leaf with { X = 0.1f }, 0.02f);
        m.Box(new(Leaf.X - 0.25f, 1.95f, 0), new(0.55f, 0.6f, 0.2f), 0.03f)
            .Beam(new(0.15f, 0.3f, 0.05f), new(Leaf.X, 1.9f, 0.05f), 0.03f, 0.1f);
    });

    static readonly Model PinModel = new(m =>
    {
        m.Use(Brass).Cylinder(new(0, -0.3f, 0), 0.05f, 0.55f, 8).Cylinder(new(0, 0.16f, 0), 0.1f, 0.06f, 8);
        using (m.At(0, 0.37f, 0, pitch: 90)) m.Use(Glossy, 0xD03820).Torus(default, 0.14f, 0.035f);
    });

    static readonly Piece Bracket = Carpentry.Loose("Camera bracket", m => m.Use(Iron)
        .Tube([new(0.55f, 0.6f, 0.05f), new(0.55f, 0.55f, 0.6f), new(0.55f, 0.15f, 0.75f)], 0.04f)
        .Box(new(0.55f, 0.62f, 0.1f), new(0.34f, 0.1f, 0.34f), 0.02f)
        .Box(LampPlace + new Vector3(0, 0.2f, -0.06f), new(0.34f, 0.14f, 0.46f), 0.02f));

    static readonly Model CameraModel = new(m =>
    {
        CameraCase(m);
        m.Use(Matt, 0x141414).Rod(new(0, 0, 0.35f), new(0, 0, 0.62f), 0.12f, 0.15f, sides: 10);
        m.Use(Glossy, 0x203858).Ellipsoid(new(0, 0, 0.62f), new(0.11f, 0.11f, 0.04f));
        m.Use(Glowing, 0xFF3018).Sphere(new(0.1f, 0.08f, -0.41f), 0.03f, 5).Sphere(new(0.14f, 0.12f, 0.41f), 0.025f, 5);
    });

    static readonly Model SmashedCamera = new(m =>
    {
        // The tilt holds to the end of the model, so case, cracks and wires all hang together.
        using var hanging = m.At(0, -0.2f, 0, pitch: 68, roll: 20);
        CameraCase(m);
        m.Use(Crack).Decal(new(0.2f, 0, 0), Vector3.UnitX, 0.7f, 0.34f).Decal(new(0, 0.18f, 0), Vector3.UnitY, 0.4f, 0.7f);
        for (var wire = -1; wire <= 1; wire++)
            m.Use(Copper).Tube([new(0, 0, 0.35f), new(wire * 0.1f, 0.05f, 0.55f), new(wire * 0.16f, -0.1f, 0.8f)], 0.014f);
    });

    static readonly Model LampModel = new(m => m.Use(Glowing).Ellipsoid(default, new(0.14f, 0.2f, 0.14f), 10));

    static void CameraCase(ModelBuilder m) => m
        .Use(Enamel, 0xC4BCA0).Box(default, new(0.4f, 0.36f, 0.8f), 0.04f)
        .Use(Iron).Box(new(0, 0.2f, 0.12f), new(0.46f, 0.03f, 0.9f));

    static void Bars(ModelBuilder m, float from, float to, float height)
    {
        // Counted back from the far end: the grating gets 14 bars, from x 36 down to 30.54.
        // Grating's colliders repeat this loop and must keep step with it.
        for (var x = to - 0.1f; x > from; x -= BarSpacing) m.Cylinder(new(x, 0, 0), 0.045f, height, 6, caps: false);
        foreach (var y in new[] { 0.2f, height * 0.38f, height - 0.2f }) m.Box(from, y - 0.06f, -0.055f, to, y + 0.06f, 0.055f);
    }

    static Texture Flat(uint colour) => Painting.Picture($"Lamp {colour:X6}", 4, 4, painting => painting.Fill(Color.Hex(colour)));
}
