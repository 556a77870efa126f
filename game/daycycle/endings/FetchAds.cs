namespace Vedmora.Game;

/// <summary>The one way from the house back to the menu, from a paused game too.</summary>
public sealed class FetchAds : Component
{
    public SceneObject blackScreen, optionMenu, vedmora;

    /// <summary>However the game is left, the teddy's rest in its cradle does not count for the next one.</summary>
    public void toMainMenu()
    {
        blackScreen.Active = true;
        Switch.Off(optionMenu, vedmora);
        World.Preferences.Set(Stored.TeddyInPlace, 0);
        readyToMainMenu(World);
    }

    public static void readyToMainMenu(World world)
    {
        world.Clock.Scale = 1;
        Constant.instance(world).changeState(ScreenState.Menu);
        world.Load("Menu");
    }
}
