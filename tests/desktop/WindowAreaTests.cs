namespace Vedmora.Tests;

public sealed class WindowAreaTests
{
    [Theory]
    // Raylib has heard of every change: the mouse is measured in the picture's pixels, or on a sharp screen in half of them.
    [InlineData(1280, 720, 1280, 720, 0, 0)]
    [InlineData(640, 360, 1280, 720, 0, 0)]
    // Windows gave less than was asked for before Raylib listened, as under Wine at 100 % and at 150 % scaling.
    [InlineData(1280, 720, 1280, 720, 1280, 705)]
    [InlineData(1280, 720, 1280, 720, 1280, 696)]
    public void The_picture_and_the_mouse_follow_the_area_that_the_window_really_has(
        int screenWidth, int screenHeight, int renderWidth, int renderHeight, int systemWidth, int systemHeight)
    {
        Vector2? system = systemWidth > 0 ? new Vector2(systemWidth, systemHeight) : null;
        var area = WindowArea.Of(new Vector2(screenWidth, screenHeight), new Vector2(renderWidth, renderHeight), system);
        var (extent, pixels) = (system ?? new Vector2(screenWidth, screenHeight), system ?? new Vector2(renderWidth, renderHeight));

        Assert.Equal(pixels, area.Pixels);
        Assert.Equal(new Vector2(0, pixels.Y), area.PointerAt(Vector2.Zero));
        Assert.Equal(pixels / 2, area.PointerAt(extent / 2));
        Assert.Equal(new Vector2(pixels.X, 0), area.PointerAt(extent));
    }
}
