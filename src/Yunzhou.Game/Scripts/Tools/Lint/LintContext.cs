using System.Reflection;
using System.Text.Json;

namespace Yunzhou.Game.Lint;

/// <summary>
/// What every rule works on: the tables of one assets folder, read exactly as the game reads them (a table the game
/// would refuse is reported once and its rows are left out), and the list of findings. A missing sprite is a warning
/// until the art is in (assets/UI/Icon exists) and its own folder has arrived, then an error; a missing sound is a
/// warning until assets/ResAudio exists, a missing scene until the first scene file does.
/// </summary>
public sealed class LintContext
{
    static readonly string[] SoundExtensions = [".wav", ".ogg"];

    readonly Dictionary<ConfigTableInfo, LintTable> tables = new();
    readonly List<LintMessage> messages = new();

    public LintContext(string assetsRoot)
    {
        AssetsRoot = Path.GetFullPath(assetsRoot);
        ArtPresent = Directory.Exists(Path.Combine(AssetsRoot, "UI", "Icon"));
        string scenes = Path.Combine(AssetsRoot, "Scenes");
        ScenesPresent = Directory.Exists(scenes) && Directory.EnumerateFiles(scenes).Any();
        foreach (var info in ConfigTables.LoadOrder) tables.Add(info, Load(info));
    }

    public string AssetsRoot { get; }
    public bool ArtPresent { get; }
    public bool ScenesPresent { get; }
    public IReadOnlyList<LintMessage> Messages => messages;

    public LintTable Table(ConfigTableInfo info) => tables[info];

    public IEnumerable<LintTable> Tables => tables.Values;

    /// <summary>The rows of a table with their array index.</summary>
    public IEnumerable<(int Row, T Record)> Rows<T>(ConfigTableInfo info)
    {
        var rows = tables[info].Rows;
        for (int i = 0; i < rows.Length; i++) yield return (i, (T)rows[i]);
    }

    /// <summary>The tuples of a list-string field, for every row where it is not empty.</summary>
    public IEnumerable<(int Row, T Record, List<int[]> Tuples)> ListField<T>(ConfigTableInfo info, string field, Func<T, string?> get)
    {
        foreach (var (row, record) in Rows<T>(info))
        {
            string? value = get(record);
            if (string.IsNullOrEmpty(value)) continue;
            var tuples = new List<int[]>();
            if (ListString.TryParse(value, tuples, out _)) yield return (row, record, tuples);
        }
    }

    public void Error(ConfigTableInfo info, int row, string? field, string text) =>
        Add(LintSeverity.Error, ConfigDataException.Locate(info.File, row, field), text);

    public void Warning(ConfigTableInfo info, int row, string? field, string text) =>
        Add(LintSeverity.Warning, ConfigDataException.Locate(info.File, row, field), text);

    public void Add(LintSeverity severity, string location, string text) => messages.Add(new LintMessage(severity, location, text));

    /// <summary>Severity of a missing sprite: an error once the art is in and the sprite's folder exists.</summary>
    public LintSeverity SpriteSeverity(string path)
    {
        int slash = path.LastIndexOf('/');
        bool folderArrived = slash < 0 || Directory.Exists(Path.Combine(AssetsRoot, path[..slash]));
        return ArtPresent && folderArrived ? LintSeverity.Error : LintSeverity.Warning;
    }

    public LintSeverity SoundSeverity => Directory.Exists(Path.Combine(AssetsRoot, "ResAudio")) ? LintSeverity.Error : LintSeverity.Warning;

    public LintSeverity SceneSeverity => ScenesPresent ? LintSeverity.Error : LintSeverity.Warning;

    public bool SpriteExists(string path) => File.Exists(Path.Combine(AssetsRoot, path + ".png"));

    public bool SoundExists(string path) => SoundExtensions.Any(ext => File.Exists(Path.Combine(AssetsRoot, path + ext)));

    public bool SceneExists(string name)
    {
        if (SceneNames.Problem(name) != null) return false;
        string folder = Path.Combine(AssetsRoot, "Scenes");
        return Directory.Exists(folder) && Directory.EnumerateFiles(folder, name + ".*").Any();
    }

    LintTable Load(ConfigTableInfo info)
    {
        string? text = ConfigText.Read(AssetsRoot, info);
        JsonElement? json = null;
        if (text != null && text.Length <= ConfigTableReader.MaxTableChars)
        {
            try
            {
                using var doc = JsonDocument.Parse(text);
                json = doc.RootElement.Clone();
            }
            catch (JsonException) { }
        }
        try
        {
            var rows = ConfigTableReader.Read(info, text);
            return new LintTable(info, json, rows.Cast<object>().ToArray(), loaded: true);
        }
        catch (ConfigDataException bad)
        {
            Add(LintSeverity.Error, ConfigDataException.Locate(bad.File, bad.Row, bad.Field), bad.Problem);
            return new LintTable(info, json, [], loaded: false);
        }
    }
}
