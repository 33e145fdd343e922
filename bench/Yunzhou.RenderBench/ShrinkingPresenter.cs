using System.Numerics;
using Raylib_cs;
using Yunzhou.Desktop.Backend;
using Yunzhou.Engine;
using ScreenFit = Yunzhou.Engine.UI.ScreenFit;
using RaylibApi = Raylib_cs.Raylib;

namespace Yunzhou.RenderBench;

/// <summary>
/// How frames used to reach the window, kept here to measure against: the list drawn onto the full 1080×1920
/// canvas, then the canvas shrunk into the window, its mipmap chain built every frame so small text stays whole.
/// </summary>
public static unsafe class ShrinkingPresenter
{
    public static void Show(RaylibRenderer renderer, RenderList list)
    {
        var target = renderer.DrawToTarget(list);
        int w = RaylibApi.GetScreenWidth(), h = RaylibApi.GetScreenHeight();
        var box = ScreenFit.For(w, h).Viewport;
        var texture = target.Texture;
        RaylibApi.GenTextureMipmaps(&texture);
        RaylibApi.SetTextureFilter(texture, TextureFilter.Trilinear);
        RaylibApi.BeginDrawing();
        RaylibApi.ClearBackground(Raylib_cs.Color.Black);
        var source = new Rectangle(0, 0, RaylibRenderer.TargetWidth, -RaylibRenderer.TargetHeight);
        RaylibApi.DrawTexturePro(texture, source, new Rectangle(box.X, box.Y, box.Width, box.Height), Vector2.Zero, 0, Raylib_cs.Color.White);
        RaylibApi.EndDrawing();
    }
}
