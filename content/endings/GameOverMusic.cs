namespace Vedmora.Content;

/// <summary>The dirge that takes over from the house's music when the days have run out, and the bell under the last words.</summary>
static class GameOverMusic
{
    public static void Build(playerDead ending)
    {
        var dirge = ending.World.Create("Game-over music").With(new gameOverScenes(), new DiesAway())
            .Add(new SoundSource { Clip = Sounds.GameOverMusic, Loops = true, Placed = false });

        // The three scenes open with the blood; in practice there are only the words.
        ending.bloodscreenEnd.Add(new WhenSwitched(Begin));
        ending.gameOverText.With(new WhenSwitched(Begin), Stagecraft.Cue(Sounds.GameOver));

        void Begin(bool shown)
        {
            if (!shown || dirge.IsPlaying) return;
            ending.musicHolder.Active = false;
            dirge.Play();
        }
    }
}
