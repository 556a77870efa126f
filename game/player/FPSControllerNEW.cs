namespace Vedmora.Game;

public sealed class FPSControllerNEW : Component
{
    public float forwardSpeed = 4, backwardSpeed = 1, sidestepSpeed = 1;
    public bool day2, day3;
    
    public void Hold() => (forwardSpeed, backwardSpeed, sidestepSpeed) = (0, 0, 0);
    
    public void Release() => (forwardSpeed, backwardSpeed, sidestepSpeed) = (5, 4, 5);
}
