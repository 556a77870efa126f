/*
 * Walks one practice game through the cell, the rotten floor and the spider's loft, in that order.
 * Nothing is reset between the traps, so time and changes from one carry over to the next.
 * Photograph turns the player before it takes a picture; the direct calls to album.Take keep the
 * view he already has.
 */
namespace Vedmora.Playtest;

static partial class Tour
{
    /// <summary>The attic's traps as they are sprung.</summary>
    static void AtticTraps(Album album)
    {
        var game = Playthrough.InTheHouse(Difficulty.Practice);
        var player = game.Player;

        game.Teleport(Plan.CellRoom, 37.2f, 16);
        player.WalkTo(37.2f, 21.5f);
        game.Run(31.7f);
        Photograph("Locked in", new Vector3(37.4f, Plan.Attic + 2.6f, 18));
        // Setting both flags by hand spares the tour the work of getting them set in play; the
        // door's own code does the rest.
        game.The<prisonDoorOpenClose>().sprint1Bort = game.The<prisonDoorOpenClose>().sprint2Bort = true;
        game.Run(2.9f);
        album.Take("The cell door falls", game.World);
        game.Run(2);

        game.Teleport(Plan.AtticLanding, 22.5f, 5);
        // The goal lies beyond the weak floor. The walk ends when the player's room has become the
        // bathroom, which means that he has fallen.
        player.TryWalkTo(new Vector3(10, 0, 5), stop: () => player.Room == Plan.Bathroom.Name);
        game.Run(3);
        player.WalkTo(16, 9.5f);
        Photograph("Through the rotten floor", new Vector3(16, Plan.Upper + 1, 4));
        game.Teleport(Plan.AtticLanding, 21.5f, 5);
        // The marker is on for the picture of the hole only, and gives way to the laid plank for
        // the next.
        game.House.Hand.Scanner.highlightedPlanka.Active = true;
        Photograph("The hole", new Vector3(15, Plan.Attic, 5));
        game.House.Hand.Scanner.highlightedPlanka.Active = false;
        game.House.Hand.Scanner.plankaHole.Active = true;
        Photograph("The plank", new Vector3(15, Plan.Attic, 5));

        game.Teleport(Plan.SpiderLoft, 0.3f, 7.4f);
        Photograph("Down the shaft", new Vector3(-2, Plan.Attic - 3, 9));
        var spider = game.The<spiderControll>();
        player.WalkTo(3, 9);
        player.LookAt(spider.Owner.Position + Vector3.UnitY);
        // Waiting for a distance and then for the bite ties the pictures to what the spider does.
        // The last two come 0.6 and 1.4 seconds after the bite.
        game.Until(() => spider.Owner.DistanceTo(player.Rig.Body) < 4.5f, within: 5);
        album.Take("The spider comes", game.World);
        game.Until(() => spider.SpiderBitePlayer, within: 3);
        game.Run(0.6f);
        album.Take("The spider rears", game.World);
        game.Run(0.8f);
        album.Take("Bitten", game.World);

        void Photograph(string name, Vector3 toward)
        {
            player.LookAt(toward);
            album.Take(name, game.World);
        }
    }
}
