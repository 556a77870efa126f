namespace Vedmora.Game;

/// <summary>The consent panel of a first launch. Either answer counts as answered.</summary>
public sealed class CheckingGDPR : Component
{
    public SceneObject GDPRmenu, menuButtons;

    public void AcceptGdprButton()
    {
        (GDPRmenu.Active, menuButtons.Active) = (false, true);
        World.Preferences.Set(Stored.ConsentAnswered, 1);
    }

    public void RejectGdprButton() => AcceptGdprButton();
}
