namespace Vedmora.Game;

/// <summary>Lets its object drop, with a sound, the first time the player passes.</summary>
public sealed class disableKinematic : Component
{
    public SoundClip sound;

    public bool done;

    protected override void OnEnter(Collider other)
    {
        if (done || other.Tag != Tags.Player) return;
        done = true;
        Owner.Get<Body>().Kinematic = false;
        Owner.Get<SoundSource>().PlayOnce(sound);
    }
}
