namespace Vedmora.Game;

/// <summary>The bell (klocka) on the tripwire, which swings and rings when asked.</summary>
public sealed class klockaRinger : Component
{
    public const string Swing = "Klocka";

    public SoundClip klockljud;

    public bool startKlock;

    protected override void OnFrame()
    {
        if (!startKlock) return;
        startKlock = false;
        Owner.Get<SoundSource>().PlayOnce(klockljud);
        Owner.Get<ClipPlayer>().Play(Swing);
    }
}
