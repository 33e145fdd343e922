using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Yunzhou.Engine;
using ScreenFit = Yunzhou.Engine.UI.ScreenFit;
using RaylibApi = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace Yunzhou.Desktop.Backend;

/// <summary>
/// Draws a frame's draw list straight into the window: the projection maps the 1080×1920 canvas onto the
/// letterboxed part of the window, so every sprite is sampled once at the size it is seen (its mipmaps smooth
/// what is drawn smaller than its pixels) and text is rasterised at its size on screen. Commands go straight
/// into raylib's vertex batch, so consecutive quads of one texture cost one draw call. Screenshots draw the
/// same list once more onto a canvas-sized target.
/// </summary>
public sealed unsafe partial class RaylibRenderer : IDisposable
{
    public const int TargetWidth = (int)ScreenFit.ReferenceWidth, TargetHeight = (int)ScreenFit.ReferenceHeight;

    readonly TextureTable textures;
    readonly uint whiteTexture;
    readonly Stack<RectF> clips = new();
    readonly TextureBatchOrder batchOrder = new();
    uint[] planTextures = new uint[1024];
    RectF[] planBoxes = new RectF[1024];
    bool[] planBarriers = new bool[1024];
    RenderTexture2D? target;
    GlyphAtlas? glyphs;
    uint currentTexture;

    // Where the canvas lies in the framebuffer of this pass: framebuffer pixel = offset + canvas pixel × scale.
    float pixelScale = 1f;
    Vector2 pixelOffset;
    int framebufferHeight = TargetHeight;

    public RaylibRenderer(TextureTable textures)
    {
        this.textures = textures;
        whiteTexture = Rlgl.GetTextureIdDefault();
    }

    /// <summary>Glyph source for text commands (set once the font is known).</summary>
    public GlyphAtlas? Glyphs { get => glyphs; set => glyphs = value; }

    /// <summary>Lets drawings of one texture run together where that changes nothing on screen (on unless a bench
    /// measures without it).</summary>
    public bool BatchByTexture { get; set; } = true;

    /// <summary>Texture switches and clip changes of the last frame: an upper bound of its draw calls.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>When the last frame was handed over to be shown (Stopwatch ticks): what comes after is waiting, not drawing.</summary>
    public long LastSubmitTimestamp { get; private set; }

    /// <summary>Draws the commands into the window, the canvas fitted with black bars around it, and shows the frame.</summary>
    public void Render(RenderList list, int windowWidth, int windowHeight)
    {
        var fit = ScreenFit.For(windowWidth, windowHeight);
        RaylibApi.BeginDrawing();
        RaylibApi.ClearBackground(RlColor.Black);
        var box = fit.Viewport;
        pixelScale = fit.Scale;
        pixelOffset = fit.Offset;
        framebufferHeight = windowHeight;
        // The canvas seen through the whole window: left, right, bottom and top edges in canvas pixels.
        SetProjection(-box.X / pixelScale, (windowWidth - box.X) / pixelScale, (windowHeight - box.Y) / pixelScale, -box.Y / pixelScale);
        DrawCommands(list);
        SetProjection(0, windowWidth, windowHeight, 0);
        LastSubmitTimestamp = Stopwatch.GetTimestamp();
        // Swaps buffers, then waits for vsync or the frame-rate cap.
        RaylibApi.EndDrawing();
    }

    /// <summary>Draws the commands onto the canvas-sized target, one canvas pixel a texel (screenshots, benches).</summary>
    public RenderTexture2D DrawToTarget(RenderList list)
    {
        target ??= RaylibApi.LoadRenderTexture(TargetWidth, TargetHeight);
        pixelScale = 1f;
        pixelOffset = Vector2.Zero;
        framebufferHeight = TargetHeight;
        RaylibApi.BeginTextureMode(target.Value);
        DrawCommands(list);
        RaylibApi.EndTextureMode();
        return target.Value;
    }

    /// <summary>Draws the commands at the canvas size and writes them as an opaque PNG; false when the file could not be written.</summary>
    public bool SaveCanvas(RenderList list, string path)
    {
        var texture = DrawToTarget(list).Texture;
        Image image = RaylibApi.LoadImageFromTexture(texture);
        RaylibApi.ImageFlipVertical(&image);
        RaylibApi.ImageFormat(&image, PixelFormat.UncompressedR8G8B8);
        bool ok = PngFile.Export(image, path);
        RaylibApi.UnloadImage(image);
        return ok;
    }

    /// <summary>Writes what the window shows now (call between drawing and showing, or right after a frame).</summary>
    public static bool SaveWindow(string path)
    {
        Image image = RaylibApi.LoadImageFromScreen();
        RaylibApi.ImageFormat(&image, PixelFormat.UncompressedR8G8B8);
        bool ok = PngFile.Export(image, path);
        RaylibApi.UnloadImage(image);
        return ok;
    }

