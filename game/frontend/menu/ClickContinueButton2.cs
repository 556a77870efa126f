namespace Vedmora.Game;

/// <summary>The start button of the difficulty panel: shows the last screen before the house.</summary>
public sealed class ClickContinueButton2 : Component
{
    public SceneObject LoadingScreen, allButtons, optionBackground;
    public ButtonClicks ljudHolder;
    public bool buttonPressed;
    public Button btn1;

    protected override void OnStart() => btn1.Clicked += TaskOnClick;

    void TaskOnClick()
    {
        Constant.instance(World).changeState(ScreenState.SecondStartPressed);
        if (buttonPressed) return;
        (LoadingScreen.Active, allButtons.Active, optionBackground.Active) = (true, false, false);
        ljudHolder.clickButton();
    }
}
