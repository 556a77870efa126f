namespace Vedmora.Game;

/// <summary>Gives its object another picture in nightmare mode.</summary>
public sealed class changeTextureNightmare : Component
{
    public Texture normalTexture, nightmareTexture;

    protected override void OnStart() => Owner.Get<Visual>().Texture = World.IsNightmare ? nightmareTexture : normalTexture;
}
