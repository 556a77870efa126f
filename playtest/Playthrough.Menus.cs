namespace Vedmora.Playtest;

public sealed partial class Playthrough
{
    public string Scene => World.Scene!.Name;

    /// <summary>The controls that are showing, with nothing over them.</summary>
    public IEnumerable<Control> ControlsShowing =>
        World.All<Control>().Where(control => control.IsLive && World.Screen.ControlAt(control.Rect.Centre) == control);

    /// <summary>A game launched as a player launches it, run as far as the title screen.</summary>
    public static Playthrough AtTheTitle(GameSetup? setup = null, DesktopHost? host = null)
    {
        var game = new Playthrough(VedmoraGame.Cartridge, setup ?? new GameSetup(), host ?? new DesktopHost());
        game.UntilTitle(within: 15);
        return game;
    }

    public void UntilTitle(float within)
    {
        Until(() => Scene == MenuScene.Scene.Name, within);
        Run(2);
    }

    /// <summary>From the title screen into the house, with the choices as they are stored.</summary>
    public void StartGame()
    {
        Click("play", "start", "continue");
        Until(() => Scene == HouseScene.Scene.Name, within: 1);
    }

    /// <summary>Whether a control of that name is showing, with nothing over it.</summary>
    public bool Shows(string control) => Reachable(control) is not null;

    /// <summary>Moves the mouse onto each of the named controls in turn, and clicks.</summary>
    public void Click(params string[] controls)
    {
        foreach (var name in controls) ClickAt(PlaceOf(name));
    }

    /// <summary>The middle of a control that is showing, in pixels from the bottom left.</summary>
    public Vector2 PlaceOf(string control) =>
        (Reachable(control) ?? throw new PlaytestFailure($"Nothing called \"{control}\" can be clicked.")).Rect.Centre;

    public void ClickAt(Vector2 pixel)
    {
        World.Input.Pointer = pixel;
        World.Input.Press(Key.Mouse);
        Frames(3);
        World.Input.Release(Key.Mouse);
        Run(0.4f);
    }

    Control? Reachable(string name) => ControlsShowing.FirstOrDefault(control => control.Owner.Name == name);
}
