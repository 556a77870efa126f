namespace Vedmora.Tests;

/// <summary>The step that the menu's and the pause's tests share.</summary>
static class Sliding
{
    /// <summary>Clicks the sensitivity slider at a share of its length.</summary>
    public static void SlideTo(this Playthrough game, float share)
    {
        var point = SensitivitySlider.Place(game.World.Screen.Size).At(new Vector2(share * 0.999f, 0.5f));
        game.ClickAt(point with { Y = game.World.Screen.Size.Y - point.Y });
    }
}
