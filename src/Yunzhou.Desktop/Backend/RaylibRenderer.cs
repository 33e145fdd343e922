using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Yunzhou.Engine;
using ScreenFit = Yunzhou.Engine.UI.ScreenFit;
using RaylibApi = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace Yunzhou.Desktop.Backend;

/// <summary>
/// Draws a frame's draw list onto the 1080×1920 target, then the target scaled with filtering and
/// letterboxed into the window. Commands go straight into raylib's vertex batch, so consecutive quads of
/// one texture (most sprites of a frame) cost one draw call.
/// </summary>
public sealed unsafe partial class RaylibRenderer : IDisposable
{
    public const int TargetWidth = (int)ScreenFit.ReferenceWidth, TargetHeight = (int)ScreenFit.ReferenceHeight;

    readonly TextureTable textures;
    readonly RenderTexture2D target;
    readonly uint whiteTexture;
    readonly Stack<RectF> clips = new();
    GlyphAtlas? glyphs;
    uint currentTexture;

    public RaylibRenderer(TextureTable textures)
    {
        this.textures = textures;
        target = RaylibApi.LoadRenderTexture(TargetWidth, TargetHeight);
        RaylibApi.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        whiteTexture = Rlgl.GetTextureIdDefault();
    }

    /// <summary>Glyph source for text commands (set once the font is known).</summary>
    public GlyphAtlas? Glyphs { get => glyphs; set => glyphs = value; }

    /// <summary>Texture switches and clip changes of the last frame: an upper bound of its draw calls.</summary>
    public int DrawCalls { get; private set; }

    public RenderTexture2D Target => target;

    /// <summary>When the last frame was handed over to be shown (Stopwatch ticks): what comes after is waiting, not drawing.</summary>
    public long LastSubmitTimestamp { get; private set; }

    /// <summary>Draws the commands onto the reference target (the window is not touched).</summary>
    public void DrawToTarget(RenderList list)
    {
        DrawCalls = 0;
        currentTexture = 0;
        glyphs?.Prepare(list.Commands);
        RaylibApi.BeginTextureMode(target);
        RaylibApi.ClearBackground(ToRaylib(list.ClearColor));
        // Colour blends as usual; alpha accumulates towards opaque, so the target stays opaque for screenshots.
        Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, 1, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        RaylibApi.BeginBlendMode(BlendMode.CustomSeparate);
        Rlgl.DisableBackfaceCulling();

        foreach (ref readonly var c in list.Commands)
        {
            switch (c.Kind)
            {
                case DrawKind.Quad: DrawQuad(in c); break;
                case DrawKind.Rect: DrawRect(c.P0, c.P2, c.Color); break;
                case DrawKind.Glyph: DrawGlyph(in c); break;
                case DrawKind.PushClip: PushClip(new RectF(c.P0.X, c.P0.Y, c.P2.X - c.P0.X, c.P2.Y - c.P0.Y)); break;
                case DrawKind.PopClip: PopClip(); break;
            }
        }
        while (clips.Count > 0) PopClip();

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        RaylibApi.EndBlendMode();
        RaylibApi.EndTextureMode();
    }

    /// <summary>Shows the target in the window, scaled to fit, with black bars around it.</summary>
    public void Present(int windowWidth, int windowHeight)
    {
        var box = ScreenFit.For(windowWidth, windowHeight).Viewport;
        // Shrunk well below the reference size, plain filtering skips texels and small text breaks up;
        // a mipmap chain of the frame averages them instead.
        bool shrunk = box.Width < TargetWidth * 0.75f;
        var texture = target.Texture;
        if (shrunk)
        {
            RaylibApi.GenTextureMipmaps(&texture);
            RaylibApi.SetTextureFilter(texture, TextureFilter.Trilinear);
        }
        else RaylibApi.SetTextureFilter(texture, TextureFilter.Bilinear);
        RaylibApi.BeginDrawing();
        RaylibApi.ClearBackground(RlColor.Black);
        var source = new Rectangle(0, 0, TargetWidth, -TargetHeight);
        RaylibApi.DrawTexturePro(texture, source, new Rectangle(box.X, box.Y, box.Width, box.Height), Vector2.Zero, 0, RlColor.White);
        Rlgl.DrawRenderBatchActive();
        LastSubmitTimestamp = Stopwatch.GetTimestamp();
        // Swaps buffers, then waits for vsync or the frame-rate cap.
        RaylibApi.EndDrawing();
    }

    /// <summary>Writes the reference target as an opaque PNG; false when the file could not be written.</summary>
    public bool SaveTarget(string path)
    {
        Image image = RaylibApi.LoadImageFromTexture(target.Texture);
        RaylibApi.ImageFlipVertical(&image);
        RaylibApi.ImageFormat(&image, PixelFormat.UncompressedR8G8B8);
        bool ok = PngFile.Export(image, path);
        RaylibApi.UnloadImage(image);
        return ok;
    }

    void UseTexture(uint id)
    {
        if (id == currentTexture) return;
        currentTexture = id;
        Rlgl.SetTexture(id);
        DrawCalls++;
    }

    public void Dispose() => RaylibApi.UnloadRenderTexture(target);

    static RlColor ToRaylib(Yunzhou.Engine.Color c) => new(c.R, c.G, c.B, c.A);
}
