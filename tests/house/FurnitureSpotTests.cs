/*
 * Checks for five item sets that what lies in shut furniture cannot be aimed at, and that it can
 * be taken once the furniture is opened. Each case has its own Visit and goes through the named
 * spots holding a live collider: it looks for viewpoints, works the door or drawer, looks again
 * and picks the item up.
 */
namespace Vedmora.Tests;

public sealed class FurnitureSpotTests
{
    /// <summary>The spots behind a door or in a drawer that opens without a key.</summary>
    internal static readonly string[] Spots =
    [
        "hall cabinet", "living-room cabinet", "kitchen drawer", "kitchen cupboard", "microwave", "fridge", "sideboard drawer",
        "study desk", "bedroom 2 drawer", "bedroom 3 wardrobe",
    ];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void What_lies_in_the_furniture_is_out_of_reach_until_it_is_opened(int set)
    {
        using var visit = new Visit(new GameSetup(ItemSet: set));
        var hand = visit.Game.The<PickUp>();
        var stocked = Spots.Select(name => visit.Game.House.Spots[name]).Where(spot => spot.Below<Collider>().Any(aim => aim.IsLive))
            .ToList();
        // With no stocked spot the loop would pass without checking anything.
        Assert.NotEmpty(stocked);
        foreach (var spot in stocked)
        {
            var aim = spot.Below<Collider>().First(aim => aim.IsLive);
            Assert.True(visit.Viewpoints(aim.Owner, 1.3f, 2, 3).Count == 0, $"{spot.Name} can be reached while it is shut.");

            // A spot with a ClipPlayer above it is opened by that one. Otherwise the fixture is
            // whichever one under the spot's parent has its middle nearest to the spot.
            var fixture = spot.Above<ClipPlayer>()?.Owner
                ?? spot.Parent!.Below<ClipPlayer>().Select(clips => clips.Owner)
                    .MinBy(door => Vector3.Distance(Visit.MiddleOf(door), spot.Position))!;
            visit.Work(fixture);
            Assert.True(visit.Viewpoints(aim.Owner, 1.3f, 1.6f, 2.2f, 3).Count >= 4, $"{spot.Name} is hard to aim at.");

            // Kept from before the press, because the item in the hand is recognised by its tag.
            var tag = aim.Tag;
            visit.Face(aim.Owner);
            visit.Game.Until(() => visit.Player.IsOffered(visit.Hud.Interact), within: 1);
            visit.Player.Press(Key.E);
            visit.Game.Until(() => hand.Held?.Tag == tag, within: 1);
        }
    }
}
