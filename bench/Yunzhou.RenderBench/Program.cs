using Yunzhou.Desktop.Backend;
using Yunzhou.Desktop.Fonts;
using Yunzhou.Engine;
using Yunzhou.RenderBench;

// Drawing benches in one 540×960 window, each a comparison side by side in one process.
// Run under Xvfb in Release:
//   xvfb-run -a -s '-screen 0 1280x1024x24' dotnet run -c Release --project bench/Yunzhou.RenderBench [sprites|textures|dwelling]
var log = new Log();
log.AddSink((level, line) => { if (level >= LogLevel.Warning) Console.Error.WriteLine(line); });
using var platform = new RaylibPlatform(log);
var font = FontLocator.Find(null, new List<string>());
if (font != null) platform.UseFont(font);
if (!platform.OpenWindow(540, 960, "render bench", out var whyNot, vsync: false))
{
    Console.Error.WriteLine($"render bench: no display ({whyNot}); run it under xvfb-run");
    return 2;
}
bool all = args.Length == 0;
if (all || args.Contains("sprites")) SpriteBench.Run(platform);
if (all || args.Contains("textures")) TextureBench.Run(platform.RaylibGraphics);
if (all || args.Contains("dwelling")) DwellingBench.Run(platform, AssetsFolder());
return 0;

static string AssetsFolder()
{
    for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        if (File.Exists(Path.Combine(dir.FullName, "Yunzhou.slnx"))) return Path.Combine(dir.FullName, "assets");
    throw new InvalidOperationException("the repository (Yunzhou.slnx) was not found above " + AppContext.BaseDirectory);
}
