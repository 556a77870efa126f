namespace Vedmora.Tests;

public sealed class OddDropTests
{
    [Theory]
    [InlineData("Cellar hall", 22.2f, 17.6f, 85)] // against the boarded side of the stairs
    [InlineData("Yard", 30.4f, -18.8f, 74)] // under the guillotine's blade
    [InlineData("Spider loft", 3.6f, 2.2f, 270)] // on the spider's plate
    [InlineData("Garage", 46.6f, 18.6f, 180)] // into the open engine bay
    [InlineData("Hall", 18.5f, 20, 0)] // on a bear trap that it is too light to spring
    public void What_is_dropped_in_an_awkward_place_can_be_taken_again(string room, float x, float z, float facing)
    {
        using var visit = new Visit();
        var game = visit.Game;
        game.World.Spawn(BearTraps.Iron, new Vector3(18.5f, 0.1f, 21.3f), Quaternion.Identity);
        game.Use(DoorKind.Bonnet.ClosedTag);
        game.Fetch(ItemKind.carKey);
        game.Teleport(Plan.Rooms.Single(plan => plan.Name == room), x, z, facing);
        game.Tap(Key.Q);
        game.Run(3);

        var key = game.Dropped(ItemKind.carKey).Position + Vector3.UnitY * 0.1f;
        Assert.Contains(visit.PlacesAround(key, 1.6f).ToList(), place =>
        {
            visit.StandAt(place);
            game.UseAt(key);
            return game.Hand.Holds(ItemKind.carKey);
        });
    }
}
