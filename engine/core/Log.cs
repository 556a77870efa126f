namespace Vedmora.Engine;

/// <summary>The run's log. It keeps nothing: whoever runs the world listens.</summary>
public sealed class Log
{
    public event Action<string>? Written;

    /// <summary>The few lines that the player should see too, such as settings that cannot be saved.</summary>
    public event Action<string>? Warned;

    public void Write(string line) => Written?.Invoke(line);

    public void Warn(string line)
    {
        Write($"warning: {line}");
        Warned?.Invoke(line);
    }

    public void Error(string line) => Write($"error: {line}");
}
