/*
 * Runs a private PulseAudio process whose only output is a null sink, and measures what is played
 * there by recording the sink's monitor. The constructor returns once the socket exists, so Name
 * can be handed to a program at once. Loudness starts a recorder of its own per call and blocks
 * while it listens. Dispose ends the server before deleting the folder that holds its socket.
 */
using System.Diagnostics;

namespace Vedmora.Tests;

/// <summary>A sound server of a test's own, whose only speakers lead nowhere but can be listened to.</summary>
sealed class SoundServer : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vedmora-sound");
    readonly Process server;

    public SoundServer()
    {
        var socket = Path.Combine(folder.FullName, "native");
        server = Process.Start(new ProcessStartInfo("pulseaudio",
            ["-n", "--daemonize=no", "--exit-idle-time=-1", "--disable-shm",
                "-L", $"module-native-protocol-unix socket={socket} auth-anonymous=1", "-L", "module-null-sink sink_name=speakers"])
        {
            Environment = { ["HOME"] = folder.FullName, ["XDG_RUNTIME_DIR"] = folder.FullName, ["PULSE_RUNTIME_PATH"] = folder.FullName },
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        })!;
        // The error output is read and dropped, since a full pipe would block the server.
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        for (var clock = Stopwatch.StartNew(); !File.Exists(socket); Thread.Sleep(50))
            Assert.True(clock.Elapsed.TotalSeconds < 10 && !server.HasExited, "The sound server did not start.");
        Name = $"unix:{socket}";
    }

    /// <summary>Where a program finds the server, as PULSE_SERVER.</summary>
    public string Name { get; }

    /// <summary>How loud the speakers play over a while: the root mean square of the samples, 0 to 1.</summary>
    public double Loudness(double seconds = 1.5)
    {
        using var ear = Process.Start(new ProcessStartInfo("parec",
            ["-d", "speakers.monitor", "--format=s16le", "--rate=22050", "--channels=1", "--latency-msec=50"])
        {
            Environment = { ["PULSE_SERVER"] = Name },
            RedirectStandardOutput = true,
        })!;
        using var heard = new MemoryStream();
        var listening = ear.StandardOutput.BaseStream.CopyToAsync(heard);
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        ear.Kill();
        // Killing the recorder ends its stream and so the copy, and only then are the bytes
        // complete.
        listening.Wait();
        var samples = heard.ToArray();
        var sum = 0.0;
        // Two bytes make one signed sample and an odd last byte is left out. A steady 16384 is 0.5
        // of full scale and gives a loudness of 0.5.
        for (var at = 0; at + 1 < samples.Length; at += 2) sum += Math.Pow(BitConverter.ToInt16(samples, at) / 32768.0, 2);
        return samples.Length < 2 ? 0 : Math.Sqrt(sum / (samples.Length / 2));
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
