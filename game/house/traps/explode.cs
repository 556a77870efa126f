namespace Vedmora.Game;

/// <summary>The gas can, which a shot turns into a blast.</summary>
public sealed class explode : Component
{
    public SceneObject explosion;

    /// <summary>The can itself.</summary>
    public Visual parent;

    public void explodeNow()
    {
        explosion.Active = true;
        parent.Enabled = false;
    }
}
