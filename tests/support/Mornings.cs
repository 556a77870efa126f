/*
 * Carries a playthrough through the loss of a day into the next morning, then checks that view,
 * screen and keys work again. The control check does no waiting, so the morning must already have
 * come.
 */
namespace Vedmora.Tests;

/// <summary>Steps shared by the tests in which a day is lost.</summary>
public static class Mornings
{
    extension(Playthrough game)
    {
        public void LoseTheDay()
        {
            game.House.Player.Caught.explodingPlayer = true;
            game.UntilTheNextMorning();
        }

        public void UntilTheNextMorning()
        {
            // Today's number is copied before the wait, so call this while the old day still
            // counts. From day 1 the counter must end at exactly 2; 3 fails.
            var (days, today) = (game.The<startNewDay>(), game.The<startNewDay>().daysCounter);
            game.Until(() => days.daysCounter > today, within: 30);
            game.UntilMorning();
            Assert.Equal(today + 1, days.daysCounter);
        }

        /// <summary>Tries the keys from where the player stands in the morning, and leaves her sent away.</summary>
        public void AssertEveryControlWorks()
        {
            var (player, hud) = (game.Player, game.House.Hud);
            game.SendHerAway();
            Assert.Same(player.Rig.Camera, game.World.View.Camera);
            Assert.Equal(playerCaught.UsualView, player.Rig.Camera.FieldOfView);
            Assert.Equal(0, hud.BlackScreen.Opacity);
            // Allows a tilt of about 2.5 degrees, since the cosine of that is 0.999.
            Assert.True(player.Rig.Camera.Owner.Up.Y > 0.999f);
            Assert.True(player.IsOffered(hud.Options));
            Assert.All([hud.CentreDot, hud.DropHolder, hud.ShootHolder, hud.RemoteAndSprayHolder], shown => Assert.True(shown.IsLive));
            Assert.False(game.The<PickUp>().playerTaken || game.The<openDoors>().playerTaken || player.IsOffered(hud.Trap));

            player.Crouch();
            player.Crouch(false);
            player.WalkTo(5.8f, 24.6f);
            player.Press(Key.F);
            // The flag is read from her component, though she was disabled above.
            Assert.True(game.Vedmora.hidingUnderBed1);
            player.Press(Key.F);
        }
    }
}
