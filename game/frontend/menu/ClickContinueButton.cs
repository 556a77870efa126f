/*
 * A click sets the loading state, requests the house scene and puts the loading screen over the
 * menu while that request is under way.
 */
namespace Vedmora.Game;

/// <summary>The continue button: loads the house.</summary>
public sealed class ClickContinueButton : Component
{
    public SceneObject LoadingScreen, button;
    public ButtonClicks ljudHolder;
    /// <summary>
    /// While this is true a click does nothing, not even the state change.
    /// </summary>
    public bool buttonPressed;
    public Button btn1;

    protected override void OnStart() => btn1.Clicked += TaskOnClick;

    void TaskOnClick()
    {
        if (buttonPressed) return;
        Constant.instance(World).changeState(ScreenState.LoadingHouse);
        World.Load("Scene");
        LoadingScreen.Active = true;
        ljudHolder.clickButton();
        button.Active = false;
    }
}
