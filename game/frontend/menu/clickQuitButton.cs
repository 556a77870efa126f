/*
 * Subscribes to its button at the start; a click plays the sound and then quits.
 */
namespace Vedmora.Game;

/// <summary>The quit button.</summary>
public sealed class clickQuitButton : Component
{
    public ButtonClicks ljudHolder;
    public Button btn1;

    protected override void OnStart() => btn1.Clicked += TaskOnClick;

    void TaskOnClick()
    {
        ljudHolder.clickButton();
        World.Quit();
    }
}
