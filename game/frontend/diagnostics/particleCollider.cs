namespace Vedmora.Game;

/// <summary>Logs when its particles touch the vase that stands in for her while a spray is tuned.</summary>
public sealed class particleCollider : Component
{
    protected override void OnParticleHit(SceneObject other)
    {
        if (other.Tag == "vas") World.Log.Write("Hit Vedmora");
    }
}
