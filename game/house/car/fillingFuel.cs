namespace Vedmora.Game;

/// <summary>Fills the car's tank while the player looks at the filler, can in hand, and holds the button.</summary>
public sealed class fillingFuel : Component
{
    public const string Filler = "fueltankPlace";

    const float SecondsToFill = 10;

    public checkTheCar gameController;
    public PickUp pickUpHolder;
    public SceneObject doorRay, fillFuelButton, fillFuelMeter, pickUpButton, fillingGasSoundHolder;
    public Image fillFuealBar;

    /// <summary>The tank's cap (tanklock).</summary>
    [Plays("tanklockOpen", "tanklockClose")]
    public ClipPlayer tanklockAnim;

    public bool playerHoldButton, tanklockAnimPlayed;

    protected override void OnFrame()
    {
        var met = World.Physics.Raycast(doorRay, openDoors.Reach, out var hit, Layers.AllButPlayer);
        if (!met || hit.Tag is Tags.Floor or Tags.Untagged) PutAway();
        else if (hit.Tag == Filler && pickUpHolder.Holds(ItemKind.gascan)) Pour(hit.Object);
        else if (hit.Tag == Filler)
        {
            PutAway();
            pickUpButton.Active = true;
        }
    }

    /// <summary>The ray goes off with the player, and neither the meter nor the gurgling may outlast him.</summary>
    protected override void OnSwitchedOff() => PutAway();

    void Pour(SceneObject filler)
    {
        Switch.On(fillFuelMeter, fillFuelButton);
        fillingGasSoundHolder.Active = playerHoldButton;
        if (!playerHoldButton) return;
        if (!tanklockAnimPlayed) tanklockAnim.Play("tanklockOpen");
        tanklockAnimPlayed = true;
        fillFuealBar.Fill += Dt / SecondsToFill;
        if (fillFuealBar.Fill < 1) return;

        gameController.fuelOK = true;
        filler.Destroy();
        tanklockAnim.Play("tanklockClose");
        PutAway();
    }

    void PutAway()
    {
        Switch.Off(fillFuelButton, fillFuelMeter, fillingGasSoundHolder);
        playerHoldButton = false;
    }
}
