namespace Vedmora.Game;

public sealed class EnemyEye : Component
{
    public float seeRange;
}
