namespace Vedmora.Tests;

public class ItemSetTests
{
    /// <summary>The spots behind a door or in a drawer that opens without a key.</summary>
    static readonly string[] Cupboards =
    [
        "kitchen drawer", "kitchen cupboard", "microwave", "fridge", "sideboard drawer", "hall cabinet", "living-room cabinet",
        "bedroom 2 drawer", "bedroom 3 wardrobe",
    ];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void An_item_in_a_cupboard_is_taken_only_once_that_is_open(int set)
    {
        using var game = Playthrough.InTheHouse(new GameSetup(Difficulty.Practice, ItemSet: set));
        Assert.False(game.Vedmora.vedmoraHearObject);
        foreach (var (kind, spots) in ItemSets.Spots.Where(row => Cupboards.Contains(row.Value[set - 1])))
        {
            var item = Assert.Single(game.World.FindTagged(kind.Tag));
            Assert.True(game.PlaceToReach(item) is null, $"The {item.Name} sticks out of the {spots[set - 1]}.");

            var doors = game.World.All<ClipPlayer>().Select(clips => clips.Owner).Where(door => door.Maybe<Collider>() is not null);
            var nearest = doors.MinBy(door => Vector3.Distance(door.Get<Collider>().Bounds.Centre, item.Position))!;
            var front = item.Above<ClipPlayer>()?.Owner ?? nearest;
            game.Face(front);
            game.Player.LookAt(front.Get<Collider>().Bounds.Centre);
            game.Run(0.2f);
            game.Tap(Key.E);
            game.Run(2);
            game.Use(item);
            Assert.Equal(kind, game.Hand.Held);
            game.Hand.UseUp();
        }
    }
}
