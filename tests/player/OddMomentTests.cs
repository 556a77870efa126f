/*
 * Each test sets up an awkward moment, presses the key that matters, and then checks that the game
 * carries on properly. Two of them hide him under the first bed, before she wakes and while she
 * searches, and the third presses E beside a window while a trap holds him.
 */
namespace Vedmora.Tests;

/// <summary>Keys pressed at the moments nobody plans for.</summary>
public sealed class OddMomentTests
{
    [Fact]
    public void He_can_dive_under_the_bed_before_she_has_woken()
    {
        using var game = Playthrough.InBed(new GameSetup());
        var (player, hud) = (game.Player, game.House.Hud);
        game.Until(() => player.Rig.Body.Active, within: 25);
        player.HoldUntil([Key.D], () => player.IsOffered(hud.Beds[0]), within: 0.8f);
        player.Press(Key.F);
        // The flag has to be set although her own script is not running yet.
        Assert.True(game.Vedmora is { hidingUnderBed1: true, Enabled: false });

        game.Run(3);
        // Hiding early must not keep her from waking: she is either walking or pausing at a
        // waypoint.
        Assert.True(game.HerAgent.IsMoving || game.Vedmora.waypointStop);
        Assert.False(player.IsOffered(hud.Crouch));
        player.Press(Key.F);
        game.AssertEveryControlWorks();
    }

    [Fact]
    public void Found_under_the_bed_he_lets_go_of_what_he_holds_however_slow_the_frames()
    {
        using var game = Playthrough.InTheHouse();
        game.Fetch(ItemKind.teddy);
        game.Teleport(Plan.Bedroom1, 5.8f, 24.6f);
        game.Player.Press(Key.F);
        game.Until(() => game.Vedmora.vedmoraLookUnderBed, within: 60);

        // Frames are stretched only once she has looked under the bed, so it is the capture itself
        // that runs slowly.
        game.FrameSeconds = Clock.LongestFrame;
        game.UntilTheNextMorning();
        Assert.Null(game.Hand.Held);
    }

    [Fact]
    public void A_trap_under_the_window_keeps_him_from_climbing_out()
    {
        using var game = Playthrough.Alone();
        game.Teleport(Plan.Kitchen, 7, 2.3f, Facing.South);
        Assert.True(game.Player.IsOffered(game.House.Hud.OpenDoor));

        var trap = game.World.Spawn(BearTraps.Iron, game.Player.Feet + Vector3.UnitY * 0.05f, Quaternion.Identity).Get<BearTrap>();
        game.Until(() => trap.playerStuck, within: 1);
        game.Frames(2);
        game.Player.Press(Key.E);
        // Three seconds is longer than a climb takes, so he would be in the yard by now if E had
        // worked.
        game.Run(3);
        Assert.Equal(Plan.Kitchen.Name, game.Player.Room);
    }
}
