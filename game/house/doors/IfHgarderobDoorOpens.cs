namespace Vedmora.Game;

/// <summary>The double wardrobe's right door, which takes the left one with it when it opens.</summary>
public sealed class IfHgarderobDoorOpens : Component
{
    public DoubleWardrobe wardrobe;

    public bool doorsClosed = true;

    protected override void OnFrame()
    {
        if (!doorsClosed || !wardrobe.doorH.IsPlaying(DoubleWardrobe.OpenH)) return;
        doorsClosed = false;
        wardrobe.Release();
    }
}
