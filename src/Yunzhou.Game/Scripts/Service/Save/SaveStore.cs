using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// The save files in "saves/" of the data folder: save.json, the newest good save, and save.1.json (newest) …
/// save.3.json, the rotating backups. Every write is atomic (written beside, flushed, renamed over), and at every
/// moment a save.json that existed still exists. After an isolated fault the session writes into the rotating slot
/// save.1.json, marked as faulted, and leaves save.json — the last good save — as it is. Files that cannot be loaded
/// are moved into "saves/bad/" with the reason in the log, never deleted. Saves are the player's alone: the folder
/// and the files are readable by their owner only.
/// </summary>
public sealed class SaveStore(string dataFolder, Log log)
{
    public const int Backups = 3;

    bool faultedSlotOpened;

    public string Folder => Path.Combine(dataFolder, "saves");
    public string MainPath => Path.Combine(Folder, "save.json");
    public string BackupPath(int n) => Path.Combine(Folder, $"save.{n}.json");
    public string BadFolder => Path.Combine(Folder, "bad");

    /// <summary>Tries once whether the folder takes files, so the game can say at start that progress will not be kept.</summary>
    public bool ProbeWritable()
    {
        if (UserFolders.TakesFiles(Folder, out string? why)) return true;
        log.Warning($"save: {Folder} cannot be written ({why}); progress is kept for this run only");
        return false;
    }

    public void Write(SaveFile file)
    {
        UserFolders.Ensure(Folder);
        var text = SaveCodec.ToText(file);
        if (file.Faulted)
        {
            // The first faulted save of a session keeps the older backups by moving them down a place.
            if (!faultedSlotOpened) ShiftBackups();
            faultedSlotOpened = true;
            AtomicFile.WriteAllText(BackupPath(1), text, AtomicFile.OwnerOnly);
            return;
        }
        if (File.Exists(MainPath))
        {
            ShiftBackups();
            CopyAtomically(MainPath, BackupPath(1));
        }
        AtomicFile.WriteAllText(MainPath, text, AtomicFile.OwnerOnly);
    }

    /// <summary>save.2 → save.3, save.1 → save.2 (the oldest falls off).</summary>
    void ShiftBackups()
    {
        for (int n = Backups - 1; n >= 1; n--)
            if (File.Exists(BackupPath(n))) File.Move(BackupPath(n), BackupPath(n + 1), overwrite: true);
    }

    static void CopyAtomically(string from, string to) => AtomicFile.WriteAllBytes(to, File.ReadAllBytes(from), AtomicFile.OwnerOnly);

    /// <summary>save.json becomes the newest backup; the next start has nothing to continue from.</summary>
    public void RetireMain()
    {
        if (!File.Exists(MainPath)) return;
        ShiftBackups();
        File.Move(MainPath, BackupPath(1), overwrite: true);
    }

    /// <summary>Whether there is anything to continue from.</summary>
    public bool HasAny => File.Exists(MainPath) || IsFaultedSlot(BackupPath(1));

    /// <summary>The files to try, best first: a faulted save newer than save.json (it holds the latest play), then
    /// save.json, then the backups newest first. None when there is nothing to continue from.</summary>
    public List<string> Candidates()
    {
        var order = new List<string>();
        // Without a save.json (a new character begun over the old one, 重新开始) the backups are history, not a game.
        if (!HasAny) return order;
        if (IsFaultedSlot(BackupPath(1)) && (!File.Exists(MainPath) || SavedAt(BackupPath(1)) >= SavedAt(MainPath)))
            order.Add(BackupPath(1));
        if (File.Exists(MainPath)) order.Add(MainPath);
        for (int n = 1; n <= Backups; n++)
            if (File.Exists(BackupPath(n)) && !order.Contains(BackupPath(n))) order.Add(BackupPath(n));
        return order;
    }

    bool IsFaultedSlot(string path) => Peek(path) is { Faulted: true };

    DateTime SavedAt(string path) => Peek(path)?.SavedAt ?? DateTime.MaxValue;

    static SaveFile? Peek(string path)
    {
        if (!File.Exists(path)) return null;
        try { return SaveCodec.Parse(File.ReadAllText(path)); }
        catch (Exception e) when (e is SaveCorruptException or IOException or UnauthorizedAccessException) { return null; }
    }

    /// <summary>Moves a file that cannot be loaded out of the way, keeping it, and logs why.</summary>
    public void SetAside(string path, string reason, DateTime now)
    {
        try
        {
            Directory.CreateDirectory(BadFolder);
            var name = $"{Path.GetFileNameWithoutExtension(path)}-{now:yyyyMMdd-HHmmss}";
            var target = Path.Combine(BadFolder, name + ".json");
            for (int n = 2; File.Exists(target); n++) target = Path.Combine(BadFolder, $"{name}-{n}.json");
            File.Move(path, target);
            log.Warning($"save: {path} cannot be loaded: {reason}; kept as {target}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"save: {path} cannot be loaded: {reason}; it could not be moved aside ({e.Message})");
        }
    }
}
