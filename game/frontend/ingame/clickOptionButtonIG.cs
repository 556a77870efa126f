namespace Vedmora.Game;

/// <summary>The options button in the house: stops the game, hides the controls and opens the menu.</summary>
public sealed class clickOptionButtonIG : Component
{
    public SceneObject optionMenu, optionButton, joystick, crouchButton, bedButtons, carControls, diffButtons;
    public backgroundSound soundHolder;
    public Button btn1;

    SceneObject[] hidden = [];

    /// <summary>Brings back only what was showing, so that a pause does not hand a hidden or trapped player his legs.</summary>
    public void RestoreControls()
    {
        foreach (var control in hidden) control.Active = true;
    }

    protected override void OnStart() => btn1.Clicked += TaskOnClick;

    void TaskOnClick()
    {
        World.Clock.Scale = 0;
        optionMenu.Active = true;
        Constant.instance(World).changeState(ScreenState.InGameOptions);
        hidden = [.. new[] { optionButton, joystick, crouchButton, bedButtons, carControls, diffButtons }.Where(control => control.Active)];
        foreach (var control in hidden) control.Active = false;
        soundHolder.buttonClick();
    }
}
