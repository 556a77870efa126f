namespace Vedmora.Game;

/// <summary>The place where the car loses its bonnet (motorhuv).</summary>
public sealed class motorhuvLoss : Component
{
    public SceneObject motorhuv;

    public bool MotorhuvLoss;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag != Tags.Car || MotorhuvLoss) return;
        MotorhuvLoss = true;
        CarParts.ThrowOffLid(motorhuv);
    }
}
