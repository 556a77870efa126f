namespace Vedmora.Game;

/// <summary>The look-sensitivity slider, just below the middle of the screen. It moves the holder's value and stores nothing.</summary>
public sealed class SensitivitySlider : Component
{
    public GuiStyle style, style1;
    public saveSensitivityData savedValue;

    public float hSliderValue;

    /// <summary>Where it is drawn, in pixels from the top left.</summary>
    public static Rect Place(Vector2 screenSize)
    {
        var (w, h) = ((int)screenSize.X / 2, (int)screenSize.Y / 2);
        return new Rect(w * 0.69f, h, w * 0.60732985f, h * 0.10240964f);
    }

    /// <summary>It is drawn above every canvas, so it has to make way by itself for a dialog that lies over its own.</summary>
    bool IsCovered => World.Screen.ControlAt(World.Screen.Size / 2) is { } top && top.Owner.Above<Canvas>() != Owner.Above<Canvas>();

    protected override void OnStart()
    {
        if (World.Preferences.GetInt(Stored.Sensitivity) == 0) World.Preferences.Set(Stored.Sensitivity, saveSensitivityData.Usual);
        hSliderValue = Math.Clamp(World.Preferences.GetInt(Stored.Sensitivity), saveSensitivityData.Least, saveSensitivityData.Most);
    }

    protected override void OnFrame() => savedValue.sliderValue = hSliderValue;

    protected override void OnGui(Gui gui)
    {
        if (IsCovered) return;
        (gui.SliderBar, gui.SliderThumb) = (style, style1);
        style1.FixedWidth = (int)World.Screen.Size.X / 2 * 0.06f;
        hSliderValue = gui.Slider(Place(World.Screen.Size), hSliderValue, saveSensitivityData.Least, saveSensitivityData.Most);
    }
}
