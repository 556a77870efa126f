/*
 * Switches on one hand model at a time and hands the world to the callback, which has to take its
 * picture before it returns.
 */
namespace Vedmora.Playtest;

/// <summary>Photographs every item as the player sees it in his hand.</summary>
static class HandPictures
{
    public static void Take(Action<World, string> photograph)
    {
        using var game = Playthrough.InTheHouse(Difficulty.Practice);
        game.Teleport(Plan.Hall, 18.5f, 22, Facing.South, settle: 0);
        foreach (var (kind, item) in game.House.Hand.Scanner.items)
        {
            item.HandModel.Active = true;
            game.Run(0.5f);
            photograph(game.World, $"{Items.Of(kind).Name} in the hand");
            // Without this the model would still be in the next item's picture.
            item.HandModel.Active = false;
        }
    }
}
