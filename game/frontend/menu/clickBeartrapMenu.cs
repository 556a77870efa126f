namespace Vedmora.Game;

/// <summary>The bear trap on the title screen, which snaps once.</summary>
public sealed class clickBeartrapMenu : Component
{
    public SceneObject beartrapOpen, beartrapClose;
    public ButtonClicks SoundHolder;
    public Button btn1;

    bool beartrapOK;

    protected override void OnStart() => btn1.Clicked += TaskOnClick;

    void TaskOnClick()
    {
        if (beartrapOK) return;
        (beartrapOK, beartrapClose.Active, beartrapOpen.Active) = (true, true, false);
        SoundHolder.beartrap();
    }
}
