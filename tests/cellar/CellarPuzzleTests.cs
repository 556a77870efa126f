/*
 * Solves the cellar's puzzles as a player would: the screwed plates, the sliding plates over the
 * sparkplug, the cistern's sliding door, the hidden room and the wall before the vestry. Most
 * tests first show that the way is barred, then do the deed and take or reach what was behind it.
 * The door tests read two flags of doorSlide, maxH when it stands fully open and maxV when it is
 * fully shut. Plates and Click serve only the sliding plates.
 */
namespace Vedmora.Tests;

public sealed class CellarPuzzleTests
{
    [Theory]
    [InlineData("two-screw plate", ItemKind.hanglockKey, "screw1", "screw2")]
    [InlineData("four-screw plate", ItemKind.wrench, "screwout1", "screwout2", "screwout3", "screwout4")]
    public void A_screw_plate_gives_up_its_item_after_the_last_screw(string spot, ItemKind inside, params string[] screws)
    {
        using var game = Playthrough.Alone();
        var (item, plate) = (game.Tagged(inside.Tag), game.House.Spots[spot].Parent!.FindChild("Screw plate")!);
        // With no screwdriver in hand, the first screw gives only the hint.
        game.Use(screws[0]);
        Assert.Equal(Hint.NeedscrewdriverText, game.HintShown);

        game.Fetch(ItemKind.screwdriver);
        foreach (var tag in screws)
        {
            // Checked before each screw, the last one included, so the item must stay out of reach
            // while even one screw holds.
            Assert.Null(game.PlaceToReach(item));
            var screw = game.Tagged(tag);
            game.Use(screw);
            game.Run(1.2f);
            Assert.False(screw.Exists);
        }

        game.Run(3);
        // Forward points out of the plate's face, so a Y near 1 or -1 means it lies flat. Above
        // 0.9 is within about 26 degrees of level.
        Assert.True(Math.Abs(plate.Forward.Y) > 0.9f, "The plate lies flat on the floor.");
        // The falling plate must not count as a noise that draws her.
        Assert.False(game.Vedmora.vedmoraHearObject);
        game.Use(item);
        Assert.Equal(inside, game.Hand.Held);
    }

