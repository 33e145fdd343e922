/*
 * Gives out two shared typefaces, each loaded from a fixed system folder on first use, so a run
 * that draws no text does not need the fonts installed.
 */
using SkiaSharp;

namespace Yunzhou.ArtGen.Core;

/// <summary>The brush font used for the few calligraphic titles baked into pictures.</summary>
public static class Fonts
{
    private const string Folder = "/usr/share/fonts/truetype/lxgw-wenkai";
    /// <summary>
    /// Lazy keeps the outcome of the load, a thrown exception included, so a failed face is not
    /// retried within the run.
    /// </summary>
    private static readonly Lazy<SKTypeface> BoldFace = new(() => Load("LXGWWenKai-Bold.ttf"));
    private static readonly Lazy<SKTypeface> RegularFace = new(() => Load("LXGWWenKai-Regular.ttf"));

    public static SKTypeface Brush => BoldFace.Value;
    public static SKTypeface Plain => RegularFace.Value;

    private static SKTypeface Load(string file)
    {
        string path = Path.Combine(Folder, file);
        if (!File.Exists(path))
            throw new FileNotFoundException($"The title font {path} is missing; install the Debian package fonts-lxgw-wenkai (apt-get install fonts-lxgw-wenkai).");
        return SKTypeface.FromFile(path) ?? throw new InvalidDataException($"{path} could not be read as a font");
    }
}
