namespace Vedmora.Game;

/// <summary>The consent buttons among the options. Either answer counts as answered.</summary>
public sealed class CheckingGDPRoption : Component
{
    public SceneObject menuButtons;

    public void AcceptGdprButton()
    {
        menuButtons.Active = true;
        World.Preferences.Set(Stored.ConsentAnswered, 1);
    }

    public void RejectGdprButton() => AcceptGdprButton();
}
