/*
 * Puts conjured props, volumes and stand-alone parts in front of a practice game and checks what
 * the hand and its linked objects make of them. Most tests run the same course: use or approach
 * the target without meeting its condition, see that nothing happens, then bring the item and see
 * the effect. The delivery tests read flags and stored preferences, while the last test drives
 * counters and icons directly.
 */
namespace Vedmora.Tests;

/// <summary>The rules of the use targets and deliveries, tried on bare props so that they hold whatever the fixtures look like.</summary>
public sealed class TargetTests
{
    /// <summary>
    /// Carries a clip player, a sound source and a body so that a target's effect finds the
    /// components it may play or move. The body is kinematic, so gravity does not pull the prop
    /// away from where it was conjured.
    /// </summary>
    static SceneObject Prop(Playthrough game, string tag) =>
        game.Conjure().With(new ClipPlayer(), new SoundSource(), new Body { Kinematic = true }).AimedAt(tag, Vector3.One);

    [Fact]
    public void Each_target_hints_at_its_item_and_works_once_it_is_brought()
    {
        using var game = Playthrough.InTheHouse(Difficulty.Practice);
        var hand = game.Hand;
        // The chained assignment makes lock and door one and the same clip player, on a child made
        // for the purpose.
        hand.specialkeyLock = hand.specialkeyDoor = hand.Owner.Child("Loft door").With(new SoundSource()).Add(new ClipPlayer());
        (string Tag, ItemKind Item, Hint Hint, bool Kept, Func<SceneObject, bool> Done)[] targets =
        [
            ("bluekabelvind", ItemKind.avbitare, Hint.NeedAvbitarTongText, true, _ => !hand.fanCollider.Active),
            ("plankavind", ItemKind.hammare, Hint.NeedhammerText, true, board => board.Tag == ItemKind.planka.Tag),
            ("camera", ItemKind.hammare, Hint.NeedhammerText, true, _ => !hand.kameraSeeTrigger.Active),
            ("hanglockgarage", ItemKind.hanglockKey, Hint.NeedhangLockKeyText, true, _ => hand.doorRayHolder.garageportLock),
            ("phpadlock", ItemKind.playhouseKey, Hint.NeedplayhouseKeyText, true, _ => hand.playhouseDoor.Tag == "innerdoorClosed"),
            ("screw2", ItemKind.screwdriver, Hint.NeedscrewdriverText, true, _ => hand.skruvPlatta is { skruv1: false, skruv2: true }),
            ("screwout3", ItemKind.screwdriver, Hint.NeedscrewdriverText, true, _ => hand.skruvPlattaOutside.skruv3),
            ("topplocksskruv", ItemKind.wrench, Hint.NeedWrenchText, true, _ => hand.car.topplocksskruvar == 1),
            ("topplockPlace", ItemKind.topplock, Hint.NeedEnginePartText, false, _ => hand.car.topplockOK),
            ("carbatteryPlace", ItemKind.carbattery, Hint.NeedCarBatteryText, false, _ => hand.car.batteryOK),
            ("sparkplugPlace", ItemKind.sparkplug, Hint.NeedSparkPlugText, false, _ => hand.car.sparkplugOK),
            ("giljocutarea", ItemKind.melon, Hint.cutThingsHereText, false, _ => hand.giljotin.meloninPlace),
            ("brunn", ItemKind.brunnsvev, Hint.NeedWinchhandleText, false, _ => hand.brunnsvevsHolder.vevInPlace),
            ("platevind", ItemKind.meat, Hint.emptyPlateText, false, _ => hand.spider.foodTime),
            ("vind2lock", ItemKind.specialkey, Hint.NeedSpecialKeyText, false, keyhole => keyhole.Tag == Tags.Untagged),
            ("bookplace", ItemKind.book, Hint.MaybePutSomethingHereText, false, _ => hand.days.quillavenMomAppeard),
        ];
        // The rows share one game, so each Done must still be false when its row starts, whatever
        // the earlier rows changed. The "screw2" row also checks that skruv1 stays false, so that
        // turning one screw does not count for its neighbour.
        foreach (var (tag, item, hint, kept, done) in targets)
        {
            var prop = Prop(game, tag);
            game.Use(prop);
            // Used with an empty hand, the target shows its hint and changes nothing.
            Assert.Equal((tag, hint, false), (tag, game.HintShown, done(prop)));

            // The prop is out of the way while the item is fetched, so that only the use below can
            // reach it.
            prop.Active = false;
            game.Fetch(item);
            prop.Active = true;
            game.Use(prop);
            // Kept is compared twice because the hand and the drop button must agree: the hammer
            // stays held and can be dropped, while the meat is gone and the button with it.
            Assert.Equal((tag, true, kept, kept), (tag, done(prop), hand.Holds(item), game.Player.IsOffered(game.House.Hud.Drop)));
            // A kept tool is still in the hand here and would otherwise be carried into the next
            // row.
            hand.UseUp();
            prop.Destroy();
        }
    }

