namespace Vedmora.Game;

/// <summary>The sound (ljud) of her knocked-out body meeting the floor.</summary>
public sealed class ragdollFallSound : Component
{
    public SoundClip ObjectLjud;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Floor) Owner.Speaker.PlayOnce(ObjectLjud);
    }
}
