namespace Vedmora.Game;

/// <summary>Opens the double wardrobe when the player presses its button, or when it turns out to be shut on nobody.</summary>
public sealed class WardrobeLatch : Component
{
    public DoubleWardrobe wardrobe;
    public Button btn1;

    /// <summary>How far from this object he can be and still be inside.</summary>
    public float room;

    protected override void OnStart() => btn1.Clicked += Open;

    /// <summary>He may have backed out as the doors swung, or been carried off to bed.</summary>
    protected override void OnFrame()
    {
        if (wardrobe.nos.playerHiding && Owner.DistanceTo(wardrobe.player.Owner) > room) Open();
    }

    void Open() => wardrobe.doorV.Play(DoubleWardrobe.OpenV);
}
