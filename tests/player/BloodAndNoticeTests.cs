/*
 * Checks two parts of the on-screen display: the timing of the blood overlays, and the spacing of
 * notices shown together.
 */
namespace Vedmora.Tests;

public sealed class BloodAndNoticeTests
{
    [Fact]
    public void Blood_comes_with_the_blow_fades_by_itself_and_is_renewed_by_a_fresh_wound()
    {
        using var game = Playthrough.InTheHouse(Difficulty.Practice);
        var (blood, hud) = (game.Player.Rig.Blood, game.House.Hud);
        blood.playerHit();
        blood.playerStuck();
        Assert.True(hud.BloodStuck.IsLive);
        // Of the two overlays called for above, the stuck one shows at once and the hit one only
        // after 0.8 seconds.
        Assert.Equal(0.8f, game.Until(() => hud.BloodHit.IsLive, within: 1), tolerance: 0.05f);

        game.Until(() => hud.BloodStuck.Opacity < 0.5f, within: 3);
        // Renewed below half strength, the overlay must still be at full opacity when the hit one
        // has gone, so the new wound restarts the fade.
        blood.playerStuck();
        game.Until(() => !hud.BloodHit.IsLive, within: 2.5f);
        Assert.Equal(1, hud.BloodStuck.Opacity);
        game.Until(() => !hud.BloodStuck.IsLive, within: 3.5f);
    }

    [Fact]
    public void Notices_that_are_on_together_stand_clear_of_each_other()
    {
        using var game = Playthrough.InTheHouse();
        var hud = game.House.Hud;
        SceneObject[] notices = [hud.Notice("day.leave"), hud.SinkingHint("day.extra").Owner, hud.Notice("day.last")];
        Switch.On(notices);
        game.Run(1);
        // Three notices give two neighbouring pairs, and in each the first must end at a lower Y
        // than the second begins.
        var rects = notices.Select(notice => notice.Get<Label>().Rect).ToList();
        Assert.All(rects.Zip(rects.Skip(1)), pair => Assert.True(pair.First.At(Vector2.One).Y < pair.Second.Origin.Y));
    }
}
