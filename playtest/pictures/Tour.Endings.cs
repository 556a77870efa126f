/*
 * Films the endings, each in a fresh game: four by leaving through the door, with and without the
 * teddy, and four by losing the last day.
 */
namespace Vedmora.Playtest;

static partial class Tour
{
    static void Endings(Album album)
    {
        // Times count from the start of the film, so this one runs 1.6, 3.9, 3.3, 1.5 and 4.2
        // seconds between pictures.
        Film(album, Playthrough.OutOfTheDoor(Difficulty.Normal, teddy: false), "Flight", [1.6f, 5.5f, 8.8f, 10.3f, 14.5f]);
        Film(album, Playthrough.OutOfTheDoor(Difficulty.Normal, teddy: true), "Farewell", [5.5f, 8.4f, 10.6f]);
        Film(album, Playthrough.OutOfTheDoor(Difficulty.Practice, teddy: false), "Homecoming", [7, 16]);
        Film(album, Playthrough.OutOfTheDoor(Difficulty.Practice, teddy: true), "Homecoming with the teddy", [6.5f, 16]);

        Film(album, Lost(dueScene: 2), "Down the stairs", [1.4f, 1.9f, 2.6f, 4.7f, 9.6f, 10.6f, 13, 15.4f, 15.85f, 21]);
        Film(album, Lost(dueScene: 1), "Guillotine", [7, 11]);
        Film(album, Lost(dueScene: 0), "Run down", [6, 13.5f]);
        Film(album, Lost(dueScene: 0, Difficulty.Practice), "Game over in practice", [2]);

        // The last day is already lost when this returns, and dueScene picks the ending that Film
        // then records.
        static Playthrough Lost(int dueScene, Difficulty difficulty = Difficulty.Normal)
        {
            var game = Playthrough.InTheHouse(difficulty);
            game.LoseTheLastDay(dueScene);
            return game;
        }
    }
}
