namespace Vedmora.Game;

/// <summary>Scores the follower: the hunting music while it is on the player, harsher music and a swish once it strikes at him.</summary>
public sealed class FollowerScore : Component
{
    public AIfollow follower;
    public FadeHuntMusic music;
    public soundEffects2 board;

    bool striking;

    protected override void OnFrame()
    {
        var hunting = follower is { IsLive: true, seePlayer: true };

        // A fade that is turned round half way would stay there, so each is left to finish first.
        if (music.momHunt == music.stopFade) music.momHunt = hunting && World.Preferences.GetInt(Stored.MusicOff) == 0;
        if (!music.playMusic) music.NotfightQuillaven();

        var struck = striking;
        striking = hunting && follower.attackingPlayer;
        if (!striking || struck) return;
        board.swordSwing();
        music.fightQuillaven();
    }
}
