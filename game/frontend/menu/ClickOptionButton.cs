namespace Vedmora.Game;

/// <summary>Looks pressed while a finger is down, and opens the options when the last one lifts.</summary>
public sealed class ClickOptionButton : Component
{
    static readonly Vector3 Pressed = new(-0.25f, -0.04f, 2), AtRest = new(-0.28f, -0.04f, 2);

    public ButtonClicks ljudHolder;
    public SceneObject OptionsMenu, MenuButtons;

    bool buttonPressed, buttonsounds;

    protected override void OnFrame()
    {
        if (World.Input.Touches.Count > 0)
        {
            buttonPressed = true;
            Owner.LocalPosition = Pressed;
            if (!buttonsounds) ljudHolder.clickButton();
            buttonsounds = true;
        }
        else if (buttonPressed)
        {
            Owner.LocalPosition = AtRest;
            (OptionsMenu.Active, MenuButtons.Active) = (true, false);
        }
    }

    // A press that slid off the button is not a click.
    protected override void OnSwitchedOff() => buttonPressed = false;
}
