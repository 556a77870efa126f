/*
 * Fills two doorways with masonry that can move: a hinged leaf worked by a button, and a wall that
 * sinks into the floor beside a shelf with a gap for a book. Door and WalledUp both get their
 * block from Masonry, give it a Remark and let its enabled flag decide whether the opening counts
 * as shut. Each clip calls GiveAway at its start, which clears that flag and so opens the way. The
 * clip players and the objects they need are handed to openDoors or to the hand's scanner, which
 * hold them from then on.
 */
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The two pieces of the boiler room's wall that are not wall: one swings at a button, the other sinks for a book.</summary>
public static class SecretWays
{
    const float ShelfTop = 1.9f, SinkingSeconds = 3;

    static readonly Vector3 Size = new(Gap.Hidden.Width, Gap.Hidden.Height, Plan.Slab);

    /// <summary>The door turns about an edge of its back, so it clears the jamb.</summary>
    static readonly Vector3 DoorMiddle = Size / 2 * new Vector3(-1, 1, -1), WallMiddle = Vector3.UnitY * Size.Y / 2;

    /// <summary>
    /// Slightly narrower and lower than the opening, to clear the frame as it turns. The planks are
    /// on the +z side, away from the button, and the brick faces the side where the button is.
    /// </summary>
    static readonly Model DoorLeaf = new(m =>
    {
        m.Use(Brick).Box(DoorMiddle, Size - new Vector3(0.02f, 0.01f, 0));
        m.Use(RoughPlanks).Box(DoorMiddle with { Z = 0.01f }, Size with { Z = 0.03f });
    });

    /// <summary>
    /// Thinner than the slab by 0.03 on each side, so it sits back in the doorway, with the crest
    /// on both faces.
    /// </summary>
    static readonly Model Wall = new(m =>
    {
        m.Use(Fieldstone).Box(WallMiddle, Size - new Vector3(0, 0, 0.06f));
        m.Use(Stone).MirrorZ(() => m.Crest(new(0, 2.5f, 0.17f), 0.6f));
    });

    static readonly Piece ButtonPlate = Carpentry.Loose("Bell push", m => m
        .Use(Brass).Rod(default, new(0, 0, 0.06f), 0.2f, 0.16f, 12)
        .Use(Rubber)
        .Tube([new(0, 0.18f, 0.02f), new(0.05f, 1.2f, 0.02f), new(-0.1f, 1.95f, 0.02f), new(-0.9f, 2, 0.02f)], 0.02f, sides: 4));

    static readonly Model Button = new(m => m.Use(Porcelain, 0xE04030).Rod(default, new(0, 0, 0.14f), 0.09f, 0.08f, 10));

    static readonly Piece PsalmShelf = (Carpentry.Loose("Psalm shelf", m =>
    {
        m.Use(DarkOak).Box(-0.95f, -0.1f, 0, 0.95f, 0, 0.6f, 0.02f)
            .Extrude(Outlines.Symmetric([(0, 1.45f), (0.9f, 0.8f), (0.9f, -0.1f), (0, -0.5f)]), 0, 0.05f)
            .MirrorX(() => m.Box(0.84f, 0, 0.05f, 0.92f, 0.8f, 0.55f, 0.015f));
        // The two rows stop at -0.14 and 0.14, which leaves the gap for the missing book.
        m.Books(-0.83f, -0.14f, 0, 0.52f, new Dice(4)).Books(0.14f, 0.83f, 0, 0.52f, new Dice(9));
        m.Use(Brass).Crest(new(0, 0.98f, 0.05f), 0.2f).Box(-0.1f, 0, 0.05f, 0.1f, 0.015f, 0.61f).Box(-0.1f, 0, 0.05f, 0.1f, 0.62f, 0.06f);
        m.MirrorX(() => m.Candle(new(0.88f, 0.8f, 0.4f), 0.2f).Glow(new(0.88f, 1.1f, 0.4f), 0.8f));
    }) with
    { Solids = [new(new(-0.95f, -0.3f, 0), new(0.95f, 0, 0.6f))] }).Lit(new(0, 1.1f, 0.8f), Lamps.Candlelight, 0.35f, 7);

