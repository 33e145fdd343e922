namespace Yunzhou.Engine;

/// <summary>
/// Turns an asset path ("UI/Icon/lingshi.png") into a file path under the assets folder, refusing any path that
/// would end up outside it: absolute paths, ".." segments, and symbolic links that point out of the folder.
/// </summary>
internal sealed class AssetPathGuard
{
    readonly string root;
    readonly string realRoot;

    public AssetPathGuard(string root)
    {
        this.root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));
        realRoot = RealPath(this.root) ?? this.root;
    }

    /// <summary>False when the path is refused; otherwise the full file path (which may not exist).</summary>
    public bool TryResolve(string assetPath, out string fullPath)
    {
        fullPath = "";
        if (string.IsNullOrWhiteSpace(assetPath) || assetPath.Contains('\0') || Path.IsPathRooted(assetPath)
            || assetPath.StartsWith('~')) return false;
        foreach (var part in assetPath.Split('/', '\\'))
            if (part == "..") return false;
        var candidate = Path.GetFullPath(Path.Combine(root, assetPath));
        if (!IsUnder(candidate, root)) return false;
        var real = RealPath(candidate);
        if (real == null || !IsUnder(real, realRoot)) return false;
        fullPath = candidate;
        return true;
    }

    static bool IsUnder(string path, string folder) =>
        path.Length > folder.Length && path.StartsWith(folder, StringComparison.Ordinal) && path[folder.Length] == '/';

    /// <summary>The path with every symbolic link along it followed; null when links loop.</summary>
    static string? RealPath(string full, int depth = 0)
    {
        if (depth > 16) return null;
        var parts = full.Split('/', StringSplitOptions.RemoveEmptyEntries);
        var current = "/";
        for (int i = 0; i < parts.Length; i++)
        {
            var next = Path.Combine(current, parts[i]);
            string? link;
            try { link = new FileInfo(next).LinkTarget; }
            catch (IOException) { return null; }
            catch (UnauthorizedAccessException) { return null; }
            if (link != null)
            {
                var target = Path.GetFullPath(link, current);
                var resolved = RealPath(target, depth + 1);
                if (resolved == null) return null;
                next = resolved;
            }
            else if (!File.Exists(next) && !Directory.Exists(next))
                return Path.Combine([next, .. parts[(i + 1)..]]);
            current = next;
        }
        return current;
    }
}
