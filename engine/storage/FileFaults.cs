namespace Vedmora.Engine;

/// <summary>Tells the machine's faults, which the game must outlive, from its own.</summary>
public static class FileFaults
{
    /// <summary>A file or folder that is missing, locked or forbidden, or a disk that is full.</summary>
    public static bool IsFileFault(this Exception fault) => fault is IOException or UnauthorizedAccessException;
}
