namespace Vedmora.Game;

/// <summary>A pressure plate (tryckplatta) that keeps the sliding door open while the player stands on it.</summary>
public sealed class tryckplatta : Component
{
    public doorSlide slideDoor, soundHolder;
    public haveObjects standOnPlatta;
    public SoundClip tryckplattaLjud;

    /// <summary>An iron lump holds it down, whoever comes and goes.</summary>
    public bool ironKlumpOnPlace;

    Collider? standing;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag != Tags.Player || ironKlumpOnPlace) return;
        World.Audio.PlayAt(tryckplattaLjud, Owner.Position);
        Bear(other);
    }

    protected override void OnLeave(Collider other)
    {
        if (other.Tag == Tags.Player && !ironKlumpOnPlace) Bear(null);
    }

    protected override void OnFrame()
    {
        if (ironKlumpOnPlace) slideDoor.plattaTryck = true;

        // A player who is caught here is never seen to step off.
        else if (standing is { IsLive: false }) Bear(null);
    }

    void Bear(Collider? player)
    {
        standing = player;
        slideDoor.plattaTryck = standOnPlatta.playerStandOnPlatta = player is not null;
        soundHolder.StartSound();
    }
}
