/*
 * Plays item sets 1 to 5, going through the kinds in ItemSets.Spots and, for each, opening the
 * spot that the set gives it, then taking, dropping and retaking the item. A spot named in Puzzles
 * is opened by its action there, one named only in FurnitureSpotTests by working the furniture,
 * and any other is used as it stands. One Playthrough lasts the whole loop, so what one round
 * opens carries over to the next.
 */
namespace Vedmora.Tests;

public sealed class ItemSetTests
{
    /// <summary>How each spot that is shut away within arm's reach is opened.</summary>
    static readonly Dictionary<string, Action<Playthrough>> Puzzles = new()
    {
        ["safe"] = game => UseWith(game, ItemKind.safeKey, "safedoor"),
        ["weapon cabinet"] = game => UseWith(game, ItemKind.weaponKey, "vapenskopdoor"),
        ["two-screw plate"] = game => UseWith(game, ItemKind.screwdriver, "screw1", "screw2"),
        ["four-screw plate"] = game => UseWith(game, ItemKind.screwdriver, "screwout1", "screwout2", "screwout3", "screwout4"),
        ["fan niche"] = game => UseWith(game, ItemKind.avbitare, "bluekabelvind"),
        ["car boot"] = game => UseWith(game, ItemKind.carKey, DoorKind.Boot.LockedTag!),
        ["inside the melon"] = game => UseWith(game, ItemKind.melon, "giljocutarea", giljotinTrigger.LeverTag),
        ["playhouse hatch"] = game =>
        {
            // UseWith empties the hand at its end, so the two cogwheels are brought one after the
            // other to the same works.
            UseWith(game, ItemKind.kugg1, "stortkugg");
            UseWith(game, ItemKind.kugg2, "stortkugg");
        },
        ["well bucket"] = game =>
        {
            UseWith(game, ItemKind.brunnsvev, "brunn");
            game.Face(game.Tagged(playerVevar.CrankTag));
            game.Player.Hold(Key.E, 9);
        },
        ["glove box"] = game =>
        {
            game.Use("brokencardoor");
            game.Run(3);
            game.Use("handskfack");
        },
        ["plate box"] = game =>
        {
            game.Teleport(Plan.Cistern, 17.6f, 6.6f, Facing.West);
            // ToList finishes reading the solution before the first click, so clicking the plates
            // cannot disturb the enumeration.
            foreach (var plate in game.World.Registered<PlateBox>()!.Solution().ToList())
            {
                game.Player.LookAt(plate);
                game.Tap(Key.Mouse);
            }
        },
    };

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Every_item_is_taken_once_its_spot_is_open_and_is_dropped_and_taken_again(int set)
    {
        using var game = Playthrough.InTheHouse(new GameSetup(Difficulty.Practice, ItemSet: set));
        Assert.False(game.Vedmora.vedmoraHearObject);
        game.The<spiderControll>().Owner.Active = false;
        foreach (var (kind, spots) in ItemSets.Spots)
        {
            // Sets count from 1 and the array from 0, so set 3 reads spots[2].
            var spot = spots[set - 1];
            var item = game.House.Spots[spot].Children.Single(item => item.Active);
            if (Puzzles.ContainsKey(spot) || FurnitureSpotTests.Spots.Contains(spot))
            {
                // The item must be out of reach before its spot is opened, or the puzzle could be
                // skipped.
                Assert.True(game.PlaceToReach(item) is null, $"The {item.Name} sticks out of the {spot}.");
                if (Puzzles.TryGetValue(spot, out var solve)) solve(game);
                else OpenTheFurnitureRound(game, item);
                game.Run(4);
            }

            game.Use(item);
            // The spot stands on both sides only so that a failure names it.
            Assert.Equal((spot, kind), (spot, game.Hand.Held));
            game.Tap(Key.Q);
            game.Run(2);
            game.Use(game.Dropped(kind));
            Assert.Equal((spot, kind), (spot, game.Hand.Held));
            game.Hand.UseUp();
        }
    }

    static void UseWith(Playthrough game, ItemKind tool, params string[] targets)
    {
        game.Fetch(tool);
        foreach (var target in targets) game.Use(target);
        game.Hand.UseUp();
    }

    static void OpenTheFurnitureRound(Playthrough game, SceneObject item)
    {
        var doors = game.World.All<ClipPlayer>().Select(clips => clips.Owner).Where(door => door.Maybe<Collider>() is not null);
        // A moving part that carries the item, such as a drawer, is preferred; otherwise the door
        // whose middle is nearest to the item is taken.
        var front = item.Above<ClipPlayer>()?.Owner ?? doors.MinBy(door => Vector3.Distance(Visit.MiddleOf(door), item.Position))!;
        game.Face(front);
        game.UseAt(Visit.MiddleOf(front));
    }
}
