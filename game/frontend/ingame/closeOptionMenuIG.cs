namespace Vedmora.Game;

/// <summary>The resume button: closes the options menu and stores the look sensitivity.</summary>
public sealed class closeOptionMenuIG : Component
{
    public clickOptionButtonIG opener;
    public saveSensitivityData savedValue;
    public Button btn1;

    protected override void OnStart() => btn1.Clicked += TaskOnClick;

    void TaskOnClick()
    {
        World.Clock.Scale = 1;
        opener.optionMenu.Active = false;
        opener.RestoreControls();
        savedValue.Store();
        opener.soundHolder.buttonClick();
    }
}
