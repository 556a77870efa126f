/*
 * Lays a weak stretch of floor as four separate bodies, with the triggers for its collapse, for
 * the fall into the room below and for the plank that bridges the gap. Build ties them together:
 * the pieces go to one triggerFallFloor, which is also given the placePlanka made for the brink.
 * The plank stands ready twice in one spot, as a glowing ghost and as solid floor, and both start
 * switched off. Each object has to exist before the component that refers to it, so the order of
 * steps in Build matters.
 */
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>The stretch of the walk that falls into the bathroom, and the plank that bridges the hole afterwards.</summary>
static class RottenFloor
{
    const int Pieces = 4;
    /// <summary>
    /// The 6 units from West to East are split into pieces of 1.5, and models, places and colliders
    /// follow from that. Boards holds one model for each piece.
    /// </summary>
    const float West = 13, East = 19, Middle = 5, Width = 3.6f, PieceLength = (East - West) / Pieces, Thickness = 0.12f;

    /// <summary>
    /// At 6.7 long and centred on a gap of 6, the plank rests 0.35 on the floor at either end.
    /// </summary>
    static readonly Vector3 Bridge = new(East - West + 0.7f, 0.1f, 1.1f);

    static readonly Model[] Boards = [.. Enumerable.Range(0, Pieces).Select(seed => new Model(m =>
    {
        const int Count = 6;
        var (dice, half) = (new Dice(seed + 3), PieceLength / 2);
        // The rows are 0.6 apart, from -1.5 to 1.5, and each board is 0.54 wide, which leaves gaps
        // of 0.06 before the tilt. Boards only ever sink from floor level, by up to 0.035.
        for (var board = 0; board < Count; board++)
            using (m.At(0, -dice.Next() * 0.035f, Width * ((board + 0.5f) / Count - 0.5f), pitch: dice.Next() * 5 - 2.5f))
                m.Use(RottenWood, Color.Grey(0.7f + 0.3f * dice.Next())).Box(-half, -Thickness, -0.27f, half - 0.02f, 0, 0.27f, 0.015f);
        m.Use(seed % 2 == 0 ? Mould : MossPatch).Decal(new(0, 0.01f, dice.Next() * 2 - 1), Vector3.UnitY, 1.4f, 1.6f);
    }))];

    /// <summary>What the boards rested on, and what shows round the hole when they are gone.</summary>
    static readonly Piece Splinters = Carpentry.Loose("Splinters", m =>
    {
        var dice = new Dice(9);
        m.Use(RottenWood).MirrorX(() =>
        {
            // Starting at -1.5 in steps of 0.6 gives the same rows as the boards, so each stump
            // lines up with a board that broke off it.
            for (var z = 0.3f - Width / 2; z < Width / 2; z += 0.6f)
                using (m.At((East - West) / 2, -0.16f, z, roll: dice.Next() * 24))
                    m.Slab([(0, -0.26f), (0, 0.26f), (-0.15f - dice.Next() * 0.5f, 0.22f), (-0.12f, 0),
                        (-0.2f - dice.Next() * 0.7f, -0.18f)], -0.08f, 0);
        });
    });

    static readonly Model Plank = new(m =>
    {
        var plank = Items.Of(ItemKind.planka);
        // Dividing axis by axis stretches the item to the measure of Bridge, which the collider of
        // the laid plank uses too.
        using (m.At(default, scale: Bridge / plank.Size)) m.Include(plank.Model);
    });

    static readonly Material Ghost = Glowing with { Shading = Shading.Additive, Color = Color.Hex(0x4A3C1C) };

    public static void Build(Room room)
    {
        var (house, hand) = (room.House, room.House.Hand.Scanner);
        room.Put(Splinters, (West + East) / 2, Middle);
        var brink = room.Volume("Brink", East + 0.6f, Middle, new Vector3(2.4f, 3, Width));
        hand.highlightedPlankaTrigger = brink;
        hand.highlightedPlanka = AcrossTheHole(room, "Plank's place").With(new Visual(Plank) { Material = Ghost, CastsShadow = false });
        hand.plankaHole = AcrossTheHole(room, "Laid plank").Tagged(Tags.Floor).Showing(Plank)
            .With(new BoxCollider(Box.Standing(Bridge)) { ShapesPaths = false });
        // The ghost is read back from the hand here, so it must have been assigned above.
        var place = brink.Add(new placePlanka
        {
            holdingPlanka = hand, highlightPlanka = hand.highlightedPlanka, PlaceButton = house.Hud.PlacePlank.Owner,
            text = house.Hud.Notice("needPlankText"),
        });

        // Until there is a way across, nothing can be shot over to the far side.
        brink.Child("Far lip", new Vector3(West - brink.Position.X, 2.5f, 0)).With(
            new BoxCollider(new(0.1f, 5, Width)) { ShapesPaths = false }, new BoxCollider(new(1, 5, Width)) { IsTrigger = true },
            new plankaHitSpot());

        // It gives way early enough that no leap from it reaches the other side.
        var collapse = room.Volume("Weakest boards", East - 2.4f, Middle, new Vector3(3, 3, Width), up: 0.2f).Add(new triggerFallFloor
        {
            bit1 = Piece(room, 0), bit2 = Piece(room, 1), bit3 = Piece(room, 2), bit4 = Piece(room, 3),
            soundHolder = house.Sound.Board, placePlankTrigger = place,
        });
        Bats.UnderTheFloor(room, collapse.bit2.Owner);

        var (centre, span) = ((West + East) / 2, new Vector3(East - West + 2, 0.5f, Width + 2));
        // Made first and switched off, because the volume 1.5 below the floor is handed it as
        // landSoundTrigger.
        var landing = house[Plan.Bathroom].Volume("Hard landing", centre, Middle, span).Off()
            .With(new playerLandBR { soundHolder = house.Sound.Board });
        room.Volume("Through the ceiling", centre, Middle, span, up: -1.5f)
            .Add(new fadeBGsoundsBR { Sound1 = house.Sound.Outdoors, Sound2 = house.Sound.Indoors, landSoundTrigger = landing });
    }

    static SceneObject AcrossTheHole(Room room, string name) => room.Put(name, (West + East) / 2, Middle, up: 0.01f).Off();

    /// <summary>
    /// The collider is lowered by half its thickness so that its top is level with the floor. The
    /// body is kinematic, so it hangs in place until something releases it.
    /// </summary>
    static Body Piece(Room room, int index) => room.Put("Rotten boards", West + (index + 0.5f) * PieceLength, Middle)
        .Tagged(Tags.Floor).Showing(Boards[index])
        .With(new BoxCollider(new(PieceLength - 0.06f, Thickness, Width - 0.3f)) { Centre = -Vector3.UnitY * Thickness / 2 })
        .With(new Wreckage(room.House.Player.Character,
            tumble: new Vector3(0.25f - 0.2f * index, 0.5f - index % 3 * 0.45f, index % 2 - 0.5f)))
        .Add(new Body { Kinematic = true, Mass = 8 });
}
