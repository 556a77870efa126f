/*
 * Lists the legs of the tour and holds the helpers that they share. A leg is a method that is
 * handed an album and fills it with pictures. Some legs play a game to the wanted moment, while
 * others build a thing alone in the studio. Film serves the legs that follow a scene through time,
 * and Aim the one that goes from room to room.
 */
namespace Vedmora.Playtest;

/// <summary>What the tour shows, leg by leg.</summary>
static partial class Tour
{
    /// <summary>
    /// Pairs a leg's name with its method. A new leg has to be entered here to be found through
    /// this table.
    /// </summary>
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

    /// <summary>Where to stand, and what to look at, in the rooms for which the tripod would choose badly.</summary>
    static readonly Dictionary<string, (Vector3 Eye, Vector3 Target)> Viewpoints = new()
    {
        [Plan.Hall.Name] = (new(19.5f, 2.2f, 14.5f), new(18.5f, 2.2f, 27)),
        [Plan.EastPassage.Name] = (new(26.5f, 2.2f, 13), new(34, 2, 13)),
        [Plan.LockedCloset.Name] = (new(34.6f, 2.2f, 13), new(40, 1.9f, 13)),
        [Plan.BackStairs.Name] = (new(-2, 2.2f, 27.4f), new(-2, 3.6f, 18)),
        [Plan.CellarBackStairs.Name] = (new(-2, -3.8f, 27.4f), new(-2, -2.4f, 18)),
        [Plan.Bedroom1.Name] = (new(9.5f, 8.2f, 18.5f), new(4, 7.7f, 26)),
        [Plan.LoftPorch.Name] = (new(12.5f, 14.2f, 5.4f), new(8, 14.1f, 5)),
        [Plan.FanNiche.Name] = (new(26.5f, 14.2f, 5.6f), new(31, 14, 5)),
        [Plan.Duct.Name] = (new(28.5f, 12.9f, 9.3f), new(32, 12.9f, 9.8f)),
        [Plan.Tunnel.Name] = (new(5.5f, -5, -1.2f), new(5.5f, -3.6f, -7)),
        [Plan.HoistShaft.Name] = (new(-0.5f, -5, 9.6f), new(-2.6f, -1.6f, 8.8f)),
        [Plan.Bathroom.Name] = (new(14.6f, 8.2f, 8.4f), new(17.4f, 7.4f, 1)),
        [Plan.Sauna.Name] = (new(39.5f, -3.7f, 21.6f), new(35.2f, -4.3f, 25.2f)),
        [Plan.Cistern.Name] = (new(16, -3.8f, 9.8f), new(22, -4.4f, 3)),
        [Plan.AtticStairs.Name] = (new(24.5f, 11.2f, 20.5f), new(24.5f, 14.4f, 12)),
        [Plan.RottenWalk.Name] = (new(20.6f, 14.2f, 5), new(12, 13.2f, 5)),
        [Plan.Vestry.Name] = (new(27.4f, -3.8f, 9.6f), new(36, -3.8f, 13)),
        [Plan.Yard.Name] = (new(27, 2.2f, -20), new(16, 4, -3)),
    };

    /// <summary>
    /// A zone without a viewpoint of its own is left to the tripod, which looks across it.
    /// </summary>
    static World Aim(Tripod tripod, Zone zone) =>
        Viewpoints.TryGetValue(zone.Name, out var view) ? tripod.Aim(view.Eye, view.Target) : tripod.AimAcross(zone);

    /// <summary>A numbered picture at each of some times, counted from now.</summary>
    static void Film(Album album, Playthrough game, string name, float[] times)
    {
        // Times must rise, since only the difference to the one before is run: 2, 6 and 9.5 run 2,
        // 4 and 3.5 seconds.
        for (var i = 0; i < times.Length; i++)
        {
            game.Run(times[i] - (i > 0 ? times[i - 1] : 0));
            album.Take($"{name} {i + 1}", game.World);
        }
    }

    static void Rooms(Album album)
    {
        var world = House(new GameSetup());
        var tripod = new Tripod(world);
        // No time is run between the rooms; only the camera moves through the one world.
        foreach (var zone in world.View.Zones) album.Take(zone.Name, Aim(tripod, zone), screen: false);
        // Set after the loop, so that it does not reach the pictures of the rooms.
        world.View.Fog = true;
        album.Take("Hall in fog", Aim(tripod, Hall(world)), screen: false);
        // A nightmare is chosen when a game is set up, so it needs a second game, and a tripod
        // that belongs to that world.
        var nightmare = House(new GameSetup(Nightmare: true));
        album.Take("Hall in a nightmare", Aim(new Tripod(nightmare), Hall(nightmare)), screen: false);

        static World House(GameSetup setup) => Playthrough.InTheHouse(setup).World;
        static Zone Hall(World world) => world.Registered<HouseScene>()![Plan.Hall].Zone;
    }

    /// <summary>
    /// Each figure is built in a studio of its own and seen from the default bearing of 30 and
    /// pitch of 15. The action only has to build onto the place it is given; what it returns is
    /// ignored.
    /// </summary>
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
            // Bearing and pitch are decided apart: an item 0.1 high is seen from a pitch of 55
            // whether or not it counts as flat, and one 0.3 high from 20.
            album.Take(item.Name, studio, bearing: item.IsFlat ? 190 : 25, pitch: item.Size.Y < 0.2f ? 55 : 20);
        }
        // The callback gets the world first and the name second, the reverse of the album's order.
        // The screen's canvases are left out, so only the hand and the room show.
        HandPictures.Take((world, name) => album.Take(name, world, screen: false));
    }
}
