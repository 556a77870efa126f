namespace Vedmora.Game;

/// <summary>The two ways a weapon fells her. Either makes her forget the teddy and the spider.</summary>
public static class Hits
{
    extension(EnemyAIVedmora her)
    {
        public void HitByDart() => (her.hitByArrow, her.spiderIsDead, her.playerHaveTeddy) = (true, false, false);

        public void HitByShot() => (her.hitByGun, her.spiderIsDead, her.playerHaveTeddy) = (true, false, false);
    }
}
