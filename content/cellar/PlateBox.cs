using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>
/// Nine pigeonholes behind eight pierced plates. With a single gap every push can be pushed back, so the box cannot be jammed.
/// Columns count from the player's left and rows from the top.
/// </summary>
public sealed class PlateBox
{
    const int Size = 3;

    /// <summary>The pigeonhole with the item, and the one that is open at first.</summary>
    public static readonly (int Column, int Row) Prize = (0, 2), FirstGap = (2, 0);

    const float Cell = 0.92f, Sill = 0.85f, Depth = 0.75f, Board = 0.03f, Half = Size * Cell / 2, Top = Sill + Size * Cell;
    const float Step = plattaflyttas.Step;

    static readonly Box[] Boards =
    [
        new(new(-Half - 0.15f, 0, 0), new(Half + 0.15f, Sill - Board, Depth + 0.15f)),
        .. Enumerable.Range(0, Size + 1).SelectMany(line => new Box[]
        {
            new(new(-Half, Sill + line * Cell - Board, 0), new(Half, Sill + line * Cell + Board, Depth)),
            new(new(line * Cell - Half - Board, Sill, 0), new(line * Cell - Half + Board, Top, Depth - 0.005f)),
        }),
    ];

    static readonly Piece Cabinet = (Carpentry.Loose("Plate box", m =>
    {
        m.Use(Stone).Box(Boards[0], 0.04f).Use(Pine, 0xB0A090);
        foreach (var board in Boards[1..]) m.Box(board);
        m.Use(DarkOak).Box(-Half, Sill, 0, Half, Top, 0.04f)
            .Surround([(0, 0), (0, 0.16f), (0.12f, 0.16f), (0.12f, -Depth)], new(0, Sill + Half, Depth), 2 * Half, 2 * Half)
            .Extrude(Outlines.Symmetric([(0, Top + 0.55f), (0.5f, Top + 0.3f), (Half + 0.2f, Top + 0.2f), (Half + 0.1f, Top + 0.1f),
                (0, Top + 0.1f)]), Depth, Depth + 0.2f, 0.02f);
        m.Jar(Hole(1, 0), 0x5A6030).Bottle(Hole(0, 1)).Tin(Hole(2, 2)).Skull(Hole(1, 1), 0).Candle(Hole(2, 0), 0.2f, lit: false);

        // The prize's own candle shines out through whichever plate covers it.
        var candle = Hole(Prize.Column, Prize.Row) + new Vector3(0.25f, 0, -0.28f);
        m.Candle(candle, 0.3f).Glow(candle + new Vector3(-0.25f, 0.42f, 0.2f), 0.9f);
    }) with
    { Solids = Boards }).Lit(Hole(Prize.Column, Prize.Row) + Vector3.UnitY * 0.55f, Lamps.Candlelight, 0.25f, 4);

    /// <summary>Modelled in the board's own space, where y points out of the wall.</summary>
    static readonly Model Plate = new(m =>
    {
        var quatrefoil = Enumerable.Range(0, 4).Select(leaf => Outlines.Ellipse(0.062f, 0.062f, 8,
            0.095f * float.CosPi(leaf / 2f), 0.095f * float.SinPi(leaf / 2f)));
        m.Use(Copper).Slab(Outlines.Rounded(Step - 0.02f, Step - 0.02f, 0.03f, 1), -0.015f, 0.015f, holes: [.. quatrefoil]);
        m.Use(Brass).Torus(new(0, 0.015f, 0), 0.19f, 0.012f, 14, 4).Corners(0.195f, 0.195f, () => m.Sphere(new(0, 0.015f, 0), 0.018f, 5));
    });

    readonly SceneObject board;

    PlateBox(SceneObject cabinet)
    {
        board = cabinet.Child("Sliding plates", new Vector3(0, Sill + Half, Depth + 0.06f)).With(new movePlatta());
        (board.LocalEuler, board.LocalScale) = (new Vector3(90, 0, 0), new Vector3(Cell / Step));
        for (var column = 0; column < Size; column++)
            for (var row = 0; row < Size; row++)
                if ((column, row) != FirstGap) LayPlate(column, row);

        // The sensors take the frame for more plates.
        foreach (var yaw in new[] { 0, 90, 180, 270 })
            board.Child("Frame", yaw: yaw).Tagged(plattaflyttas.Tag)
                .Add(new BoxCollider(new Vector3(Size * Step, 0.06f, 0.06f)) { Centre = Vector3.UnitZ * (Size * Step / 2 + 0.04f) });
    }

    /// <summary>The pigeonhole that is open now.</summary>
    public (int Column, int Row) Gap
    {
        get
        {
            // The nine places sum to nothing, so the eight plates sum to the opposite of the gap.
            var gap = -board.Below<plattaflyttas>().Aggregate(Vector3.Zero, (sum, plate) => sum + plate.Owner.LocalPosition) / Step;
            return (1 - (int)MathF.Round(gap.X), 1 + (int)MathF.Round(gap.Z));
        }
    }

    public Vector3 PointOf(int column, int row) => board.ToWorld(OnBoard(column, row));

    public static void Build(Room room, float x, float z, float facing)
    {
        var cabinet = room.Put(Cabinet, x, z, facing).With(Remark.Of(room.House, "hint.plates"));
        cabinet.Spot("plate box", Hole(Prize.Column, Prize.Row));
        room.House.World.Register(new PlateBox(cabinet));
    }

    static Vector3 Hole(int column, int row) => new((1 - column) * Cell, Top - (row + 1) * Cell + Board, 0.42f);

    static Vector3 OnBoard(int column, int row) => new Vector3(1 - column, 0, row - 1) * Step;

    void LayPlate(int column, int row)
    {
        var place = board.Child("Sliding plate", OnBoard(column, row)).Tagged(plattaflyttas.Tag)
            .With(new Body { Kinematic = true }, new BoxCollider(new Vector3(Step, 0.05f, Step)));
        place.Child("Face").Showing(Plate).Add(new Glide());
        var plate = place.Add(new plattaflyttas
        {
            flyttaPlatta = Sounds.PlateSlide,
            Upp = (column, row - 1) == FirstGap,
            H = (column + 1, row) == FirstGap,
            Ner = (column, row + 1) == FirstGap,
            V = (column - 1, row) == FirstGap,
        });
        Sense(-Vector3.UnitZ, new TriggerU { plattaU = plate });
        Sense(-Vector3.UnitX, new TriggerH { plattaH = plate });
        Sense(Vector3.UnitZ, new TriggerN { plattaN = plate });
        Sense(Vector3.UnitX, new TriggerV { plattaV = plate });

        void Sense(Vector3 side, Component sensor) =>
            place.Child("Edge sensor", side * (Step / 2 + 0.04f)).With(new SphereCollider(0.02f) { IsTrigger = true }, sensor);
    }

    /// <summary>A plate moves in one jump; its face is seen to slide after it.</summary>
    sealed class Glide : Component
    {
        const float Speed = 2.5f;

        Vector3 shown;

        protected override void OnStart() => shown = Owner.Parent!.LocalPosition;

        protected override void OnAfterFrame()
        {
            var place = Owner.Parent!.LocalPosition;
            if (shown == place) return;
            shown = Vector3.Distance(shown, place) <= Speed * Dt ? place : shown + (place - shown).Unit() * Speed * Dt;
            Owner.LocalPosition = shown - place;
        }
    }
}
