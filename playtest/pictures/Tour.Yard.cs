/*
 * Takes two unrelated scenes, each in its own game: the well, wound up by holding a key, and the
 * beheading, started directly as a scene.
 */
namespace Vedmora.Playtest;

static partial class Tour
{
    /// <summary>The well with its bucket up, and the game-over scene at the guillotine.</summary>
    static void Yard(Album album)
    {
        var game = Playthrough.InTheHouse(Difficulty.Practice);
        var (well, crank) = (game.The<playerVevar>(), game.The<PickUp>().brunnsvevInPlace);
        // The crank is put in place by flag and by model, so it need not be found and carried here
        // first.
        well.vevInPlace = crank.Active = true;
        game.World.FindTagged("brunn")[0].Active = false;
        // Stands the player beside the crank, with his height set from the floor and not from the
        // crank.
        game.House.Player.Body.Position = (crank.Position + new Vector3(2, 0, 1.2f)) with { Y = PlayerRig.CentreHeight + 0.05f };
        game.Player.LookAt(crank.Position);
        game.Run(0.2f);
        // Winds until the well reports its end, and fails to get there only if ten seconds are not
        // enough.
        game.Player.HoldUntil([Key.E], () => well.noMoreVev, within: 10);
        game.Player.LookAt(well.rope.Position);
        album.Take("The bucket is up", game.World);

        var lost = Playthrough.InTheHouse();
        var ending = lost.The<playerDead>();
        Switch.Off(lost.House.Player.Body, lost.House.Hud.Root);
        ending.Run(ending.startEndScene2());
        Film(album, lost, "Beheaded", [3, 5.2f, 7.2f, 9.4f, 10.4f, 11.55f, 11.9f, 12.25f, 12.4f]);
    }
}
