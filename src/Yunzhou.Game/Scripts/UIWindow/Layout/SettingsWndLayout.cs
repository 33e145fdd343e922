/*
 * Builds the settings window at fixed positions in a 900 by 1400 frame and keeps nearly every
 * control directly from the call that makes it. VolumeRow supplies the three slider rows with
 * their value texts. The confirmation panel is made last, as a child of the window and not of the
 * frame, and starts hidden. Only widgets are made here: saved values, value texts and click
 * handlers have to be supplied by the code that uses the layout.
 */
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The settings: music and sound sliders with their percentages, full screen, the guide again, the battle's
/// projectile opacity and damage numbers, where the saves are, and 重新开始 behind a confirmation panel.</summary>
public sealed class SettingsWndLayout : WindowLayout
{
    public const float Width = 900, Height = 1400;

    public Button MaskCloseButton = null!;
    public Button CloseButton = null!;
    public Slider MusicSlider = null!;
    public Text MusicValueText = null!;
    public Slider SoundSlider = null!;
    public Text SoundValueText = null!;
    public Toggle FullScreenToggle = null!;
    public Slider BulletOpacitySlider = null!;
    public Text BulletOpacityValueText = null!;
    public Toggle DamageNumbersToggle = null!;
    public Text SavePathText = null!;
    public Button GuideButton = null!;
    public Button RestartButton = null!;
    public SceneObject ConfirmGroup = null!;
    public Button ConfirmButton = null!;
    public Button CancelButton = null!;

    public override void Build(SceneObject wnd)
    {
        var frame = Kit.WindowFrame(wnd, "设置", Width, Height);
        MaskCloseButton = Widgets.Get<Button>(wnd, nameof(MaskCloseButton));
        CloseButton = Widgets.Get<Button>(frame, nameof(CloseButton));
        // Everything in the frame keeps this margin on both sides; inner is the width that
        // remains, Width - 2 * left written out.
        const float left = Kit.FrameInset + 16, inner = Width - 2 * Kit.FrameInset - 32;

        (MusicSlider, MusicValueText) = VolumeRow(frame, "Music", "音乐", 130);
        (SoundSlider, SoundValueText) = VolumeRow(frame, "Sound", "音效", 290);
        FullScreenToggle = Kit.CheckBox(frame, "FullScreenToggle", "全屏", 64, KitFont.Body).At(Pin.TopLeft, left, 450, 300, 80);
        // Pinned to the right, the same left value serves as the right margin, so the button
        // mirrors the check box opposite.
        GuideButton = Kit.Button(frame, "GuideButton", "重看新手指引", ButtonStyle.Gold).At(Pin.TopRight, left, 440, 340, 100);

        // The battle's look: projectile opacity and the floating damage numbers.
        Kit.Divider(frame).Owner.At(Pin.TopLeft, Kit.FrameInset, 560, Width - 2 * Kit.FrameInset, 12);
        (BulletOpacitySlider, BulletOpacityValueText) = VolumeRow(frame, "BulletOpacity", "技能特效不透明度", 590);
        // This replaces the minimum of 0 that VolumeRow has just set, so it has to follow that
        // call; the maximum stays 100.
        BulletOpacitySlider.MinValue = BattleSettings.MinBulletOpacity;
        DamageNumbersToggle = Kit.CheckBox(frame, "DamageNumbersToggle", "显示伤害数字", 64, KitFont.Body).At(Pin.TopLeft, left, 750, 420, 80);

        Kit.Divider(frame).Owner.At(Pin.TopLeft, Kit.FrameInset, 870, Width - 2 * Kit.FrameInset, 12);
        Kit.Label(frame, "SavePathCaption", "存档位置", KitFont.Label, KitPalette.InkSoft, Alignment.Left).At(Pin.TopLeft, left, 910, inner, 50);
        SavePathText = Kit.Paragraph(frame, "SavePathText", "", KitFont.Small).At(Pin.TopLeft, left, 968, inner, 170);

        RestartButton = Kit.Button(frame, "RestartButton", "重新开始", ButtonStyle.Red).At(Pin.Bottom, 0, -80, 400, 110);

        // Modal returns the inner box, whose parent is the ConfirmGroup object. The group is the
        // one to show and hide, because it carries the box and its buttons with it.
        var box = Kit.Modal(wnd, "ConfirmGroup", "ConfirmBox", KitSprite.WindowFrame, 860, 600);
        ConfirmGroup = box.Parent();
        // The bottom inset of 210 keeps the text clear of the buttons, which are 110 high and
        // raised by 70 and so reach 180.
        Kit.Paragraph(box, "ConfirmText", "重新开始将创建一个新角色。\n当前的存档会保留为备份。\n确定要重新开始吗？", KitFont.Body)
            .Fill(Kit.FrameInset + 20, Kit.FrameInset + 20, Kit.FrameInset + 20, 210);
        // Each button takes 100 + 290 = 390 from its own side of the 860 wide box, which leaves 80
        // between them.
        ConfirmButton = Kit.Button(box, "ConfirmButton", "确定", ButtonStyle.Red).At(Pin.BottomLeft, 100, -70, 290, 110);
        CancelButton = Kit.Button(box, "CancelButton", "取消", ButtonStyle.Jade).At(Pin.BottomRight, 100, -70, 290, 110);
        ConfirmGroup.SetActive(false);
    }

    /// <summary>
    /// Makes one slider row whose widget names all start with the given name, and returns the
    /// slider and its value text. A row is 128 high: with y = 130 the caption covers 130 to 190 and
    /// the slider 210 to 258, so the next row at 290 is clear.
    /// </summary>
    static (Slider, Text) VolumeRow(SceneObject frame, string name, string caption, float y)
    {
        const float left = Kit.FrameInset + 16;
        Kit.Label(frame, name + "Caption", caption, KitFont.Body, KitPalette.Ink, Alignment.Left).At(Pin.TopLeft, left, y, 480, 60);
        var value = Kit.Label(frame, name + "ValueText", "", KitFont.Body, KitPalette.InkSoft, Alignment.Right).At(Pin.TopRight, left, y, 200, 60);
        var slider = Kit.Slider(frame, name + "Slider").At(Pin.TopLeft, left, y + 80, Width - 2 * left, 48);
        // Whole steps from 0 to 100 let the slider's value be read directly as a percentage.
        slider.MinValue = 0;
        slider.MaxValue = 100;
        slider.WholeNumbers = true;
        return (slider, value);
    }
}
