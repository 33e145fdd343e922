using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Yunzhou.Desktop.Backend;

/// <summary>Writes images as PNG through a temporary file and a rename, so a reader never sees half a file.</summary>
public static class PngFile
{
    public static bool Export(Image image, string path)
    {
        var full = Path.GetFullPath(path);
        var dir = Path.GetDirectoryName(full)!;
        Directory.CreateDirectory(dir);
        // The encoder picks the format from the extension, so the temporary name keeps ".png".
        var temp = Path.Combine(dir, $".{Path.GetFileNameWithoutExtension(full)}.{Environment.ProcessId}.tmp.png");
        if (!RaylibApi.ExportImage(image, temp)) return false;
        File.Move(temp, full, overwrite: true);
        return true;
    }
}