    [Fact]
    public void However_the_plates_are_pushed_they_stay_on_the_board_and_can_uncover_the_item()
    {
        using var game = Playthrough.Alone();
        var (box, item, dice) = (game.World.Registered<PlateBox>()!, game.Tagged(ItemKind.sparkplug.Tag), new Dice(3));
        // Counts the nine places row by row: place 5 is column 2, row 1.
        var places = Enumerable.Range(0, 9).Select(place => box.PointOf(place % 3, place / 3)).ToList();
        Assert.Null(game.PlaceToReach(item));
        game.Teleport(Plan.Cistern, 17.6f, 6.6f, Facing.West);

        for (var push = 0; push < 80; push++)
        {
            Click(game, dice.Pick(places));
            // Eight plates on nine places leave one free. A plate stuck halfway or two on one
            // place would bring the count below eight.
            Assert.Equal(8, places.Count(place => Plates(game).Any(plate => Vector3.Distance(plate, place) < 0.01f)));
        }
        Assert.True(game.World.Find("hint.plates") is not null, "He is told that the plates slide.");

        // The solution is copied to a list first, because each click moves a plate while the loop
        // is still running.
        foreach (var point in box.Solution().ToList()) Click(game, point);
        game.Use(item);
        Assert.Equal(ItemKind.sparkplug, game.Hand.Held);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void He_gets_into_the_cistern_and_out_again_alone(bool crouching)
    {
        using var game = Playthrough.Alone();
        var door = game.The<doorSlide>();
        game.Teleport(Plan.CellarHall, 20.6f, 14.6f, Facing.South);
        game.Player.Crouch(crouching);
        // The first pass goes in and the second comes back out. The door has to shut behind him
        // both times, crouching or not, and fall silent.
        foreach (var z in new[] { 7.4f, 14.6f })
        {
            game.Player.WalkTo(20.6f, z);
            game.Until(() => door.maxV, within: 2);
            game.Frames();
            Assert.False(door.Owner.Get<SoundSource>().IsPlaying);
        }
    }

    [Fact]
    public void The_sliding_door_closes_on_nobody_bars_her_way_and_never_shuts_her_in()
    {
        using var game = Playthrough.InTheHouse();
        var (door, cistern) = (game.The<doorSlide>(), game.House[Plan.Cistern]);
        // The noise inside the cistern gives her a reason to go in, so only the shut door keeps
        // her out.
        game.World.Spawn(Noises.FallingNoise, cistern.Put("Noise", 16, 2, up: 0.5f));
        Assert.False(game.Passes(() => game.RoomOf(game.Vedmora) == "Cistern", within: 15));

        // Starting inside, she has to find her own way out, and the door must then shut behind
        // her.
        game.Vedmora.PutAt(cistern.At(17, 8));
        game.Until(() => game.RoomOf(game.Vedmora) != "Cistern", within: 100);
        game.Until(() => door.maxV, within: 15);

        game.SendHerAway();
        game.Teleport(Plan.CellarHall, 20.6f, 13, Facing.South);
        game.Player.WalkTo(20.6f, 11);
        game.Run(3);
        // He has stood in the doorway for three seconds, so the door has to stay fully open.
        Assert.True(door.maxH);

        game.Teleport(Plan.CellarHall, 20.6f, 13);
        // He disappears from beside the door without walking away, and the door must not go on
        // waiting for him.
        game.House.Player.Body.Active = false;
        game.House.Player.Body.Position = game.House[Plan.Bedroom1].At(8, 20);
        game.Until(() => door.maxV, within: 2);
    }

    /// <param name="x">Where on its track the item lies while the door stands open.</param>
    [Theory]
    [InlineData(ItemKind.safeKey, 21)]
    [InlineData(ItemKind.hammare, 20)]
    [InlineData(ItemKind.hammare, 21.5f)]
    public void The_sliding_door_shuts_on_nothing_that_lay_on_its_track(ItemKind kind, float x)
    {
        using var game = Playthrough.Alone();
        var door = game.The<doorSlide>();
        var leaf = door.Owner.Get<Collider>();
        // Stands in for someone on the plate: true opens the door, false lets it shut.
        door.plattaTryck = true;
        game.Until(() => door.maxH, within: 5);
        // The item is dropped in line with the leaf's thickness, so that it lies where the leaf
        // will pass.
        var item = game.World.Spawn(Items.Of(kind).Drop.Template, new Vector3(x, leaf.Bounds.Min.Y + 0.2f, leaf.Bounds.Centre.Z), Turn.Yaw(30));
        game.Run(1.5f);
        var lying = item.Position;

        door.plattaTryck = false;
        game.Until(() => door.maxV, within: 5);
        game.Run(1);
        Assert.Equal(0, Visit.PointsInside(leaf, item, new Vector3(0.2f, 0.04f, 0.2f)));
        // The closing leaf may push the item along, but not down into the floor nor more than 2
        // past ShutX.
        Assert.True(item.Position.Y > lying.Y - 0.02f && item.Position.X < doorSlide.ShutX + 2, $"It lay at {lying} and lies at {item.Position}.");
    }

    [Fact]
    public void The_button_and_a_step_open_the_hidden_room_where_the_teddy_sits()
    {
        using var game = Playthrough.Alone();
        game.Teleport(Plan.BoilerRoom, 31, 18, Facing.East);
        // The same spot is passed on the way to X 37 below, so this shows that the wall was closed
        // before the button was used.
        Assert.False(game.Player.TryWalkTo(new Vector3(36, 0, 18.2f)));

        game.Use("secretdoorbutton");
        game.Player.WalkTo(32, 18.2f);
        game.Player.WalkTo(37, 18.2f);
        game.Use(ItemKind.teddy.Tag);
        Assert.Equal(ItemKind.teddy, game.Hand.Held);
    }

    [Fact]
    public void The_book_sinks_the_wall_before_the_vestry()
    {
        using var game = Playthrough.Alone();
        var opening = game.House[Plan.BoilerRoom].DoorwayTo(Plan.Vestry).Opening;
        game.Use("bookplace");
        // Without the book the place gives only a hint, and the wall stays up.
        Assert.Equal(Hint.MaybePutSomethingHereText, game.HintShown);
        Assert.True(opening.IsShut!());

        game.Fetch(ItemKind.book);
        game.Use("bookplace");
        game.Run(3);
        game.Player.WalkTo(30, 17);
        game.Player.WalkTo(30, 13.5f);
        Assert.False(opening.IsShut!());
    }

    /// <summary>
    /// Nothing is stored: each pass over the result reads the plates where they are at that moment,
    /// which the count after every push relies on.
    /// </summary>
    static IEnumerable<Vector3> Plates(Playthrough game) =>
        game.House[Plan.Cistern].Root.Below<plattaflyttas>().Select(plate => plate.Owner.Position);

    /// <summary>
    /// A press acts on what the player looks at, so the look has to come first.
    /// </summary>
    static void Click(Playthrough game, Vector3 point)
    {
        game.Player.LookAt(point);
        game.Player.Press(Key.Mouse);
    }
}
