namespace Vedmora.Playtest;

/// <summary>What the tour shows, leg by leg.</summary>
static partial class Tour
{
    public static readonly (string Name, Action<Album> Walk)[] Legs =
    [
        ("rooms", Rooms),
        ("figures", Figures),
        ("items", Belongings),
        ("encounters", Encounters),
        ("attic", AtticTraps),
        ("yard", Yard),
        ("creatures", Creatures),
        ("screens", Screens),
        ("car", Car),
        ("endings", Endings),
    ];

    static void Rooms(Album album)
    {
        var world = House(new GameSetup());
        var tripod = new Tripod(world);
        foreach (var zone in world.View.Zones) album.Take(zone.Name, tripod.AimAcross(zone), screen: false);
        world.View.Fog = true;
        album.Take("Hall in fog", tripod.AimAcross(Hall(world)), screen: false);
        var nightmare = House(new GameSetup(Nightmare: true));
        album.Take("Hall in a nightmare", new Tripod(nightmare).AimAcross(Hall(nightmare)), screen: false);

        static World House(GameSetup setup) => Playthrough.InTheHouse(setup).World;
        static Zone Hall(World world) => world.Registered<HouseScene>()![Plan.Hall].Zone;
    }

    static void Figures(Album album)
    {
        album.Take("Vedmora", place => new VedmoraFigure(place).Animate());
        album.Take("Ghost", place => place.Add(new Visual(GhostGirl.Whole) { CastsShadow = false }));
        album.Take("Spider", place => SpiderFigure.Build(place));
        album.Take("The follower", place => MotherFigure.Whole(place));
        album.Take("Rat", place => Rats.Figure(place));
        album.Take("Bat", place => Bats.Bat(place));
    }

    static void Belongings(Album album)
    {
        foreach (var item in Items.All)
        {
            // Whatever lies flat is shown from above, and from the side that it is read from.
            var studio = Studio.Holding(place => place.Add(new Visual(item.Model)));
            album.Take(item.Name, studio, bearing: item.IsFlat ? 190 : 25, pitch: item.Size.Y < 0.2f ? 55 : 20);
        }
        HandPictures.Take((world, name) => album.Take(name, world, screen: false));
    }

    static void Screens(Album album)
    {
        var game = new Playthrough(VedmoraGame.Cartridge, new GameSetup(), new DesktopHost());
        game.Until(() => game.Scene == StartUpScenes.Splash.Name, within: 10);
        game.Run(3);
        album.Take("Splash", game.World);
        game.UntilTitle(within: 15);
        album.Take("Title", game.World);
        foreach (var (control, name) in new[] { ("options", "Options"), ("help", "Help"), ("play", "Difficulty"), ("start", "Tips") })
        {
            game.Click(control);
            game.Run(1);
            album.Take(name, game.World);
            if (control is "options" or "help") game.Click("back");
        }
        game.Click("continue");
        game.Until(() => game.Scene == HouseScene.Scene.Name, within: 1);
        game.UntilMorning();
        album.Take("The first morning", game.World);
        game.World.Input.Press(Key.Escape);
        game.Run(1);
        album.Take("Pause", game.World);
    }
}
