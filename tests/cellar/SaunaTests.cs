/*
 * Traps Vedmora in the sauna and checks each way it can end: steam makes her faint, without steam
 * she breaks out, and the book takes her away. BarredIn plays the whole lure and returns with her
 * inside and the bar across the door; each test goes on from there. The tag of the sauna door
 * tells whether it is merely closed or barred. Work walks the player to a fixture and uses it.
 */
namespace Vedmora.Tests;

public sealed class SaunaTests
{
    [Theory]
    [InlineData(Difficulty.Easy)]
    [InlineData(Difficulty.Normal)]
    [InlineData(Difficulty.Extreme)]
    public void Lured_in_barred_in_and_steamed_she_faints(Difficulty difficulty)
    {
        using var game = BarredIn(difficulty);
        Work(game, game.The<openDoors>().bastuSpak.Owner, at: new(31.5f, 0, 22));
        Assert.True(game.The<openDoors>().bastuSteam is { IsLive: true, Emitting: true });
        game.Until(() => game.Vedmora.bastuKilled, within: 16);

        // Once she has fainted the bar can be lifted, and the door's tag goes back from barred to
        // closed.
        Work(game, game.The<openDoors>().bastuBom.Owner, at: new(31, 0, 24.5f));
        game.Run(1.2f);
        Assert.Equal(DoorKind.Inner.ClosedTag, game.The<openDoors>().bastuDoor.Tag);
    }

    [Fact]
    public void Without_steam_she_breaks_the_bar_and_comes_out()
    {
        using var game = BarredIn(Difficulty.Normal);
        var bar = game.The<openDoors>().bastuBom.Owner;
        game.Teleport(Plan.Bedroom1, 8, 20);
        // The bar must hold for at least 18 seconds before she gets out.
        Assert.False(game.Passes(() => game.RoomOf(game.Vedmora) != "Sauna", within: 18));

        game.Until(() => !bar.Exists, within: 45);
        game.Until(() => !game.Vedmora.vedmoraInBastu, within: 60);
    }

    [Fact]
    public void Barred_in_again_after_she_has_loosened_the_door_she_loosens_it_again()
    {
        using var game = BarredIn(Difficulty.Normal);
        var ray = game.The<openDoors>();
        // Set by hand to put her in the state she reaches after working the door loose.
        game.Vedmora.bastuTimeOff = true;
        // The first press takes the bar off and the second puts it back, so the door is barred
        // once more. The pause lets each movement finish.
        for (var press = 0; press < 2; press++)
        {
            game.Run(1.1f);
            Work(game, ray.bastuBom.Owner, at: new(31.5f, 0, 25));
        }
        Assert.Equal(openDoors.BarredDoor, ray.bastuDoor.Tag);

        game.Teleport(Plan.Bedroom1, 8, 20);
        // The tag changes only if her work on the door starts afresh after the second barring.
        game.Until(() => ray.bastuDoor.Tag != openDoors.BarredDoor, within: 25);
    }

    [Fact]
    public void Sent_back_to_her_start_by_the_book_she_no_longer_counts_as_inside()
    {
        using var game = BarredIn(Difficulty.Normal);
        game.Fetch(ItemKind.book);
        game.Use("bookplace");
        Assert.False(game.Vedmora.vedmoraInBastu);
    }

    /// <summary>He drops a hammer just inside the door, waits behind the boiler, and shuts and bars the door behind her.</summary>
    static Playthrough BarredIn(Difficulty difficulty)
    {
        var game = Playthrough.InTheHouse(difficulty);
        var ray = game.The<openDoors>();
        game.Vedmora.PutAt(game.House[Plan.Bedroom3].At(4, 6));
        game.Fetch(ItemKind.hammare);
        game.Teleport(Plan.BoilerRoom, 30, 24.5f, Facing.East);
        Work(game, ray.bastuDoor, at: new(30.6f, 0, 24.5f));
        game.Run(1);
        game.Player.WalkTo(35, 24.6f);
        // Dropping the hammer makes the noise that lures her in.
        game.Tap(Key.Q);
        game.Player.WalkTo(30, 24.6f);
        game.Player.WalkTo(29.6f, 20.8f);
        game.Player.WalkTo(27.6f, 20.6f);

        // Waits for both flags, so that she is inside and busy before he comes out to shut the
        // door.
        game.Until(() => game.Vedmora is { vedmoraInBastu: true, VedmoraSearching: true }, within: 70);
        game.Player.WalkTo(29.6f, 20.8f);
        Work(game, ray.bastuDoor, at: new(31.5f, 0, 21.6f));
        game.Player.WalkTo(31.5f, 25);
        // The bar goes on only after the door has finished closing.
        game.Until(() => ray.bastuDoor.Tag == DoorKind.Inner.ClosedTag, within: 2);
        Work(game, ray.bastuBom.Owner, at: new(31.5f, 0, 25));
        Assert.Equal(openDoors.BarredDoor, ray.bastuDoor.Tag);
        return game;
    }

    static void Work(Playthrough game, SceneObject fixture, Vector3 at)
    {
        game.Player.WalkTo(at);
        // The collider's centre is turned into world space, so the aim stays right when the door
        // stands at an angle.
        game.UseAt(fixture.ToWorld(fixture.Get<Collider>().Centre));
    }
}
