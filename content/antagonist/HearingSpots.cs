namespace Vedmora.Content;

/// <summary>The places that give the player away: loose floorboards, and wherever a shot is fired.</summary>
public static class HearingSpots
{
    const float BoardLength = 2.2f, BoardWidth = 0.42f;

    /// <summary>
    /// It is made at the height of the gun but sits near the floor, or she would take it as reached from the storey above.
    /// </summary>
    public static readonly Template Shot = new("Shot heard", shot =>
    {
        if (shot.World.Physics.Raycast(shot.Position, -Vector3.UnitY, 3, out var floor, Layers.AllButPlayer)) shot.Position = floor.Point;
        shot.With(new SphereCollider(3) { IsTrigger = true }, new VedmoraHear { spawnObject = Noises.Marker }).Destroy(afterSeconds: 0.5f);
    });

    /// <summary>Three grey, warped boards over a black gap, with their nails standing out.</summary>
    static readonly Model LooseBoards = new(m =>
    {
        var dice = new Dice(41);
        m.Use(Materials.Matt, 0x080605).Box(new Vector3(0, 0.004f, 0), new Vector3(BoardLength - 0.25f, 0.008f, 3 * BoardWidth + 0.04f));
        for (var i = -1; i <= 1; i++)
            using (m.At(dice.Between(-0.12f, 0.12f), 0.04f, i * BoardWidth, dice.Between(-1.5f, 1.5f), dice.Between(-5, 5), i * 1.4f))
            {
                m.Use(Materials.WeatheredWood, Color.Grey(dice.Between(0.95f, 1.25f)));
                m.Box(default, new Vector3(BoardLength, 0.05f, BoardWidth - 0.06f), bevel: 0.012f);
                m.Use(Materials.Rust).Corners(BoardLength / 2 - 0.13f, 0.1f, () =>
                    m.Rod(default, new Vector3(dice.Between(-0.03f, 0.03f), dice.Between(0.04f, 0.13f), 0), 0.012f, 0.022f, sides: 4));
            }
    });

    // Each lies to one side of the way, so that it catches whoever walks down the middle and can be stepped round.
    static (RoomPlan Room, float X, float Z)[] Usual =>
    [
        (Plan.WestPassage, 4, 13.5f), (Plan.WestPassage, 10.5f, 12.5f),
        (Plan.Landing, 10.5f, 12.5f), (Plan.Landing, 21, 13.5f), (Plan.Landing, 30, 12.5f),
    ];

    static (RoomPlan Room, float X, float Z)[] OnExtreme =>
    [
        .. Usual, (Plan.Landing, 2.8f, 13.5f), (Plan.Gallery, 17.6f, 18), (Plan.Hall, 17.4f, 13.4f), (Plan.LivingRoom, 11.2f, 20.6f),
        (Plan.Study, 30.6f, 18), (Plan.DiningRoom, 16, 5.6f),
    ];

    /// <summary>Both groups are off until the first morning switches on the one that the difficulty asks for.</summary>
    public static (SceneObject Usual, SceneObject OnExtreme) LayBoards(World world) =>
        (Lay(world.Create("KnarrandeGolv"), Usual), Lay(world.Create("KnarrandeGolvExtreme"), OnExtreme));

    static SceneObject Lay(SceneObject group, (RoomPlan Room, float X, float Z)[] places)
    {
        foreach (var (index, (room, x, z)) in places.Index())
            group.Child("Loose boards", new Vector3(x, room.Floor, z), index % 2 * 180).With(
                new Visual(LooseBoards) { CastsShadow = false },
                new BoxCollider(new Vector3(BoardLength - 0.5f, 1, 3 * BoardWidth - 0.5f)) { IsTrigger = true },
                new SoundSource(),
                new VedmoraHear { spawnObject = Noises.Marker, PlayerLjud = Sounds.FloorCreak[index % Sounds.FloorCreak.Length] });
        return group.Off();
    }
}
