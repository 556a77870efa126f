namespace Vedmora.Engine;

/// <summary>The run's log. It keeps nothing: whoever runs the world listens.</summary>
public sealed class Log
{
    public event Action<string>? Written;

    public void Write(string line) => Written?.Invoke(line);

    public void Warn(string line) => Write($"warning: {line}");

    public void Error(string line) => Write($"error: {line}");
}
