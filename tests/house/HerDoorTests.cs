/*
 * Checks how the witch deals with doors on her way to a noise or to a player she has seen. Each
 * test starts its own game in the house, puts her in a room, gives her a reason to move and then
 * waits on door tags and on her own flags. Where a noise is to lead her, the player's body is
 * switched off first.
 */
namespace Vedmora.Tests;

public sealed class HerDoorTests
{
    /// <summary>
    /// A row holds her room and her x and z in it, then the noise's room and its x and z.
    /// </summary>
    public static readonly TheoryData<string, float, float, string, float, float> Errands = new()
    {
        { "Scullery", 33, 7, "Yard", 34, -9 },
        { "Yard", 30, -6, "Scullery", 33, 9 },
        { "Cellar hall", 19, 14, "Root cellar", 8, 6 },
        { "Root cellar", 9, 9, "Cellar hall", 18.5f, 23 },
        { "Attic landing", 25, 10, "Cell room", 33, 20 },
        { "Back stairs", -2, 26.5f, "Living room", 8, 20 },
        { "Hall", 19, 16, "Dining room", 25, 2 },
    };

    [Theory]
    [MemberData(nameof(Errands))]
    public void She_follows_a_noise_through_each_kind_of_door(string from, float x, float z, string to, float noiseX, float noiseZ)
    {
        using var game = Playthrough.InTheHouse();
        // Single throws when a name fits no room or more than one, so a renamed room cannot slip
        // by unnoticed.
        Room Named(string name) => game.House[Plan.Rooms.Single(room => room.Name == name)];
        game.House.Player.Body.Active = false;
        game.Vedmora.PutAt(Named(from).At(x, z));
        game.World.Spawn(Noises.FallingNoise, Named(to).At(noiseX, noiseZ, up: 0.3f), Quaternion.Identity);
        game.Until(() => game.RoomOf(game.Vedmora) == to && game.Vedmora.VedmoraSearching, within: 20);
    }

    [Fact]
    public void Having_forced_a_locked_door_she_still_takes_her_time_over_the_next_closed_one()
    {
        using var game = Playthrough.InTheHouse();
        var her = game.Vedmora;
        SceneObject Door(RoomPlan a, RoomPlan b) => game.House[a].DoorwayTo(b).Frame.Below<ClipPlayer>().Single().Owner;
        var (locked, next) = (Door(Plan.Landing, Plan.Bedroom2), Door(Plan.Bedroom2, Plan.Gallery));
        // Setting the tag is all it takes to lock the door, and it is done before she is given a
        // reason to go through.
        locked.Tag = DoorKind.Inner.LockedTag!;
        game.House.Player.Body.Active = false;
        her.PutAt(game.House[Plan.Landing].At(33, 13));
        game.World.Spawn(Noises.FallingNoise, game.House[Plan.Gallery].At(24, 26, up: 0.3f), Quaternion.Identity);
        game.Until(() => her.vedmoraSeeLockedDoor, within: 10);
        // The 4 seconds run from the moment she notices the locked door, not from the noise.
        Assert.Equal(4, game.Until(() => locked.Tag != DoorKind.Inner.LockedTag, within: 5), 0.1);

        var reached = double.NaN;
        // Notes the time of the first step on which she sees a door. NaN means not yet, so later
        // steps don't overwrite it. The handler is added only after the locked door has given way,
        // which leaves that wait out of the measurement.
        game.Advanced += () =>
        {
            if (her.vedmoraSeeDoor && double.IsNaN(reached)) reached = game.World.Clock.Time;
        };
        game.Until(() => next.Tag != DoorKind.Small.ClosedTag, within: 10);
        Assert.Equal(EnemyAIVedmora.TimeToOpen, game.World.Clock.Time - reached, 0.1);
    }

    [Fact]
    public void She_opens_the_wardrobe_on_a_player_she_saw_go_in()
    {
        using var game = Playthrough.InTheHouse();
        var door = game.House[Plan.Bedroom2].Root.Below<OpenCloseGarde1>().Single().Owner;
        var inside = door.Parent!.ToWorld(new Vector3(0, 0, 0.3f));
        door.Get<ClipPlayer>().Play("Garde1Open");
        game.Teleport(Plan.Bedroom2, inside.X + 1.5f, inside.Z, Facing.West);
        game.Player.WalkTo(inside);
        game.Player.LookAt(Visit.MiddleOf(door));
        game.Vedmora.PutAt(game.House[Plan.Bedroom2].At(35, inside.Z - 0.5f));
        game.Vedmora.Owner.LookAt(inside with { Y = Plan.Upper });
        // She has to be following him before he shuts the door, otherwise she would not have seen
        // him go in.
        game.Until(() => game.Vedmora.vedmoraIsFollow, within: 2);
        game.Player.Press(Key.E);

        // The order tells who moved the door: his one press closes it, and as he presses no more,
        // the opening that follows is hers.
        game.Until(() => door.Tag == "garde1Closed", within: 1);
        game.Until(() => door.Tag == "garde1Open", within: 8);
        game.Until(() => game.Vedmora.playerGetCaught, within: 5);
    }
}
