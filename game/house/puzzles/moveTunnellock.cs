namespace Vedmora.Game;

/// <summary>The lid (lock) across the tunnel, which swings aside when the player crawls into it.</summary>
public sealed class moveTunnellock : Component
{
    public const string Clip = "TunnelLock";

    const float GoneAfter = 20;

    [Plays(Clip)] public ClipPlayer lid;
    public SoundClip ObjectLjud;

    public bool LockMoved;

    protected override void OnEnter(Collider other)
    {
        if (LockMoved || other.Tag != Tags.Player) return;
        LockMoved = true;
        lid.Play(Clip);
        Owner.Get<SoundSource>().PlayOnce(ObjectLjud);
        Owner.LetThrough(other);
        Owner.Destroy(GoneAfter);
    }
}
