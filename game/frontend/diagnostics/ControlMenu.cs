/*
 * Offers a row of scene buttons and loads the one chosen. OnFrame waits for a touch and raises
 * display, OnGui draws the buttons while it is up, and a press stores the index in selection and
 * starts Launch. Launch clears the listed objects away, waits for the intro to end, sets the
 * matching screen state and loads the scene.
 */
namespace Vedmora.Game;

/// <summary>An entry of the scene launcher.</summary>
public sealed record ControllerScene(string label, string controlScene);

/// <summary>A scene launcher: a touch brings up a row of buttons, and one of them plays an intro and loads its scene.</summary>
public sealed class ControlMenu : Component
{
    const int RowWidth = 400, RowHeight = 60;

    public Texture background;
    public TextStyle font = new(16);
    public ControllerScene[] controllers;
    public SceneObject[] destroyOnLoad = [];
    public SceneObject launchIntro;
    public Visual orbEmitter;

    bool display, displayBackground;
    int selection = -1;

    protected override void OnStart() => (launchIntro.Active, orbEmitter.Enabled) = (false, false);

    protected override void OnFrame()
    {
        // Since selection is not set back to -1, a touch during the launch can't bring the row up
        // again.
        if (display || selection != -1 || !World.Input.Any(TouchPhase.Began)) return;
        (display, displayBackground) = (true, false);
        Owner.Maybe<Image>()?.Enabled = false;
    }

    protected override void OnGui(Gui gui)
    {
        var screen = World.Screen.Size;
        gui.Font = font;
        if (displayBackground) gui.Picture(new Rect(Vector2.Zero, screen), background);
        if (!display) return;

        // The buttons share the fixed row width, so four entries get 100 each.
        var width = (float)RowWidth / controllers.Length;
        var (left, top) = (((int)screen.X - RowWidth) / 2, ((int)screen.Y - RowHeight) / 2);
        for (var i = 0; i < controllers.Length; i++)
            if (gui.Button(new Rect(left + i * width, top, width, RowHeight), controllers[i].label)) selection = i;
        if (selection == -1) return;
        // Lowered before Launch runs, so that the next GUI pass returns early and doesn't start a
        // second launch.
        display = false;
        Run(Launch(controllers[selection].controlScene));
    }

    /// <summary>
    /// Loading waits until launchIntro no longer exists, so an intro that is never destroyed holds
    /// the routine here.
    /// </summary>
    Routine Launch(string scene)
    {
        foreach (var leaving in destroyOnLoad) leaving.Destroy();
        launchIntro.Active = true;
        while (launchIntro.Exists) yield return Wait.PhysicsStep;

        (displayBackground, orbEmitter.Enabled) = (true, true);
        // A scene with any other name is still loaded, but the screen state stays as it was.
        int? state = scene switch
        {
            "Menu" => ScreenState.Menu,
            "Scene" => ScreenState.LoadingHouse,
            "EndScene" => ScreenState.GameEnded,
            _ => null,
        };
        if (state is not null) Constant.instance(World).changeState(state.Value);
        World.Load(scene);
        Owner.Destroy(afterSeconds: 1);
    }
}
