using System.Text.Json;
using System.Text.Json.Nodes;

namespace Yunzhou.Engine;

/// <summary>
/// Small string and integer settings kept across runs in prefs.json of the config folder. Every change is written
/// at once (atomically), so nothing is lost when the game is closed abruptly. A file that cannot be read is
/// logged, kept aside as prefs.json.bad, and replaced by an empty one. The file is readable by its owner only. When
/// the folder cannot be written (a file in its place, no permission) the settings live in memory for this run and
/// that is said once.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "prefs.json";

    readonly Log log;
    readonly Dictionary<string, object> values = new(StringComparer.Ordinal); // string or int
    bool loaded;

    internal PreferenceStore(string folder, Log log)
    {
        Folder = folder;
        this.log = log;
    }

    public string Folder { get; }
    public string FilePath => Path.Combine(Folder, FileName);

    /// <summary>False once a write has failed: the settings are then kept in memory only.</summary>
    public bool Writable { get; private set; } = true;

    public bool HasKey(string key) { Load(); return values.ContainsKey(key); }

    public string GetString(string key, string defaultValue = "") { Load(); return values.TryGetValue(key, out var v) && v is string s ? s : defaultValue; }

    public int GetInt(string key, int defaultValue = 0) { Load(); return values.TryGetValue(key, out var v) && v is int i ? i : defaultValue; }

    public void SetString(string key, string value) { Load(); values[key] = value ?? ""; Save(); }

    public void SetInt(string key, int value) { Load(); values[key] = value; Save(); }

    public void DeleteKey(string key) { Load(); if (values.Remove(key)) Save(); }

    public void DeleteAll() { Load(); values.Clear(); Save(); }

    /// <summary>Tries once whether the folder takes files, so a game can say at start that nothing will be kept.</summary>
    public bool ProbeWritable()
    {
        if (!Writable) return false;
        if (!UserFolders.TakesFiles(Folder, out string? why))
        {
            Writable = false;
            log.Warning($"Preferences cannot be written to {Folder} ({why}); settings are kept for this run only");
        }
        return Writable;
    }

    /// <summary>Writes the file (the setters already do; kept for callers that save explicitly).</summary>
    public void Save()
    {
        Load();
        var obj = new JsonObject();
        foreach (var (k, v) in values) obj[k] = v is int i ? JsonValue.Create(i) : JsonValue.Create((string)v);
        if (!Writable) return;
        try
        {
            UserFolders.Ensure(Folder);
            AtomicFile.WriteAllText(FilePath, obj.ToJsonString(new JsonSerializerOptions { WriteIndented = true }), AtomicFile.OwnerOnly);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Writable = false;
            log.Warning($"Preferences cannot be written to {Folder} ({e.Message}); settings are kept for this run only");
        }
    }

    void Load()
    {
        if (loaded) return;
        loaded = true;
        if (!File.Exists(FilePath)) return;
        try
        {
            AtomicFile.KeepPrivate(FilePath, log);
            var node = JsonNode.Parse(File.ReadAllText(FilePath)) as JsonObject ?? throw new JsonException("the file is not a JSON object");
            foreach (var (k, v) in node)
            {
                if (v is JsonValue jv && jv.TryGetValue(out int i)) values[k] = i;
                else if (v is JsonValue sv && sv.TryGetValue(out string? s)) values[k] = s;
                else throw new JsonException($"the value of \"{k}\" is neither a string nor a whole number");
            }
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            values.Clear();
            log.Warning($"Preferences file {FilePath} could not be read ({e.Message}); it was kept as {FileName}.bad and replaced by an empty one");
            try
            {
                File.Move(FilePath, FilePath + ".bad", overwrite: true);
            }
            catch (Exception e2) when (e2 is IOException or UnauthorizedAccessException)
            {
                log.Warning($"Preferences file {FilePath} could not be replaced: {e2.Message}");
            }
            Save();
        }
    }
}
