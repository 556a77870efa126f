namespace Vedmora.Game;

/// <summary>The sound of something landing on the floor, too slight for her to hear.</summary>
public sealed class onlySound : Component
{
    public SoundClip ObjectLjud;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Floor) Owner.Get<SoundSource>().PlayOnce(ObjectLjud);
    }
}
