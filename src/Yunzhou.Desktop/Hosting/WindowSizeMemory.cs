using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Yunzhou.Desktop.Hosting;

/// <summary>
/// Keeps the window's size in the settings once the player stops resizing it (half a second without a
/// change), so the next start opens it the same size even after a crash. Full screen is not a size to keep.
/// </summary>
public sealed class WindowSizeMemory(DesktopSettings settings)
{
    const float SettleSeconds = 0.5f;
    float sinceResize = -1f;

    public void Update(float realSeconds)
    {
        if (RaylibApi.IsWindowResized()) sinceResize = 0f;
        if (sinceResize < 0f) return;
        sinceResize += realSeconds;
        if (sinceResize < SettleSeconds) return;
        sinceResize = -1f;
        if (!RaylibApi.IsWindowState(ConfigFlags.BorderlessWindowMode))
            settings.SaveWindowSize(RaylibApi.GetScreenWidth(), RaylibApi.GetScreenHeight());
    }
}
