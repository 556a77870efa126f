namespace Vedmora.Playtest;

static partial class Tour
{
    static void Endings(Album album)
    {
        Film(album, Playthrough.OutOfTheDoor(Difficulty.Normal, teddy: false), "Flight", [1.6f, 5.5f, 8.8f, 10.3f, 14.5f]);
        Film(album, Playthrough.OutOfTheDoor(Difficulty.Normal, teddy: true), "Farewell", [5.5f, 8.4f, 10.6f]);
        Film(album, Playthrough.OutOfTheDoor(Difficulty.Practice, teddy: false), "Homecoming", [7, 16]);
        Film(album, Playthrough.OutOfTheDoor(Difficulty.Practice, teddy: true), "Homecoming with the teddy", [6.5f, 16]);
    }
}
