namespace Yunzhou.Desktop.Hosting;

/// <summary>The per-user folders of the game, by the freedesktop conventions.</summary>
public static class UserFolders
{
    /// <summary>Logs and other data: $XDG_DATA_HOME/yunzhou, else ~/.local/share/yunzhou.</summary>
    public static string Data => Under("XDG_DATA_HOME", ".local/share");

    /// <summary>Preferences and credentials: $XDG_CONFIG_HOME/yunzhou, else ~/.config/yunzhou.</summary>
    public static string Config => Under("XDG_CONFIG_HOME", ".config");

    static string Under(string variable, string homeRelative)
    {
        var root = Environment.GetEnvironmentVariable(variable);
        // The freedesktop rules ignore relative values.
        if (string.IsNullOrEmpty(root) || !Path.IsPathRooted(root))
            root = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), homeRelative);
        return Path.Combine(root, "yunzhou");
    }
}
