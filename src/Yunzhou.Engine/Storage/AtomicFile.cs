namespace Yunzhou.Engine;

/// <summary>
/// Writes a file so that readers see either the old content or the whole new one: the bytes go to a temporary
/// file beside it (created with the final permissions from the start), are flushed to disk, and the temporary file
/// is renamed over the target.
/// </summary>
public static class AtomicFile
{
    public const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public static void WriteAllText(string path, string text, UnixFileMode? mode = null) =>
        WriteAllBytes(path, System.Text.Encoding.UTF8.GetBytes(text), mode);

    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes, UnixFileMode? mode = null)
    {
        var temp = TempBeside(path);
        try
        {
            using (var f = OpenNew(temp, mode)) { f.Write(bytes); f.Flush(flushToDisk: true); }
            File.Move(temp, path, overwrite: true);
        }
        catch { TryDelete(temp); throw; }
    }

    /// <summary>Creates the file only if it does not exist yet; false (and nothing written) when it does.</summary>
    public static bool TryCreateNew(string path, ReadOnlySpan<byte> bytes, UnixFileMode? mode = null)
    {
        var temp = TempBeside(path);
        try
        {
            using (var f = OpenNew(temp, mode)) { f.Write(bytes); f.Flush(flushToDisk: true); }
            File.Move(temp, path, overwrite: false);
            return true;
        }
        catch (IOException) when (File.Exists(path)) { TryDelete(temp); return false; }
        catch { TryDelete(temp); throw; }
    }

    /// <summary>Takes away the group's and others' access to a file that holds the user's settings or secrets.</summary>
    public static void KeepPrivate(string path, Log log)
    {
        if (OperatingSystem.IsWindows()) return;
        try
        {
            if ((File.GetUnixFileMode(path) & ~OwnerOnly) == 0) return;
            File.SetUnixFileMode(path, OwnerOnly);
            log.Info($"{path} was readable by others; it is now readable by its owner only");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    static string TempBeside(string path) =>
        Path.Combine(Path.GetDirectoryName(Path.GetFullPath(path))!, $".{Path.GetFileName(path)}.{Guid.NewGuid():N}.tmp");

    static FileStream OpenNew(string path, UnixFileMode? mode)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None };
        if (mode is UnixFileMode m && !OperatingSystem.IsWindows()) options.UnixCreateMode = m;
        return new FileStream(path, options);
    }

    static void TryDelete(string path)
    {
        try { File.Delete(path); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
