namespace Vedmora.Game;

/// <summary>Opens the maker's store page in the browser. Without a page that opens, it hides.</summary>
public sealed class ClickMoregamesButton : Component
{
    public ButtonClicks ljudHolder;
    public Button btn1;

    string Address => World.Preferences.GetString(Stored.StorePage);

    protected override void OnStart()
    {
        Owner.Active = World.HasStorePage;
        btn1.Clicked += TaskOnClick;
    }

    void TaskOnClick()
    {
        World.OpenAddress(Address);
        ljudHolder.clickButton();
    }
}
