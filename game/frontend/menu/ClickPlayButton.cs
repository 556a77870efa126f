/*
 * The first click swaps the main panel's objects for those of the difficulty panel and plays the
 * sound; buttonPressed then holds off a second swap.
 */
namespace Vedmora.Game;

/// <summary>The play button: opens the difficulty panel.</summary>
public sealed class ClickPlayButton : Component
{
    public SceneObject allButtons, OptionButtons, Menubackground, optionbackground;
    public ButtonClicks ljudHolder;
    public Button btn1;

    public bool buttonPressed;

    protected override void OnStart() => btn1.Clicked += TaskOnClick;

    void TaskOnClick()
    {
        // Comes before the guard, so a repeated click still sets PlayPressed.
        Constant.instance(World).changeState(ScreenState.PlayPressed);
        if (buttonPressed) return;
        buttonPressed = true;
        (Menubackground.Active, optionbackground.Active, allButtons.Active, OptionButtons.Active) = (false, true, false, true);
        ljudHolder.clickButton();
    }
}
