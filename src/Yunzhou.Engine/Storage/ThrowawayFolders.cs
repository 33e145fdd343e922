using System.Diagnostics;
using System.Globalization;

namespace Yunzhou.Engine;

/// <summary>
/// Temporary folders of runs that keep nothing (headless runs without a data folder): each is named after the
/// process that made it, so a run that was killed before it could tidy up leaves a folder the next run recognises
/// as stale and removes.
/// </summary>
public static class ThrowawayFolders
{
    const string Prefix = "yunzhou-run-";
    static int staleRemoved;

    /// <summary>A new empty folder for this process; stale ones of processes that are gone are removed first.</summary>
    public static string Create()
    {
        if (Interlocked.Exchange(ref staleRemoved, 1) == 0) RemoveStale();
        string folder = Path.Combine(Path.GetTempPath(), $"{Prefix}{Environment.ProcessId}-{Guid.NewGuid():N}");
        UserFolders.Ensure(folder);
        return folder;
    }

    public static void Remove(string folder)
    {
        try { Directory.Delete(folder, true); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>Removes the folders whose process no longer runs.</summary>
    public static void RemoveStale()
    {
        string[] folders;
        try { folders = Directory.GetDirectories(Path.GetTempPath(), Prefix + "*"); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return; }
        foreach (string folder in folders)
        {
            string name = Path.GetFileName(folder);
            int dash = name.IndexOf('-', Prefix.Length);
            if (dash < 0 || !int.TryParse(name.AsSpan(Prefix.Length, dash - Prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out int pid)) continue;
            if (!IsRunning(pid)) Remove(folder);
        }
    }

    static bool IsRunning(int pid)
    {
        if (pid == Environment.ProcessId) return true;
        try
        {
            using var p = Process.GetProcessById(pid);
            return !p.HasExited;
        }
        catch (ArgumentException) { return false; }
        catch (InvalidOperationException) { return false; }
    }
}