    /// <summary>A door that swings into the room beyond, with its button on the wall so far to its left.</summary>
    public static void Door(Room room, RoomPlan beyond, float buttonAside)
    {
        var (house, doorway) = (room.House, room.DoorwayTo(beyond));
        // The hinge is at the +x edge and the +z face of the slab. As DoorMiddle points back by
        // half the size, the closed leaf exactly fills the opening.
        var leaf = Masonry(doorway.Frame.Child("Secret door", new Vector3(Size.X / 2, 0, Size.Z / 2)), DoorLeaf, DoorMiddle);
        var clips = leaf.Add(new ClipPlayer(Swing("SecretDoorOpenLittle", 16, 0.7f), Swing("SecretDoorOpen", 92, 1.6f)));
        var remark = leaf.Add(Remark.Of(house, "hint.secretDoor"));
        // A box from the floor to a height of 2, on the button's side of the doorway. It starts
        // switched off, and is handed both to openDoors and to its own component.
        var step = doorway.Frame.Child("Secret door's trigger", new Vector3(0, 1, -0.6f)).Off();
        // Switching this object on is what plays the sound, so it must start off.
        var grinding = doorway.Frame.Child("Secret door's sound").Off();
        grinding.Add(new SoundSource { Clip = Sounds.SecretDoorOpen, PlaysWhenSwitchedOn = true });
        step.With(new BoxCollider(new Vector3(Size.X, 2, 1)) { IsTrigger = true },
            new openSecretDoorTrigger { door = clips, doorljud = grinding, doorTrigger = step });
        // Read afresh whenever it is asked, so the opening follows the remark without being told.
        doorway.Opening.IsShut = () => remark.Enabled;

        var plate = ButtonPlate.BuildOn(doorway.Frame.Child(ButtonPlate.Name, new Vector3(-buttonAside, 2.1f, -Size.Z / 2), yaw: 180));
        plate.Child("Secret door's button").Showing(Button).AimedAt("secretdoorbutton", new(0.7f, 0.7f, 0.4f));
        var ray = house.The<openDoors>();
        (ray.secretDoor, ray.secretDoorTrigger) = (clips, step);

        // Both swings give the secret away at time 0, so whichever plays first opens the way; a
        // second call changes nothing.
        static Clip Swing(string name, float yaw, float seconds) => Motions.Swing(name, new(0, yaw, 0), seconds).At(0, GiveAway);
    }

    /// <summary>A walled-up doorway, with the shelf that lacks a book so far to its left.</summary>
    public static void WalledUp(Room room, RoomPlan beyond, float shelfAside)
    {
        var (house, doorway) = (room.House, room.DoorwayTo(beyond));
        var wall = Masonry(doorway.Frame.Child("Secret wall"), Wall, WallMiddle);
        // GiveAway looks for the remark on the object that the clip moves, so it must be added to
        // the wall itself.
        var remark = wall.Add(Remark.Of(house, "hint.secretWall"));
        doorway.Opening.IsShut = () => remark.Enabled;

        // Waits at the top of the opening and is pitched to pour downward; the clip below switches
        // it on.
        var dust = doorway.Frame.Child("Dust", Vector3.UnitY * Size.Y).Off();
        dust.LocalEuler = new Vector3(90, 0, 0);
        dust.Add(new Particles(Smoke)
        {
            Burst = 14,
            Life = SinkingSeconds,
            Source = new Vector3(Size.X, 0.8f, 0.2f),
            Size = (0.6f, 1.8f),
            Color = (Color.Hex(0x988C78, 0.5f), Color.Hex(0x988C78, 0)),
        });
        // The wall drops 0.2 with a jolt, almost rests until 0.7 seconds, then sinks to 4.7 below
        // its place. Sound and dust start with the first movement, and the dust lasts as long as
        // the sinking.
        var sinking = new Clip("fakeWallMove", SinkingSeconds)
            .Move("", (0, default), (0.3f, -Vector3.UnitY * 0.2f), (0.7f, -Vector3.UnitY * 0.25f), (SinkingSeconds, -Vector3.UnitY * 4.7f))
            .At(0, GiveAway).At(0, _ =>
            {
                house.World.Audio.PlayAt(Sounds.WallSinks, dust.Position);
                dust.Active = true;
            });

        var shelf = PsalmShelf.BuildOn(doorway.Frame.Child(PsalmShelf.Name, new Vector3(-shelfAside, ShelfTop, -Size.Z / 2), yaw: 180));
        shelf.Child("Book's place", new Vector3(0, 0.4f, 0.35f)).AimedAt("bookplace", new(1.2f, 0.9f, 0.6f));
        // Stands hidden in the gap, already in its final pose, so that showing it is all it takes
        // to put the book back.
        var book = shelf.Child("Book in place", new Vector3(0.075f, 0.31f, 0.33f)).Showing(Items.Of(ItemKind.book).Model).Off();
        book.LocalRotation = Turn.Euler(0, 0, 90) * Turn.Yaw(90);
        (house.Hand.Scanner.secretWall, house.Hand.Scanner.bookInPlace) = (wall.Add(new ClipPlayer(sinking)), book);
    }

    /// <summary>
    /// Collider and obstacle have the size of the whole opening and sit on the moving object, so
    /// what they block moves away with it.
    /// </summary>
    static SceneObject Masonry(SceneObject place, Model model, Vector3 middle) => place.Showing(model)
        .With(new BoxCollider(Size) { Centre = middle, ShapesPaths = false }, new Obstacle(Size) { Centre = middle, Carves = true });

    /// <summary>Once it has moved it is no secret, and no longer shut.</summary>
    static void GiveAway(SceneObject masonry) => masonry.Get<Remark>().Enabled = false;
}