    [Theory]
    [InlineData(ItemKind.kugg1, ItemKind.kugg2)]
    [InlineData(ItemKind.kugg2, ItemKind.kugg1)]
    public void The_hatch_opens_with_the_second_cogwheel(ItemKind first, ItemKind second)
    {
        using var game = Playthrough.InTheHouse(Difficulty.Practice);
        var works = Prop(game, "stortkugg");
        // These works stay active while the cogwheels are fetched, so they are moved 4.5 units
        // away from where they were conjured.
        works.Position += Vector3.UnitZ * 4.5f;
        game.Hand.playHouseLucka = works.Child("Hatch").Add(new ClipPlayer(new Clip("openToyLock", 5)));
        foreach (var cog in new[] { first, second })
        {
            // Runs before each cogwheel, so the second pass proves that one alone does not open
            // the hatch, whichever comes first.
            Assert.Null(game.Hand.playHouseLucka.Playing);
            game.Fetch(cog);
            game.Use(works);
        }
        Assert.Equal("openToyLock", game.Hand.playHouseLucka.Playing);
    }

    [Fact]
    public void A_teddy_dropped_in_the_cradle_fades_away_before_the_ghost_comes()
    {
        using var game = Playthrough.InTheHouse(Difficulty.Practice);
        var ghost = game.Conjure().Off();
        game.House[Plan.Hall].Volume("Cradle", 18.5f, 19.5f, new Vector3(2, 0.8f, 2)).Add(new teddyInVagga
        {
            quillaven = ghost, gameController = game.The<startNewDay>(), vedmora = game.Vedmora,
            VedmoraStartPos = game.Hand.VedmoraStartPos,
        });
        game.Fetch(ItemKind.teddy);
        game.Teleport(Plan.Hall, 18.5f, 21, Facing.South);
        game.Tap(Key.Q);
        // Delivery has two stages. The day's flag comes within a second of the drop, but the
        // stored preference must wait until the teddy has faded.
        game.Until(() => game.The<startNewDay>().quillavenAppeard, within: 1);
        Assert.False(game.World.Preferences.IsSet(Stored.TeddyInPlace));

        // Until returns the time it waited, so the ghost must come 3.2 to 3.5 seconds after the
        // flag, by which time the preference is set and the dropped copy is gone.
        Assert.InRange(game.Until(() => ghost.Active, within: 4), 3.2f, 3.5f);
        Assert.True(game.World.Preferences.IsSet(Stored.TeddyInPlace));
        Assert.Null(game.World.Find("Teddy(Clone)"));
    }

    [Fact]
    public void A_plank_is_laid_only_at_the_brink()
    {
        using var game = Playthrough.InTheHouse(Difficulty.Practice);
        var hand = game.Hand;
        hand.plankaHole = game.Conjure().Off();
        hand.highlightedPlankaTrigger = game.House[Plan.Hall].Volume("Brink", 18.5f, 19, new Vector3(2)).With(new placePlanka
        {
            holdingPlanka = hand, highlightPlanka = hand.highlightedPlanka, PlaceButton = hand.placeObjectButton, text = game.Conjure(),
        });
        game.Fetch(ItemKind.planka);
        // He stands four units from the middle of the brink, so E must leave the plank in his
        // hand.
        game.Teleport(Plan.Hall, 18.5f, 23, Facing.South);
        game.Tap(Key.E);
        Assert.Equal(ItemKind.planka, hand.Held);

        game.Player.WalkTo(18.5f, 19);
        game.Tap(Key.E);
        Assert.True(hand.plankaHole.Active);
        Assert.Null(hand.Held);
        Assert.False(game.Player.IsOffered(game.House.Hud.PlacePlank));
    }

    [Fact]
    public void The_counters_and_icons_that_no_puzzle_uses_still_work()
    {
        using var game = Playthrough.InTheHouse(Difficulty.Practice);
        var (books, keys, icons) = (game.The<CountBooks>(), game.The<CountKeys>(), game.The<haveObjects>());
        books.Owner.Active = true;
        // Eight calls bring the text to "8 / 8", which is also when the sign for all the books
        // must be showing.
        for (var book = 0; book < 8; book++) books.countUpBooks();
        keys.countUpkeys();
        // Both flags are set, and the door's holder is then expected to carry the tag of an
        // ordinary closed door.
        icons.brakedPlanka1 = icons.brakedPlanka2 = true;
        game.Face(Prop(game, "dooropener"));

        Assert.Equal(("8 / 8", "1", "doorClosed"), (books.bookText.Text, keys.keyCounterParent.Text, icons.plankaDoorHolder.Tag));
        Assert.True(books.allaBooksSkylt.Owner.Active);
        Assert.True(game.The<SeeDooropener>().hitDoorButton.Active);
    }
}
