namespace Vedmora.Tests;

/// <summary>What no player can do, for setting a test up. They live here so that the autoplayer cannot reach them.</summary>
public static class Shortcuts
{
    extension(Playthrough game)
    {
        /// <summary>A normal game on its first morning, with her sent away.</summary>
        public static Playthrough Alone(int itemSet = 1)
        {
            var alone = Playthrough.InTheHouse(new GameSetup(ItemSet: itemSet));
            alone.SendHerAway();
            return alone;
        }

        /// <summary>Keeps her out of the test until the next morning.</summary>
        public void SendHerAway() => game.Vedmora.Owner.Active = game.Vedmora.Enabled = false;
    }
}
