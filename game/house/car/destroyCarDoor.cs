namespace Vedmora.Game;

/// <summary>Clears the car's broken door away some time after it has come off.</summary>
public sealed class destroyCarDoor : Component
{
    public bool destroyBrokenCardorr;
    public float brokenCardoorTimer = 20;

    protected override void OnFrame()
    {
        if (!destroyBrokenCardorr) return;

        // Lying on the floor, it must not ride along with the car.
        Owner.Reparent(null);
        if ((brokenCardoorTimer -= Dt) <= 0) Owner.Destroy();
    }
}
