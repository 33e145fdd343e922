using System.Text;

namespace Yunzhou.ArtGen.Core;

/// <summary>Writes generated files under assets/ (atomically, only when their bytes change),
/// remembers what was written for the contact sheet, and removes stale files from the
/// folders this tool owns.</summary>
public sealed class AssetStore
{
    /// <summary>Folders under assets/ that belong to this tool alone.</summary>
    public static readonly string[] OwnedRoots = { "UI", "Sprites", "ResAudio", "Atlas" };

    private readonly HashSet<string> written = new(StringComparer.Ordinal);
    private readonly List<SheetEntry> sheet = new();
    private readonly object gate = new();

    public AssetStore(string assetsRoot) => AssetsRoot = assetsRoot;

    public string AssetsRoot { get; }
    public int Changed { get; private set; }
    public IReadOnlyList<SheetEntry> SheetEntries => sheet;

    /// <summary>Saves a picture as assets/{path}.png (path without extension), with its sidecar when given.</summary>
    public void Png(string path, Art art, string sheet, SpriteMeta? meta = null)
    {
        Write(path + ".png", art.EncodePng());
        if (meta is not null) Write(path + ".sprite.json", Encoding.UTF8.GetBytes(meta.ToJson()));
        lock (gate) this.sheet.Add(new SheetEntry(sheet, path));
    }

    public void Wav(string path, byte[] bytes) => Write(path + ".wav", bytes);

    /// <summary>Any other file under assets/ (the atlas stage's pages and indexes).</summary>
    public void File(string relativeFile, byte[] bytes) => Write(relativeFile, bytes);

    public bool WasWritten(string relativeFile)
    {
        lock (gate) return written.Contains(relativeFile);
    }

    private void Write(string relative, byte[] bytes)
    {
        string full = Path.Combine(AssetsRoot, relative);
        lock (gate)
        {
            if (!written.Add(relative)) throw new InvalidOperationException($"Two painters wrote the same file: {relative}");
        }
        if (System.IO.File.Exists(full) && System.IO.File.ReadAllBytes(full).AsSpan().SequenceEqual(bytes)) return;
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        string temp = full + ".tmp";
        System.IO.File.WriteAllBytes(temp, bytes);
        System.IO.File.Move(temp, full, overwrite: true);
        lock (gate) Changed++;
    }

    /// <summary>Deletes files in the owned folders that this run did not write (left over from renamed rows).</summary>
    public int RemoveStale()
    {
        int removed = 0;
        foreach (string root in OwnedRoots)
        {
            string dir = Path.Combine(AssetsRoot, root);
            if (!Directory.Exists(dir)) continue;
            foreach (string file in Directory.EnumerateFiles(dir, "*", SearchOption.AllDirectories))
            {
                string rel = Path.GetRelativePath(AssetsRoot, file).Replace('\\', '/');
                if (WasWritten(rel)) continue;
                System.IO.File.Delete(file);
                removed++;
            }
            foreach (string sub in Directory.EnumerateDirectories(dir, "*", SearchOption.AllDirectories).OrderByDescending(d => d.Length))
            {
                if (!Directory.EnumerateFileSystemEntries(sub).Any()) Directory.Delete(sub);
            }
        }
        return removed;
    }
}

public sealed record SheetEntry(string Sheet, string Path);
