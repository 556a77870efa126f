namespace Vedmora.Game;

/// <summary>Her laughs: one of several when she gives up a search, and a cackle (skratt) at a player shut in the cell.</summary>
public sealed class VedmoraSounds : Component
{
    public SoundClip[] Vlaugh;
    public SoundClip skratt;

    public void startVedmoraSound()
    {
        if (!IsLive) return;
        var voice = Owner.Get<SoundSource>();
        voice.Clip = World.Dice.Pick(Vlaugh);
        voice.Play();
    }

    public void vedmoraSkrattar()
    {
        if (IsLive) World.Audio.PlayAt(skratt, Owner.Position);
    }
}
