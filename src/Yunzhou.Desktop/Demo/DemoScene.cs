using System.Numerics;
using Yunzhou.Engine;
using Yunzhou.Engine.UI;

namespace Yunzhou.Desktop.Demo;

/// <summary>
/// What the window shows until the game's own start-up takes over, made of ordinary engine objects:
/// a camera, spirit stones and pills circling as world sprites, and a screen canvas with Chinese text at the
/// sizes the UI uses (lines that scroll by wheel or drag), a button that answers hover and click, and a field to
/// type a name into.
/// </summary>
public static class DemoScene
{
    public const string CanvasPath = "Canvas";
    public const string ButtonPath = "Canvas/Panel/ClickButton";
    public const string CountPath = "Canvas/Panel/ClickCount";
    public const string FieldPath = "Canvas/Panel/NameField";
    public const string LinesPath = "Canvas/Panel/Sample/Lines";

    /// <summary>Where the title and the button sit on the reference canvas (top-left origin).</summary>
    public static readonly RectF TitleRect = new(340, 130, 400, 220);
    public static readonly RectF ButtonRect = new(340, 1180, 400, 150);

    /// <summary>The sliding line inside the sample sheet, clipped by the sheet's mask.</summary>
    public static readonly RectF SheetRect = new(60, 470, 960, 420);
    public const float TickerTop = 350;
    const string TickerText = "灵气流转，周天不息；云舟渡海，道心长明。灵气流转，周天不息；云舟渡海，道心长明。";

    public static readonly Color Paper = new(238, 230, 212);
    static readonly Color Ink = new(40, 36, 32);
    static readonly Color Jade = new(36, 120, 96);
    static readonly Color Cinnabar = new(186, 52, 40);
    static readonly float[] SampleSizes = { 24f, 32f, 40f, 48f, 56f, 64f };
    /// <summary>How much of the sheet the scrolling lines show; the sliding line runs below.</summary>
    public const float LinesViewHeight = 340;

