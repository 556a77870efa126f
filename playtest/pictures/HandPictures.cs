namespace Vedmora.Playtest;

/// <summary>Photographs every item as the player sees it in his hand.</summary>
static class HandPictures
{
    public static void Take(ContactSheet sheet)
    {
        using var game = Playthrough.InTheHouse(Difficulty.Practice);
        foreach (var (kind, item) in game.House.Hand.Scanner.items)
        {
            item.HandModel.Active = true;
            game.Run(0.5f);
            sheet.Take(game.World, $"{Items.Of(kind).Name} in the hand");
            item.HandModel.Active = false;
        }
    }
}
