using System.Text.Json;

namespace Yunzhou.Engine;

/// <summary>
/// The atlases the art generator packs (assets/Atlas/NAME.json beside its pages NAME_N.png): which page and which
/// rectangle of it hold a sprite's pixels. Read once, the first time a sprite is asked for; a damaged index is
/// logged with its file and skipped, and its sprites load from their own pictures.
/// </summary>
internal sealed class SpriteAtlases
{
    public readonly record struct Place(string Page, RectF Rect);

    readonly Dictionary<string, Place> places = new(StringComparer.Ordinal);

    public SpriteAtlases(string assetsRoot, Log log)
    {
        string dir = Path.Combine(assetsRoot, "Atlas");
        if (!Directory.Exists(dir)) return;
        foreach (string file in Directory.EnumerateFiles(dir, "*.json").Order(StringComparer.Ordinal))
        {
            try { Read(File.ReadAllText(file)); }
            catch (Exception e) when (e is JsonException or IOException or InvalidDataException or InvalidOperationException or KeyNotFoundException or IndexOutOfRangeException)
            {
                log.Error($"Atlas/{Path.GetFileName(file)}: cannot be used ({e.Message}); its sprites load from their own pictures");
            }
        }
    }

    public int Count => places.Count;

    public bool TryGet(string path, out Place place) => places.TryGetValue(path, out place);

    void Read(string json)
    {
        using var doc = JsonDocument.Parse(json);
        var pages = doc.RootElement.GetProperty("pages").EnumerateArray().Select(p => p.GetString() ?? throw new InvalidDataException("a page without a name")).ToArray();
        var found = new List<(string, Place)>();
        foreach (var sprite in doc.RootElement.GetProperty("sprites").EnumerateObject())
        {
            var v = sprite.Value;
            if (v.GetArrayLength() != 5) throw new InvalidDataException($"\"{sprite.Name}\": [page, x, y, width, height] expected");
            found.Add((sprite.Name, new Place(pages[v[0].GetInt32()], new RectF(v[1].GetInt32(), v[2].GetInt32(), v[3].GetInt32(), v[4].GetInt32()))));
        }
        foreach (var (name, place) in found) places[name] = place;
    }
}