    public static void Build(World world)
    {
        var camera = world.CreateObject("Main Camera");
        camera.Tag = Camera.MainCameraTag;
        camera.AddComponent<Camera>().BackgroundColor = Paper;

        var orbit = world.CreateObject("Orbit").AddComponent<DemoOrbit>();
        orbit.Transform.LocalPosition = new Vector3(0, -2.5f, 0);
        orbit.Fill(world.Assets.LoadSpriteOrStandIn("UI/Icon/lingshi"), world.Assets.LoadSpriteOrStandIn("UI/Icon/dan_juqi"));

        var canvasObject = world.CreateObject(CanvasPath, isUi: true);
        canvasObject.AddComponent<Canvas>();
        canvasObject.AddComponent<CanvasScaler>();
        var panel = Box(canvasObject, "Panel", 0, 0, 1080, 1920);

        AddText(Box(panel, "Title", TitleRect), "云舟", 170, Ink, Alignment.Center);
        AddText(Box(panel, "Subtitle", 90, 360, 900, 80), "修仙宗门 · 桌面演示", 56, Jade, Alignment.Center);
        var sheet = Box(panel, "Sample", SheetRect);
        var sheetImage = sheet.AddComponent<Image>();
        sheetImage.Sprite = world.Assets.LoadSprite("UI/Kit/panel");
        sheetImage.Type = ImageType.Sliced;
        sheetImage.RaycastTarget = false;
        // The lines scroll inside the upper part of the sheet (wheel or drag), the larger sizes below the fold.
        var lines = Box(sheet, "Lines", 0, 0, SheetRect.Width, LinesViewHeight);
        var linesHit = lines.AddComponent<Image>();
        linesHit.Color = Color.Clear;
        lines.AddComponent<RectMask>();
        var scroll = lines.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        var content = Box(lines, "Content", 0, 0, SheetRect.Width, LinesViewHeight);
        var bottoms = new List<float>();
        float y = 30;
        foreach (float size in SampleSizes[..4])
        {
            AddText(Box(content, "Line" + size, 40, y, 880, size * 1.3f), "道可道，非常道。名可名，非常名。", size, Ink, Alignment.Left);
            y += size * 1.3f;
            bottoms.Add(y);
            y += 8;
        }
        AddText(Box(content, "Latin", 40, y + 6, 880, 56), "Yunzhou 0123456789 灵石×12", 40, Cinnabar, Alignment.Left);
        y += 62;
        bottoms.Add(y);
        y += 16;
        foreach (float size in SampleSizes[4..])
        {
            AddText(Box(content, "Line" + size, 40, y, 880, size * 1.3f), "道可道，非常道。", size, Jade, Alignment.Left);
            y += size * 1.3f;
            bottoms.Add(y);
            y += 8;
        }
        content.RectTransform!.SizeDelta = new Vector2(SheetRect.Width, y + 22);
        scroll.Content = content.RectTransform;
        lines.AddComponent<DemoLineWatch>().Watch(content.RectTransform, lines.RectTransform!, bottoms.ToArray());

        // A line running past the sheet's edges and sliding along: the sheet's mask clips it.
        sheet.AddComponent<RectMask>();
        var ticker = AddText(Box(sheet, "Ticker", 0, TickerTop, 960, 50), TickerText, 40, Jade, Alignment.Left);
        ticker.Overflow = TextOverflow.Overflow;
        ticker.Owner.AddComponent<DemoTicker>();

        var button = Box(panel, "ClickButton", ButtonRect);
        var buttonImage = button.AddComponent<Image>();
        buttonImage.Sprite = world.Assets.LoadSprite("UI/Kit/button_jade_normal");
        buttonImage.Type = ImageType.Sliced;
        var clicker = button.AddComponent<Button>();
        clicker.Colors = new StateColors(Color.White, new Color(190, 255, 225), new Color(150, 165, 160), new Color(200, 200, 200, 128));
        var label = AddText(Box(button, "Label", 0, 0, ButtonRect.Width, ButtonRect.Height), "点击按钮", 64, Color.White, Alignment.Center);
        label.Shadow = true;
        var count = AddText(Box(panel, "ClickCount", 240, ButtonRect.YMax + 24, 600, 70), "尚未点击", 44, Ink, Alignment.Center);
        int clicks = 0;
        clicker.OnClick.AddListener(() =>
        {
            count.Value = $"已点击 {++clicks} 次";
            world.Log.Info($"demo: button clicked {clicks}");
        });

        var field = Box(panel, "NameField", 90, 1560, 900, 96);
        var fieldImage = field.AddComponent<Image>();
        fieldImage.Sprite = world.Assets.LoadSprite("UI/Kit/input_field");
        fieldImage.Type = ImageType.Sliced;
        var input = field.AddComponent<InputField>();
        input.TextComponent = AddText(Box(field, "Text", 30, 0, 840, 96), "", 44, Ink, Alignment.Left);
        input.Placeholder = AddText(Box(field, "Placeholder", 30, 0, 840, 96), "点此输入道号……", 44, new Color(120, 110, 100), Alignment.Left);
        input.CharacterLimit = 16;
        input.OnEndEdit.AddListener(name => world.Log.Info($"demo: name entered \"{name}\""));

        AddText(Box(panel, "Hint", 90, 1760, 900, 60), "F3 帧信息 · F11 全屏", 36, new Color(110, 100, 90), Alignment.Center);
    }

    static SceneObject Box(SceneObject parent, string name, RectF r) => Box(parent, name, r.X, r.Y, r.Width, r.Height);

    /// <summary>A child at a rect given from the parent's top-left corner, in reference pixels with y down.</summary>
    static SceneObject Box(SceneObject parent, string name, float x, float y, float w, float h)
    {
        var o = parent.CreateChild(name, isUi: true);
        o.RectTransform!.Place(new Vector2(0, 1), new Vector2(x, -y), new Vector2(w, h));
        return o;
    }

    static Text AddText(SceneObject o, string value, float size, Color color, Alignment alignment)
    {
        var t = o.AddComponent<Text>();
        t.Value = value;
        t.FontSize = size;
        t.Color = color;
        t.Alignment = alignment;
        return t;
    }
}
