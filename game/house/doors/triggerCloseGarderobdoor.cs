namespace Vedmora.Game;

/// <summary>The inside of the double wardrobe (garderob), which shuts its doors on the player as he steps in.</summary>
public sealed class triggerCloseGarderobdoor : Component
{
    public DoubleWardrobe wardrobe;
    public SoundClip gardeDoorsClose;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        wardrobe.ShutOnPlayer();
        World.Audio.PlayAt(gardeDoorsClose, Owner.Position);
    }
}
