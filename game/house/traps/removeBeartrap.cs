namespace Vedmora.Game;

/// <summary>The release button of a bear trap: a still touch anywhere pulls at the trap, and letting go drains the bar.</summary>
public sealed class removeBeartrap : Component
{
    public Image removeBar;
    public seeBearTrap rayHolder;

    public bool PressButton, seeTrap, playerTaken;

    protected override void OnStart() => removeBar.Fill = 0;

    /// <summary>A button that is taken away, as a catch takes it, is let go: nothing goes on pulling at the trap in its name.</summary>
    protected override void OnSwitchedOff() => PressButton = rayHolder.destroyTrap = false;

    protected override void OnFrame()
    {
        if (playerTaken) return;
        rayHolder.ForgetRemovedTrap();
        PressButton = seeTrap && IsHeld();
        rayHolder.destroyTrap = PressButton;
        if (!PressButton) removeBar.Fill = seeTrap ? removeBar.Fill - Dt : 0;
    }

    bool IsHeld()
    {
        var held = PressButton;
        var touches = World.Input.Touches;
        for (var i = 0; i < touches.Count; i++)
            if (touches[i].Phase is TouchPhase.Stationary or TouchPhase.Ended) held = touches[i].Phase == TouchPhase.Stationary;
        return held;
    }
}
