using Yunzhou.Desktop.Demo;
using Yunzhou.Engine;

namespace Yunzhou.Desktop.Hosting;

/// <summary>What every run of the executable starts with, windowed or headless: for now the demo scene.</summary>
public static class StartScene
{
    public static void Build(World world) => DemoScene.Build(world);
}
