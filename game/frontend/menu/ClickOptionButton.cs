namespace Vedmora.Game;

/// <summary>Looks pressed while a finger is down, and opens the options when the last one lifts.</summary>
public sealed class ClickOptionButton : Component
{
    /// <summary>How far a press pushes the button to the right, in units of the canvas, so that it shows at any window size.</summary>
    static readonly Vector3 Push = new(6, 0, 0);

    public ButtonClicks ljudHolder;
    public SceneObject OptionsMenu, MenuButtons;

    bool buttonPressed, buttonsounds;

    /// <summary>Where the menu put the button, taken at its first press.</summary>
    Vector3? atRest;

    protected override void OnFrame()
    {
        if (World.Input.Touches.Count > 0)
        {
            buttonPressed = true;
            atRest ??= Owner.LocalPosition;
            Owner.LocalPosition = atRest.Value + Push;
            if (!buttonsounds) ljudHolder.clickButton();
            buttonsounds = true;
        }
        else if (buttonPressed)
        {
            LetGo();
            (OptionsMenu.Active, MenuButtons.Active) = (true, false);
        }
    }

    // A press that slid off the button is not a click.
    protected override void OnSwitchedOff() => LetGo();

    void LetGo()
    {
        buttonPressed = false;
        if (atRest is { } place) Owner.LocalPosition = place;
    }
}
