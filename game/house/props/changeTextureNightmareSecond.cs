namespace Vedmora.Game;

/// <summary>Gives its object's second material, if it has one, another picture in nightmare mode.</summary>
public sealed class changeTextureNightmareSecond : Component
{
    public Texture normalTexture, nightmareTexture;

    protected override void OnStart() => Owner.Get<Visual>().SecondTexture = World.IsNightmare ? nightmareTexture : normalTexture;
}
