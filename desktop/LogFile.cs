namespace Vedmora.Desktop;

/// <summary>The log of the latest run. When it is full it becomes the ".old" file and begins again; without a disk it is silent.</summary>
public sealed class LogFile(string path, int mostBytes = 256 * 1024) : IDisposable
{
    readonly Lock writing = new();
    StreamWriter? writer;
    bool failed;

    public void Write(string line)
    {
        lock (writing)
            try
            {
                if (failed) return;
                if (writer is null || writer.BaseStream.Position > mostBytes) Begin();
                writer!.WriteLine($"{DateTime.Now:HH:mm:ss} {line}");
            }
            catch (Exception fault) when (fault.IsFileFault())
            {
                (failed, writer) = (true, null);
            }
    }

    public void Dispose()
    {
        lock (writing)
        {
            failed = true;
            writer?.Dispose();
        }
    }

    void Begin()
    {
        writer?.Dispose();
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (File.Exists(path)) File.Move(path, $"{path}.old", overwrite: true);
        writer = new StreamWriter(path) { AutoFlush = true };
    }
}
