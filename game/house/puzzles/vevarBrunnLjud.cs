namespace Vedmora.Game;

/// <summary>The squeal of the well's winch, for as long as it turns (brunn: well, ljud: sound).</summary>
public sealed class vevarBrunnLjud : Component
{
    public SoundSource audioSource;
    public SoundClip vevLjud;

    public bool PlayerVevar;

    bool soundPlaying;

    public void vevar()
    {
        PlayerVevar = true;
        KeepUp();
    }

    public void vevarInte()
    {
        PlayerVevar = false;
        KeepUp();
    }

    protected override void OnFrame() => KeepUp();

    void KeepUp()
    {
        if (soundPlaying == PlayerVevar) return;
        (soundPlaying, audioSource.Clip) = (PlayerVevar, vevLjud);
        if (soundPlaying) audioSource.Play();
        else audioSource.Stop();
    }
}
