namespace Vedmora.Desktop;

/// <summary>What a window is opened for.</summary>
public enum WindowKind
{
    /// <summary>Only draws pictures for files.</summary>
    Hidden,

    /// <summary>Can be resized, and keeps step with the screen's refresh.</summary>
    Game,

    /// <summary>Shows frames as fast as they come, so that they can be timed.</summary>
    Unpaced,
}
