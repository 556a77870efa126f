/*
 * Hangs the loft's door with its star lock and hands the door, the lock and the key in the lock to
 * the player's hand. The key is there from the start but switched off, and the doorway counts as
 * shut until it is switched on.
 */
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The loft's door, which the star-shaped key opens once and for all.</summary>
static class LoftDoor
{
    static readonly Model LockCase = new(m =>
    {
        m.Use(Iron).Box(new(0, 0, 0.06f), new(0.66f, 0.8f, 0.12f), 0.03f);
        KeyStyle.Loft.Escutcheon(m, new(0, 0, 0.12f), 0.28f);
    });

    static readonly Leaf Leaf = new("Loft door", new(2.4f, 4, 0.14f), m =>
    {
        // The boards fill z -0.14 to 0, which is why the lock is mounted at -0.14 and turned
        // about.
        m.Use(ChippedWood, 0x6A5A66).Scuffed().Boards(new Box(new(0, 0, -0.14f), new(2.4f, 4, 0)), 6);
        m.Use(Iron).Knuckles(0.05f, 0.6f, 3.4f);
        m.BothFaces(0.14f, () =>
        {
            m.Use(Iron).Strap(0.6f, 2.1f);
            m.Strap(3.4f, 2.1f);
        });
        m.Use(Scratches).Decal(new(1.2f, 1.3f, 0), Vector3.UnitZ, 1.8f, 1.8f);
    })
    { Seconds = (2.2f, 1) };

    /// <summary>It swings right round against the loft's wall, out of the spider's way.</summary>
    public static void Build(Room porch)
    {
        var (hand, doorway) = (porch.House.Hand.Scanner, porch.DoorwayTo(Plan.SpiderLoft));
        var leaf = Leaf.Hang(doorway.Frame, new Vector3(-1.2f, 0, 0.32f), Hung.Right);
        hand.specialkeyDoor = leaf.Add(new ClipPlayer(Leaf.Opening("vind2DoorOpen", Hung.Right, 168)));
        // Asked afresh at each call, so it follows the key. The key is assigned only further down,
        // so nothing may ask before this method is done.
        doorway.Opening.IsShut = () => !hand.specialkeyInPlace.Active;

        var keyhole = leaf.Child("Star lock", new Vector3(1.95f, 1.9f, -0.14f), yaw: 180).Showing(LockCase)
            .AimedAt("vind2lock", new(1, 1.3f, 0.6f));
        hand.specialkeyInPlace = keyhole.Child("Key", new Vector3(0, 0, 0.3f), yaw: 90).Showing(KeyStyle.Loft.Key).Off();
        // The clip finds the key by its child name, so the two must be renamed together.
        var turn = new Clip("vind2LockOpen", 0.5f).Rotate("Key", (0, Vector3.Zero), (0.5f, Vector3.UnitX * 90));
        hand.specialkeyLock = keyhole.With(new SoundSource()).Add(new ClipPlayer(turn));
    }
}
