namespace Yunzhou.Engine;

/// <summary>
/// Where the desktop build keeps the user's files: settings and secrets in $XDG_CONFIG_HOME/yunzhou (else
/// ~/.config/yunzhou), other data in $XDG_DATA_HOME/yunzhou (else ~/.local/share/yunzhou). A relative XDG value
/// is ignored, as the XDG rules say.
/// </summary>
public static class UserFolders
{
    public static string Config => Resolve(Environment.GetEnvironmentVariable("XDG_CONFIG_HOME"), Home, ".config");
    public static string Data => Resolve(Environment.GetEnvironmentVariable("XDG_DATA_HOME"), Home, Path.Combine(".local", "share"));

    static string Home => Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

    internal static string Resolve(string? xdg, string home, string fallbackUnderHome) =>
        Path.Combine(!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) ? xdg : Path.Combine(home, fallbackUnderHome), "yunzhou");

    /// <summary>Makes the folder (readable by the user only) if it is missing.</summary>
    public static void Ensure(string folder)
    {
        if (Directory.Exists(folder)) return;
        if (OperatingSystem.IsWindows()) Directory.CreateDirectory(folder);
        else Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    /// <summary>Whether the folder can be made and takes a file: a file is written into it and removed again.
    /// <paramref name="why"/> says what refused it.</summary>
    public static bool TakesFiles(string folder, out string? why)
    {
        try
        {
            Ensure(folder);
            string probe = Path.Combine(folder, $".probe-{Guid.NewGuid():N}");
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
            why = null;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            why = e.Message;
            return false;
        }
    }
}
