/*
 * Plays through the cell trap in the attic: walking in shuts the door and raises the alarm, and
 * two pins, her own hand or a hammer used beforehand undo it. BeforeTheCell puts the player
 * outside with her switched off, and a test switches her on at the moment she should matter.
 * WalkIntoTheTrap, TakeTheBait and PullBothPins are the steps the tests combine, and the door's
 * tag and her flags tell the outcome.
 */
namespace Vedmora.Tests;

public sealed class CellTests
{
    /// <summary>
    /// Her Enabled flag is off so the alarm does not bring her; tests that need her turn it on
    /// later.
    /// </summary>
    static Playthrough BeforeTheCell()
    {
        var game = Playthrough.InTheHouse();
        game.Vedmora.Enabled = false;
        game.Teleport(Plan.CellRoom, 37.2f, 16);
        return game;
    }

    /// <summary>
    /// Waits for the door's tag, not just for his arrival, since the door locks a moment after he
    /// steps in.
    /// </summary>
    static prisonDoorOpenClose WalkIntoTheTrap(Playthrough game)
    {
        var door = game.The<prisonDoorOpenClose>();
        game.Player.WalkTo(37.2f, 21);
        game.Until(() => door.Owner.Tag == prisonDoorOpenClose.LockedTag, within: 2);
        return door;
    }

    static void PullBothPins(Playthrough game)
    {
        foreach (var pin in new[] { "sprint1", "sprint2" })
        {
            game.UseAt(game.Tagged(pin).Position);
        }
        // Gives the door 5 seconds to open before anyone tries to walk through.
        game.Run(5);
    }

    /// <summary>
    /// Getting to the bait needs a way in, so on an open cell this also proves that he can enter.
    /// </summary>
    static void TakeTheBait(Playthrough game)
    {
        game.Player.WalkTo(37.2f, 20);
        game.Player.WalkTo(32.5f, 21.5f);
        game.UseAt(game.House.Spots["cell"].Position + Vector3.UnitY * 0.1f);
        Assert.Equal(ItemKind.gunDel1, game.Hand.Held);
    }

    [Fact]
    public void The_duct_takes_him_only_crouching_and_shuts_her_eyes()
    {
        using var game = Playthrough.InTheHouse(Difficulty.Practice);
        game.Teleport(Plan.AtticLanding, 28, 9.5f);
        // Standing, he must fail to get through; the same walk succeeds once he crouches.
        Assert.False(game.Player.TryWalkTo(new Vector3(31.5f, 0, 9.5f)));

        game.Player.Crouch();
        game.Player.WalkTo(31.5f, 9.5f);
        Assert.True(game.Vedmora.playerInHole);
        // Inside the duct he is not offered the crouch prompt; he stands up only at z = 12.4, in
        // the room beyond.
        Assert.False(game.Player.IsOffered(game.House.Hud.Crouch));
        game.Player.WalkTo(31.5f, 12.4f);
        game.Player.Crouch(down: false);
        Assert.Equal("Cell room", game.Player.Room);
    }

    [Fact]
    public void The_cell_shuts_on_him_and_the_two_pins_let_him_out_with_the_bait()
    {
        using var game = BeforeTheCell();
        var door = WalkIntoTheTrap(game);
        Assert.True(game.Vedmora.playerInPrison && game.Vedmora.vedmoraHearObject);
        Assert.Null(game.World.Find("PlankaVind"));
        Assert.True(game.Says("hint.cellPins"));
        TakeTheBait(game);
        game.Player.WalkTo(37.2f, 20);
        // The door is still shut even with the bait in his hand, so taking it does not free him.
        Assert.False(game.Player.TryWalkTo(new Vector3(37.2f, 0, 16)));
        game.Run(30);
        Assert.True(door.sparcle1.Active && door.sparcle2.Active);
        // The hint shown when the door shut must be gone 30 seconds later.
        Assert.False(game.Says("hint.cellPins"));

        PullBothPins(game);

        game.Player.WalkTo(37.2f, 13.5f);
        Assert.False(game.Vedmora.playerInPrison || game.Vedmora.playerHiding || door.sparcle1.Active);
        Assert.True(door.camSound.soundOff);
    }

    [Fact]
    public void The_alarm_brings_her_to_gloat_and_a_second_noise_makes_her_open_the_door()
    {
        using var game = BeforeTheCell();
        var door = WalkIntoTheTrap(game);
        TakeTheBait(game);
        game.Player.WalkTo(37.2f, 22);
        // Only now can she come, after he has taken the bait undisturbed.
        game.Vedmora.Enabled = true;
        game.Until(() => game.The<vedmoraClosePrisondoor>().firstTime, within: 90);
        // On her first visit she must leave him alone: for 20 seconds the door stays shut and he
        // is not caught.
        game.Run(20);
        Assert.False(door.DoorOpen || game.Vedmora.playerGetCaught);

        // Dropping the gun part he holds makes the second noise.
        game.Tap(Key.Q);

        game.Until(() => door.DoorOpen, within: 90);
        game.Until(() => game.Vedmora.playerGetCaught, within: 20);
        game.UntilTheNextMorning();
        game.Vedmora.Enabled = false;
        game.Teleport(Plan.CellRoom, 37.2f, 16);
        game.Player.WalkTo(37.2f, 22);
        game.Run(2);
        // Walking in again the next day must not shut the door: the trap does not spring twice.
        Assert.True(door.DoorOpen);
    }

    [Fact]
    public void Once_he_has_got_out_behind_her_back_she_comes_for_noises_again()
    {
        using var game = BeforeTheCell();
        WalkIntoTheTrap(game);
        game.Vedmora.Enabled = true;
        game.Until(() => game.Vedmora.prisondoorClosed, within: 90);
        game.Run(10);
        // Sends her away and switches her off, so that he pulls the pins and leaves without her
        // seeing it.
        game.PostHer(game.House.Vedmora.StartPos.Position, Facing.South);
        game.Vedmora.Enabled = false;
        game.Player.WalkTo(37.2f, 20);
        PullBothPins(game);
        game.Player.WalkTo(37.2f, 13.5f);

        game.Vedmora.Enabled = true;
        // If she still believed him locked in, she would not answer this noise; she has to go and
        // search in the kitchen.
        game.MakeNoiseAt(game.World.Find("Nav3")!);
        game.Until(() => game.Vedmora.VedmoraSearching, within: 30);
        game.Run(2);
        Assert.Equal(Plan.Kitchen.Name, game.HerRoom);
    }

    [Fact]
    public void The_hammer_disarms_it_from_the_doorway()
    {
        using var game = BeforeTheCell();
        game.Fetch(ItemKind.hammare);
        // He aims at the camera from outside, before setting foot in the cell.
        game.Teleport(Plan.CellRoom, 37.2f, 16);
        game.UseAt(game.Tagged("camera").Position);

        TakeTheBait(game);

        Assert.True(game.The<prisonDoorOpenClose>().DoorOpen);
    }

    [Fact]
    public void A_cell_left_shut_by_a_lost_day_is_opened_from_outside()
    {
        using var game = BeforeTheCell();
        WalkIntoTheTrap(game);
        // The day is lost with the door still shut, which must clear playerInPrison but leaves the
        // pins to be pulled.
        game.LoseTheDay();
        game.Vedmora.Enabled = false;
        Assert.False(game.Vedmora.playerInPrison);

        // He stands outside this time, so the pins have to be within reach from this side as well.
        game.Teleport(Plan.CellRoom, 37.2f, 16);
        PullBothPins(game);

        TakeTheBait(game);
    }
}
