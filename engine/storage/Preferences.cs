using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vedmora.Engine;

/// <summary>Integers and strings that survive a restart. Every change is on the disk before the call returns.</summary>
public sealed class Preferences
{
    readonly Dictionary<string, object> values = [];
    readonly string? path;
    readonly Log? log;
    bool warned;

    /// <summary>Preferences that last as long as the process.</summary>
    public Preferences() { }

    /// <summary>Preferences in one JSON file. A damaged file is set aside and the defaults are used.</summary>
    public Preferences(string path, Log log)
    {
        this.path = Path.GetFullPath(path);
        this.log = log;
        if (File.Exists(this.path)) Read(this.path);
    }

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key) => values.GetValueOrDefault(key) as int? ?? 0;

    public string GetString(string key) => values.GetValueOrDefault(key) as string ?? "";

    public void Set(string key, int value) => Store(key, value);

    public void Set(string key, string value) => Store(key, value);

    /// <summary>Forgets every value but those of the keys given.</summary>
    public void DeleteAll(params IReadOnlyCollection<string> kept)
    {
        foreach (var key in values.Keys.Except(kept).ToList()) values.Remove(key);
        Save();
    }

    void Store(string key, object value)
    {
        if (value.Equals(values.GetValueOrDefault(key))) return;
        values[key] = value;
        Save();
    }

    void Read(string file)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file));
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetInt32();
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or FormatException || fault.IsFileFault())
        {
            values.Clear();
            var aside = $"{file}.damaged";
            for (var n = 2; File.Exists(aside); n++) aside = $"{file}.damaged{n}";
            log?.Warn($"The settings in {file} cannot be read; starting afresh and keeping them as {aside}.");
            TryTo(() => File.Move(file, aside));
        }
    }

    /// <summary>Written beside the file and moved over it, so that a kill at any moment leaves the old settings or the new.</summary>
    void Save()
    {
        if (path is null) return;
        var json = new JsonObject();
        foreach (var (key, value) in values) json[key] = value is int number ? JsonValue.Create(number) : JsonValue.Create((string)value);
        TryTo(() =>
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var draft = $"{path}.new";
            using (var stream = File.Create(draft))
            {
                using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true })) json.WriteTo(writer);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        });
    }

    void TryTo(Action write)
    {
        try
        {
            write();
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            if (!warned) log?.Warn($"The settings cannot be saved to {path}: {fault.Message}");
            warned = true;
        }
    }
}
