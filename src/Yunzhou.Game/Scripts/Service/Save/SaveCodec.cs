using System.Text.Json;
using System.Text.Json.Nodes;

namespace Yunzhou.Game;

/// <summary>The state service to a save and back. Reading never touches the live state: it fills a detached service
/// that the caller checks and only then copies over (<see cref="CopyState"/>), so a bad file is never loaded half.</summary>
public static class SaveCodec
{
    public static SaveFile Capture(DataSvc data, DateTime now, bool faulted, SavedPlace place)
    {
        var state = new JsonObject();
        foreach (var f in StateFields.All)
            state[f.Key] = JsonSerializer.SerializeToNode(f.Info.GetValue(data), f.Info.FieldType, SaveJson.Options);
        return new SaveFile { SavedAt = now, Faulted = faulted, Place = place, State = state };
    }

    public static string ToText(SaveFile file) => JsonSerializer.Serialize(file, SaveJson.Options);

    /// <summary>The file's document; throws <see cref="SaveCorruptException"/> for a truncated or foreign file or a
    /// version this game does not know.</summary>
    public static SaveFile Parse(string text)
    {
        SaveFile? file;
        try { file = JsonSerializer.Deserialize<SaveFile>(text, SaveJson.Options); }
        catch (JsonException e) { throw new SaveCorruptException($"not a readable save ({e.Message})"); }
        if (file == null || file.State == null || file.Place == null) throw new SaveCorruptException("not a save: the state is missing");
        if (file.Version > SaveFile.CurrentVersion)
            throw new SaveCorruptException($"written by a newer game (format {file.Version}; this game reads up to {SaveFile.CurrentVersion})");
        if (file.Version < 1) throw new SaveCorruptException($"unknown format {file.Version}");
        return file;
    }

    /// <summary>A detached state service holding the starting state with every saved member the file has put over it.</summary>
    public static DataSvc Restore(SaveFile file)
    {
        var data = new DataSvc();
        foreach (var f in StateFields.All)
        {
            if (!file.State.TryGetPropertyValue(f.Key, out var node)) continue; // added to the game after this save
            try { f.Info.SetValue(data, node?.Deserialize(f.Info.FieldType, SaveJson.Options)); }
            catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException)
            {
                throw new SaveCorruptException($"\"{f.Key}\" does not read as {Describe(f.Info.FieldType)} ({e.Message})");
            }
        }
        return data;
    }

    /// <summary>Puts every saved member of <paramref name="from"/> into <paramref name="to"/> (the live service).</summary>
    public static void CopyState(DataSvc from, DataSvc to)
    {
        foreach (var f in StateFields.All) f.Info.SetValue(to, f.Info.GetValue(from));
    }

    static string Describe(Type t) => t.IsGenericType ? $"{t.Name[..t.Name.IndexOf('`')]}<{string.Join(", ", t.GetGenericArguments().Select(Describe))}>" : t.Name;
}
