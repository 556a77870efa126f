/*
 * Builds a steel locker whose door is worked by a trigger in front of it. Build puts Body in the
 * room, hangs Door and gives it a ClipPlayer, then hands that player to a DoorOpener on a separate
 * child. Body and Door are made once and shared by every locker built.
 */
using static Vedmora.Content.Cabinetry;

namespace Vedmora.Content;

/// <summary>The workshop's steel locker, whose door creaks open by itself when anyone comes near.</summary>
static class Locker
{
    public const float Height = 3.3f;

    const float Half = 0.65f, Depth = 0.58f, Bottom = 0.2f;
    const uint Paint = 0x5E7068;

    static readonly Carcass Case = new(Box.Between(-Half, Bottom, -Depth, Half, Height, Depth), 0.04f, 2.75f);

    /// <summary>
    /// One solid box fills the whole locker, so nobody can step in, though its inside is drawn.
    /// </summary>
    static readonly Piece Body = new("Locker", new Model(m =>
    {
        Case.Shape(m.Use(Materials.Enamel, Paint).Scuffed());
        m.Use(Materials.Rust).Corners(Half - 0.06f, Depth - 0.06f, () => m.Box(-0.05f, 0, -0.05f, 0.05f, Bottom, 0.05f));
        using (m.At(0, 2.7f, -0.1f, yaw: 12)) m.HangingCoat(Color.Hex(0x3A4A66), 2.2f, 0.44f);
        m.Use(Materials.BloodSmear).Decal(new(0, 1.5f, 0.04f), Vector3.UnitZ, 0.5f, 0.9f);
        m.Use(Materials.BottleGlass, 0x6A4420).Flask(new(0.3f, 2.75f, 0.25f), 0.42f, 0.1f);
    }))
    { Solids = [Box.Between(-Half, 0, -Depth, Half, Height, Depth)] };

    static readonly Leaf Door = new("Locker door", new(2 * Half, Height - Bottom, 0.04f), m =>
    {
        m.Use(Materials.Enamel, Paint).Scuffed().Box(0, 0, -0.04f, 2 * Half, Height - Bottom, 0, 0.012f);
        // Each slot is a dark box that sticks out 0.003 beyond both faces of the door, so it looks
        // like a hole from either side. For y = 0.3 it spans 0.27 to 0.3, with a hood above it up
        // to 0.35.
        foreach (var y in new[] { 0.3f, 0.42f, 0.54f, 2.45f, 2.57f, 2.69f, 2.81f })
        {
            m.Use(Materials.Matt, 0x080808).Box(0.3f, y - 0.03f, -0.043f, 1, y, 0.003f);
            m.Use(Materials.Enamel, Paint).Box(0.28f, y, 0, 1.02f, y + 0.05f, 0.03f, 0.012f);
        }
        m.Use(Materials.Steel).Grip(new(1.17f, 1.4f, 0), new(1.17f, 1.75f, 0), 0.02f, 0.08f);
        m.Use(Materials.DampStain).Decal(new(0.6f, 1.2f, 0), Vector3.UnitZ, 1.1f, 1.2f);
        m.Use(Materials.BloodHand).Decal(new(0.65f, 1.8f, -0.04f), -Vector3.UnitZ, 0.45f, 0.55f);
    })
    { Seconds = (0.9f, 0.7f) };

    public static void Build(Room room, float x, float z, float facing)
    {
        // The clips and the opener must use the same kind, since the clips are named after it.
        var kind = DoorKind.Locker;
        var locker = room.Put(Body, x, z, facing).With(new OpenMetalBox());
        var door = Door.Hang(locker, new Vector3(Half, Bottom, Depth + Door.Size.Z), Hung.Left).With(new lockerdoorscript());
        var clips = door.Add(new ClipPlayer(Door.Opening(kind.OpenClip, Hung.Left, 80), Door.Closing(kind.CloseClip)));

        // It swings at whoever it opens for, and is far too flimsy to shove him.
        door.SetSolid(false);
        // The trigger is 2.4 deep and centred 1.2 ahead of Depth, so it begins right at the
        // locker's front. It has the same kind on both sides, so the door acts alike whichever way
        // one comes.
        locker.Child("Door opener").With(
            new BoxCollider(new Vector3(2.4f, 3, 2.4f)) { IsTrigger = true, Centre = new Vector3(0, 1.5f, Depth + 1.2f) },
            new DoorOpener { door = clips, fromFront = kind, fromBehind = kind });
    }
}