    void DrawCommands(RenderList list)
    {
        DrawCalls = 0;
        currentTexture = 0;
        glyphs?.Prepare(list.Commands, pixelScale);
        textures.Prepare(list.Commands);
        // Colour blends as usual; alpha accumulates towards opaque, so a target stays opaque for screenshots.
        Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, 1, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        RaylibApi.BeginBlendMode(BlendMode.CustomSeparate);
        Rlgl.DisableBackfaceCulling();
        ApplyClip(CanvasRect); // nothing lands on the bars
        DrawRect(Vector2.Zero, new Vector2(TargetWidth, TargetHeight), list.ClearColor);

        var commands = list.Commands;
        PlanOrder(commands);
        foreach (int index in batchOrder.Order)
        {
            ref readonly var c = ref commands[index];
            switch (c.Kind)
            {
                case DrawKind.Quad: DrawQuad(in c); break;
                case DrawKind.Rect: DrawRect(c.P0, c.P2, c.Color); break;
                case DrawKind.Glyph: DrawGlyph(in c); break;
                case DrawKind.PushClip: PushClip(new RectF(c.P0.X, c.P0.Y, c.P2.X - c.P0.X, c.P2.Y - c.P0.Y)); break;
                case DrawKind.PopClip: PopClip(); break;
            }
        }
        clips.Clear();
        Flush();
        Rlgl.DisableScissorTest();
        Rlgl.EnableBackfaceCulling();
        RaylibApi.EndBlendMode();
    }

    /// <summary>Which texture each command draws with and where, so drawings of one texture can run together.</summary>
    void PlanOrder(ReadOnlySpan<DrawCommand> commands)
    {
        int n = commands.Length;
        if (planTextures.Length < n) { planTextures = new uint[n * 2]; planBoxes = new RectF[n * 2]; planBarriers = new bool[n * 2]; }
        for (int i = 0; i < n; i++)
        {
            ref readonly var c = ref commands[i];
            planBarriers[i] = c.Kind is DrawKind.PushClip or DrawKind.PopClip;
            planTextures[i] = TextureOf(in c);
            planBoxes[i] = BoxOf(in c);
        }
        batchOrder.Build(n, planTextures.AsSpan(0, n), planBoxes.AsSpan(0, n), planBarriers.AsSpan(0, n), BatchByTexture);
    }

    uint TextureOf(in DrawCommand c)
    {
        switch (c.Kind)
        {
            case DrawKind.Quad: return textures.TryGet(c.Texture, out var tex) ? tex.Id : whiteTexture;
            case DrawKind.Glyph:
                if (glyphs == null || c.Size <= 0) return whiteTexture;
                return glyphs.TryGet(c.Codepoint, glyphs.RasterSizeFor(c.Size * pixelScale), out var g) && g.Width > 0 ? glyphs.PageTexture(g.Page).Id : whiteTexture;
            default: return whiteTexture;
        }
    }

    /// <summary>A box the drawing stays inside (for glyphs a generous one around the em square).</summary>
    static RectF BoxOf(in DrawCommand c)
    {
        switch (c.Kind)
        {
            case DrawKind.Quad:
                float x0 = MathF.Min(MathF.Min(c.P0.X, c.P1.X), MathF.Min(c.P2.X, c.P3.X)), x1 = MathF.Max(MathF.Max(c.P0.X, c.P1.X), MathF.Max(c.P2.X, c.P3.X));
                float y0 = MathF.Min(MathF.Min(c.P0.Y, c.P1.Y), MathF.Min(c.P2.Y, c.P3.Y)), y1 = MathF.Max(MathF.Max(c.P0.Y, c.P1.Y), MathF.Max(c.P2.Y, c.P3.Y));
                return new RectF(x0, y0, x1 - x0, y1 - y0);
            case DrawKind.Rect: return new RectF(c.P0.X, c.P0.Y, c.P2.X - c.P0.X, c.P2.Y - c.P0.Y);
            case DrawKind.Glyph: return new RectF(c.P0.X - c.Size, c.P0.Y - c.Size, c.Size * 3, c.Size * 3);
            default: return default;
        }
    }

    static void SetProjection(float left, float right, float bottom, float top)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(left, right, bottom, top, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
    }

    void UseTexture(uint id)
    {
        if (id == currentTexture) return;
        currentTexture = id;
        Rlgl.SetTexture(id);
        DrawCalls++;
    }

    public void Dispose()
    {
        if (target != null) RaylibApi.UnloadRenderTexture(target.Value);
        target = null;
    }
}
