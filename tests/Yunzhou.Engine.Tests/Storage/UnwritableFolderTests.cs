/*
 * Checks how the stores behave when files cannot be kept or were left in a bad state. The first
 * tests use Blocked, where both stores must go on working from memory and log the loss once. The
 * others use a working StoreFolder to check file modes and the removal of a damaged secrets file,
 * and the last one checks the sweep of folders left by dead processes.
 */
using Yunzhou.Engine;

namespace Yunzhou.Engine.Tests.Storage;

/// <summary>A settings folder that takes no files (a file stands in its place) costs the player only what would have
/// been kept: settings and secrets work for the run, and that is said once. Kept files are the owner's alone.</summary>
public class UnwritableFolderTests
{
    /// <summary>
    /// Puts a plain file where the config folder should be, so no directory can be created and no
    /// file opened under that path. The caller owns Root and must delete it, which is why each user
    /// wraps its work in try and finally.
    /// </summary>
    static (string Folder, Log Log, List<string> Lines, string Root) Blocked()
    {
        string root = Directory.CreateTempSubdirectory("yunzhou-blocked-").FullName;
        string folder = Path.Combine(root, "config");
        File.WriteAllText(folder, "not a folder");
        var log = new Log();
        var lines = new List<string>();
        log.AddSink((_, line) => lines.Add(line));
        return (folder, log, lines, root);
    }

    [Fact]
    public void Preferences_live_in_memory_and_the_failure_is_said_once()
    {
        var (folder, log, lines, root) = Blocked();
        try
        {
            var prefs = new PreferenceStore(folder, log);
            Assert.False(prefs.ProbeWritable());
            prefs.SetString("Acct", "云舟子");
            prefs.SetInt("AgreeYinSi", 1);
            Assert.Equal(("云舟子", 1), (prefs.GetString("Acct"), prefs.GetInt("AgreeYinSi")));
            // The probe and both setters meet the blocked folder, three occasions in all, yet one
            // line is logged.
            Assert.Single(lines, l => l.Contains("settings are kept for this run only"));
        }
        finally { Directory.Delete(root, true); }
    }

    [Fact]
    public void Secrets_live_in_memory_under_a_key_of_the_run()
    {
        var (folder, log, lines, root) = Blocked();
        try
        {
            var store = new CredentialStore(folder, log);
            store.Set("Pass", "道心");
            // The second Set must replace the value held in memory under the same run's key, and
            // must not log the failure again.
            store.Set("Pass", "道心二");
            Assert.Equal("道心二", store.Get("Pass"));
            Assert.False(store.Writable);
            Assert.Single(lines, l => l.Contains("kept for this run only"));
            Assert.DoesNotContain(lines, l => l.Contains("道心"));
        }
        finally { Directory.Delete(root, true); }
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void The_preferences_file_is_the_owners_alone_also_when_it_was_not_before()
    {
        using var f = new StoreFolder();
        f.Prefs().SetString("Acct", "a");
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(f.Path, PreferenceStore.FileName)));

        // These bits are mode 0644: the owner reads and writes, everyone else reads. The next
        // store only reads a value, and that alone must bring the mode back to owner-only.
        File.SetUnixFileMode(Path.Combine(f.Path, PreferenceStore.FileName), (UnixFileMode)0b110_100_100);
        Assert.Equal("a", f.Prefs().GetString("Acct"));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(f.Path, PreferenceStore.FileName)));
    }

    [Fact]
    public void A_damaged_credentials_file_is_reported_once_and_removed()
    {
        using var f = new StoreFolder();
        f.Credentials().Set("Pass", "x");
        File.WriteAllText(Path.Combine(f.Path, CredentialStore.FileName), "{ damaged");
        Assert.Null(f.Credentials().Get("Pass"));
        Assert.False(File.Exists(Path.Combine(f.Path, CredentialStore.FileName)));
        // This is a third store. The one before it removed the damaged file, so this one finds
        // nothing to complain about and the log keeps its single line.
        Assert.Null(f.Credentials().Get("Pass"));
        Assert.Single(f.Lines, l => l.Contains("could not be read"));
    }

    [Fact]
    public void A_throwaway_folder_left_by_a_killed_run_is_removed_at_the_next_start()
    {
        // A process id far above any the system hands out stands for a run that was killed.
        string stale = Path.Combine(Path.GetTempPath(), $"yunzhou-run-2147483000-{Guid.NewGuid():N}");
        Directory.CreateDirectory(stale);
        File.WriteAllText(Path.Combine(stale, "prefs.json"), "{}");
        // This folder belongs to the running test process, so the sweep must leave it alone while
        // it removes the stale one.
        string mine = ThrowawayFolders.Create();
        try
        {
            ThrowawayFolders.RemoveStale();
            Assert.False(Directory.Exists(stale));
            Assert.True(Directory.Exists(mine));
        }
        finally { ThrowawayFolders.Remove(mine); }
    }
}
