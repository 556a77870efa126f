namespace Vedmora.Playtest;

static partial class Tour
{
    /// <summary>Vedmora as the player meets her. The two are put in place, and the game does the rest.</summary>
    static void Encounters(Album album)
    {
        Portrait("Vedmora near", Plan.Hall, player: new(18.5f, 16), her: new(18.3f, 19.4f));
        Portrait("Vedmora far", Plan.Landing, player: new(23, 13), her: new(6, 13));
        Portrait("Vedmora in a doorway", Plan.LivingRoom, player: new(8.5f, 20.5f), her: new(14, 21));

        var caught = Meeting(Plan.Hall, player: new(18.5f, 14), her: new(18.5f, 22));
        caught.Until(() => caught.Vedmora.playerGetCaught, within: 5);
        caught.Run(0.4f);
        album.Take("The catch", caught.World);

        var found = Meeting(Plan.Bedroom1, player: new(5.7f, 25.3f), her: new(11, 22));
        found.Player.Press(Key.F);
        found.Until(() => found.Vedmora.vedmoraLookUnderBed, within: 8);
        found.Run(1.6f);
        album.Take("Under the bed", found.World);

        void Portrait(string name, RoomPlan room, Vector2 player, Vector2 her)
        {
            var game = Meeting(room, player, her, hunting: false);
            game.Run(0.5f);
            album.Take(name, game.World, screen: false);
        }
    }

    /// <summary>A game in which the two stand face to face, each at an x and z of the plan.</summary>
    static Playthrough Meeting(RoomPlan room, Vector2 player, Vector2 her, bool hunting = true)
    {
        var game = Playthrough.InTheHouse();
        var (his, hers) = (game.House[room].At(player.X, player.Y), game.House[room].At(her.X, her.Y));
        game.Teleport(room, player.X, player.Y, Turn.YawOf(hers - his), settle: 0);
        game.Vedmora.PutAt(hers);
        game.Vedmora.Owner.LookAt(his);
        game.Vedmora.Enabled = hunting;
        game.Run(0.2f);
        return game;
    }
}
