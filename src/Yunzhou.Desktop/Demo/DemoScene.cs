using System.Numerics;
using System.Text;
using Yunzhou.Desktop.Backend;
using Yunzhou.Desktop.Diagnostics;
using Yunzhou.Engine;

namespace Yunzhou.Desktop.Demo;

/// <summary>
/// What the window shows until the game's own start-up takes over: beads circling, Chinese text at the
/// sizes the UI uses, a button that answers hover and click, and a line that shows what is typed.
/// </summary>
public sealed class DemoScene : Behaviour
{
    public const int BeadCount = 24;
    public static readonly RectF ButtonRect = new(340, 1180, 400, 130);
    public static readonly RectF TitleRect = new(360, 150, 360, 200);

    static readonly float[] TextSizes = { 24f, 32f, 40f, 48f };
    static readonly Color Paper = new(238, 230, 212);
    static readonly Color Ink = new(40, 36, 32);
    static readonly Color Jade = new(46, 139, 110);
    static readonly Color Cinnabar = new(196, 58, 46);
    static readonly Color Gold = new(196, 150, 60);

    readonly StringBuilder typed = new();
    ITextBackend metrics = null!;
    int beadTexture;
    float angle;
    int clicks;
    bool hover, pressed;
    string clickLine = "尚未点击";
    string typedLine = "输入：";

    /// <summary>Called by the host once the window can make textures.</summary>
    public void Setup(RaylibGraphics graphics, ITextBackend text)
    {
        metrics = text;
        beadTexture = graphics.CreateTexture(DemoArt.BeadSize, DemoArt.BeadSize, DemoArt.Bead()).Handle;
    }

    public int Clicks => clicks;

    protected override void Update()
    {
        var input = World.Input;
        angle += World.Time.DeltaTime * 0.6f;
        var p = ToReference(input.PointerPosition);
        hover = ButtonRect.Contains(p);
        if (input.PointerPressed && hover) pressed = true;
        if (input.PointerReleased)
        {
            if (pressed && hover) { clicks++; clickLine = $"已点击 {clicks} 次"; }
            pressed = false;
        }
        if (input.HasTypedText || input.PastedText != null || input.GetKeyDown(Key.Backspace)) EditTyped(input);
    }

    void EditTyped(InputState input)
    {
        input.CopyTypedText(typed);
        if (input.PastedText != null) typed.Append(input.PastedText.ReplaceLineEndings(" "));
        if (input.GetKeyDown(Key.Backspace) && typed.Length > 0)
            typed.Length -= typed.Length >= 2 && char.IsLowSurrogate(typed[^1]) ? 2 : 1;
        typedLine = "输入：" + typed;
    }

    Vector2 ToReference(Vector2 window)
    {
        var box = Letterbox.Fit(World.Platform.ScreenWidth, World.Platform.ScreenHeight);
        float scale = box.Width / Letterbox.ReferenceWidth;
        return (window - new Vector2(box.X, box.Y)) / scale;
    }

    public void Draw(RenderList list)
    {
        list.ClearColor = Paper;
        DrawBeads(list);
        Centered(list, "云舟", TitleRect.Center.Y - 80, 160, Ink);
        Centered(list, "修仙宗门 · 桌面演示", 400, 56, Jade);
        float y = 520;
        foreach (var size in TextSizes)
        {
            GlyphRun.Add(list, metrics, "道可道，非常道。名可名，非常名。", new Vector2(90, y), size, Ink);
            y += metrics.GetLineHeight(size) + 10;
        }
        GlyphRun.Add(list, metrics, "Yunzhou 0123456789 灵石×12", new Vector2(90, y + 10), 40, Cinnabar);

        var fill = pressed && hover ? new Color(30, 100, 80) : hover ? new Color(70, 175, 140) : Jade;
        list.AddRect(new RectF(ButtonRect.X + 6, ButtonRect.Y + 8, ButtonRect.Width, ButtonRect.Height), new Color(0, 0, 0, 60));
        list.AddRect(ButtonRect, fill);
        list.AddRect(new RectF(ButtonRect.X, ButtonRect.Y, ButtonRect.Width, 6), Gold);
        Centered(list, hover ? "点我！" : "点击按钮", ButtonRect.Y + 30, 64, Color.White);
        Centered(list, clickLine, ButtonRect.YMax + 40, 44, Ink);

        list.PushClip(new RectF(90, 1560, 900, 80));
        list.AddRect(new RectF(90, 1560, 900, 80), new Color(255, 255, 255, 140));
        GlyphRun.Add(list, metrics, typedLine, new Vector2(110, 1575), 44, Ink);
        list.PopClip();
        Centered(list, "F3 帧信息 · F11 全屏", 1780, 36, new Color(110, 100, 90));
    }

    void DrawBeads(RenderList list)
    {
        var centre = new Vector2(540, 1245);
        var src = new RectF(0, 0, DemoArt.BeadSize, DemoArt.BeadSize);
        for (int i = 0; i < BeadCount; i++)
        {
            float a = angle + i * MathF.Tau / BeadCount;
            var c = centre + new Vector2(MathF.Cos(a) * 420, MathF.Sin(a) * 260);
            float half = 26 + 10 * MathF.Sin(a * 2);
            var (s, co) = MathF.SinCos(a);
            var ax = new Vector2(co, s) * half;
            var ay = new Vector2(-s, co) * half;
            list.AddQuad(beadTexture, src, c - ax - ay, c + ax - ay, c + ax + ay, c - ax + ay, Color.White);
        }
    }

    void Centered(RenderList list, string text, float top, float size, Color color)
    {
        float w = GlyphRun.Measure(metrics, text, size);
        GlyphRun.Add(list, metrics, text, new Vector2(540 - w / 2, top), size, color);
    }
}
