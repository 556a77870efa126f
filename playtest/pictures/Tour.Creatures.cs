/*
 * Meets the creatures in two practice games: a nightmare for the rat and the attic's bats, then a
 * plain one for the follower and the flying head. Stand places the player and levels his gaze;
 * Take lets some time pass and then photographs. The waits depend on what happened before them, so
 * the order of the steps matters.
 */
namespace Vedmora.Playtest;

static partial class Tour
{
    /// <summary>What lives behind the secret wall and under the roof, as the player meets it.</summary>
    static void Creatures(Album album)
    {
        var game = Playthrough.InTheHouse(new GameSetup(Difficulty.Practice, Nightmare: true));
        var rat = game.The<ratController>().Owner;
        Stand(Plan.RootCellar, 9.5f, 12.5f, Facing.South);
        // The rat comes in its own time, so this may take up to 300 seconds of the game's clock.
        game.Until(() => rat.Position.Z > 9 && rat.DistanceTo(game.House.Player.Body) < 4, within: 300);
        game.Player.LookAt(rat.Position);
        Take("A rat", after: 0);
        Stand(Plan.AtticLanding, 24.5f, 12.6f, Facing.South);
        Take("Bats in the attic", after: 0.7f);

        // Stand and Take use this same variable, so from here on they act on the new game.
        game = Playthrough.InTheHouse(Difficulty.Practice);
        var follower = game.The<AIfollow>();
        Stand(Plan.Vestry, 30, 14, Facing.South);
        Take("Bats in the vestry", after: 0.8f);
        game.Until(() => follower.attackingPlayer, within: 10);
        game.Player.LookAt(follower.Owner.Position + Vector3.UnitY);
        // The delays add up: these three are taken 0.3, 0.6 and 0.85 seconds after the attack is
        // noticed.
        Take("The follower rears", after: 0.3f);
        Take("The follower's swing", after: 0.3f);
        Take("The follower's face", after: 0.25f);
        Stand(Plan.Vestry, 33.3f, 14, 215);
        Take("Shut in the wardrobe", after: 2);
        game.Until(() => !follower.seePlayer, within: 5);
        // Moved only once it has lost sight of the player, to clear the way for the next pictures.
        follower.MoveUnseen(game.World.Find("Nav19")!);
        Stand(Plan.Vestry, 32.4f, 9.9f, 5);
        Take("The double wardrobe", after: 1);

        Stand(Plan.Vestry, 29, 9.4f, Facing.South);
        game.Until(() => game.The<MomHead>().momFaceScare.Active, within: 1);
        Take("The face", after: 0.04f);
        Stand(Plan.Crypt, 33, 2.6f, Facing.South);
        game.Run(5.5f);
        Stand(Plan.Vestry, 29.5f, 11, Facing.North);
        Take("The flying head, far", after: 0.3f);
        Take("The flying head, near", after: 0.45f);

        void Stand(RoomPlan room, float x, float z, float facing)
        {
            game.Teleport(room, x, z, facing, settle: 0);
            // Teleport is given only a heading, so a tilt left by LookAt has to be cleared here.
            game.House.Player.Look.rotationx = 0;
        }

        void Take(string name, float after)
        {
            game.Run(after);
            album.Take(name, game.World);
        }
    }
}
