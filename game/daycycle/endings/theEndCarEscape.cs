namespace Vedmora.Game;

/// <summary>Switched on as the car gets away, it shows the closing words and then returns to the menu.</summary>
public sealed class theEndCarEscape : Component
{
    public FetchAds GameController;
    public SceneObject theEndText;

    /// <summary>Seconds until the words, and from then until the menu.</summary>
    public float time, time2;

    protected override void OnStart() => Run(Close());

    Routine Close()
    {
        yield return Wait.Seconds(time);
        theEndText.Active = true;
        yield return Wait.Seconds(time2);
        GameController.toMainMenu();
    }
}
