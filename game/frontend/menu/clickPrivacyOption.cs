namespace Vedmora.Game;

/// <summary>The privacy button: clears the other buttons away for the consent panel.</summary>
public sealed class clickPrivacyOption : Component
{
    public SceneObject menuButtons;
    public Button btn1;

    protected override void OnStart() => btn1.Clicked += () => menuButtons.Active = false;
}
