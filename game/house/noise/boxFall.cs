namespace Vedmora.Game;

/// <summary>The sound of something landing on the ground outside, which she does not hear.</summary>
public sealed class boxFall : Component
{
    public SoundClip boxLjud;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Terrain) Owner.Get<SoundSource>().PlayOnce(boxLjud);
    }
}
