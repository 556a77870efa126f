/*
 * Hides the player in each bed and coffin of the Places table and checks the flags by which she
 * knows of it. The first test goes in and out undisturbed and checks the view, the body and the
 * controls; the second has her chase him in, waits for the next morning and hides him there again.
 * Both look up their row by name.
 */
namespace Vedmora.Tests;

public sealed class HidingTests
{
    /// <summary>Where to stand for each place, facing away from it, and the flag that tells her of it.</summary>
    static readonly Dictionary<string, (RoomPlan Room, float X, float Z, float Facing, Func<EnemyAIVedmora, bool> Known)> Places = new()
    {
        ["bed 1"] = (Plan.Bedroom1, 5.8f, 25, Facing.East, her => her.playerHidingUnderBed && her.hidingUnderBed1),
        ["bed 2"] = (Plan.Bedroom2, 37, 21.8f, Facing.North, her => her.playerHidingUnderBed && her.hidingUnderBed2),
        ["bed 3"] = (Plan.Bedroom3, 5, 3, Facing.West, her => her.playerHidingUnderBed && her.hidingUnderBed3),
        ["house coffin"] = (Plan.RootCellar, 10, 4.4f, Facing.North, her => her.playerHidingInCoffin && her.hidingInCoffin4),
        ["yard coffin"] = (Plan.Yard, 37.5f, -6.2f, Facing.North, her => her.playerHidingInCoffinBackyard && her.hidingInCoffinBY),
    };

    /// <summary>
    /// Only the names go to the theories, since a row holds a delegate and a room plan that would
    /// make poor test data.
    /// </summary>
    public static TheoryData<string> Names => [.. Places.Keys];

    [Theory, MemberData(nameof(Names))]
    public void F_hides_him_looking_out_and_brings_him_back_with_his_controls(string name)
    {
        using var game = Playthrough.Alone();
        var (room, x, z, facing, known) = Places[name];
        // He starts 120 degrees off the listed bearing, so the view below can match it only if
        // hiding turns him.
        game.Teleport(room, x, z, facing + 120);

        // W is held while he goes in and let go inside, and C is pressed in there: neither may
        // leave him crouching or upset his controls afterwards.
        game.World.Input.Press(Key.W);
        game.Player.Press(Key.F);
        game.World.Input.Release(Key.W);
        game.Player.Press(Key.C);
        Assert.True(known(game.Vedmora));
        Assert.False(game.Player.Rig.Body.Active || game.Player.IsCrouching);
        // The difference is wrapped so that 359.95 against 0 counts as a small turn.
        Assert.Equal(0, Turn.Wrap(game.World.View.Camera!.Owner.Euler.Y - facing), tolerance: 0.1f);

        game.Player.Press(Key.F);
        game.Run(0.5f);
        Assert.False(known(game.Vedmora));
        Assert.Equal(0, Turn.Wrap(game.Player.Rig.Body.Euler.Y - facing), tolerance: 0.1f);
        game.Player.Hold(Key.W, 0.4f);
        Assert.Null(game.World.Screen.ButtonFor(Key.F));
        game.Player.Crouch();
    }

    [Theory, MemberData(nameof(Names))]
    public void Found_there_he_wakes_to_a_morning_on_which_it_hides_him_again(string name)
    {
        using var game = Playthrough.InTheHouse();
        var (room, x, z, facing, known) = Places[name];
        game.Teleport(room, x, z, facing);
        game.Vedmora.PutAt(game.Player.Feet + Vector3.UnitZ * (room == Plan.Bedroom1 ? -5 : 5));
        game.Vedmora.Owner.LookAt(game.Player.Feet);
        // She must already be after him when he presses F, or hiding would not end in being found.
        game.Until(() => game.Vedmora.vedmoraIsFollow, within: 5);
        game.Player.Press(Key.F);
        Assert.True(known(game.Vedmora));

        game.UntilTheNextMorning();
        Assert.False(known(game.Vedmora));
        game.AssertEveryControlWorks();

        game.Teleport(room, x, z, facing);
        game.Player.Press(Key.F);
        Assert.True(known(game.Vedmora));
        game.Player.LookAt(game.House[room].At(x + 2, z + 2));
    }
}
