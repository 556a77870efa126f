namespace Vedmora.Game;

/// <summary>The double wardrobe's left door, which takes the right one with it when it opens and creaks for both.</summary>
public sealed class IfgarderobDoorOpens : Component
{
    public DoubleWardrobe wardrobe;
    public SoundClip gardeDoorsOpen;

    public bool doorsClosed = true;

    protected override void OnFrame()
    {
        if (!doorsClosed || !wardrobe.doorV.IsPlaying(DoubleWardrobe.OpenV)) return;
        doorsClosed = false;
        wardrobe.Release();
        World.Audio.PlayAt(gardeDoorsOpen, Owner.Position);
    }
}
