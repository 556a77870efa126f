namespace Vedmora.Playtest;

static partial class Tour
{
    /// <summary>The game-over scene at the guillotine.</summary>
    static void Yard(Album album)
    {
        var lost = Playthrough.InTheHouse();
        var ending = lost.The<playerDead>();
        Switch.Off(lost.House.Player.Body, lost.House.Hud.Root);
        ending.Run(ending.startEndScene2());
        Film(album, lost, "Beheaded", [3, 5.2f, 7.2f, 9.4f, 10.4f, 11.55f, 11.9f, 12.25f, 12.4f]);
    }
}
