namespace Vedmora.Game;

/// <summary>What the two screw plates have in common: screws that come out, and a plate that falls after the last.</summary>
static class ScrewedPlate
{
    const float Unscrewing = 0.8f, Hangs = 1;

    public static Routine TakeOut(SceneObject screw)
    {
        yield return Wait.Seconds(Unscrewing);
        screw.Destroy();
    }

    public static Routine Fall(SceneObject plate)
    {
        yield return Wait.Seconds(Hangs);
        plate.Get<Body>().Kinematic = false;

        // It may land on something that the player has dropped, so from now on his look rays pass through it.
        plate.Layer = Layers.Player;
    }
}
