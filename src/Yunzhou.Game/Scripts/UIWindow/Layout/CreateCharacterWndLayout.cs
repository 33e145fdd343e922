/*
 * Builds the character creation window: a full-screen background with a frame over it, holding the
 * sex choice, portrait, name row and create button from top to bottom. Positions are fixed numbers
 * and not a Column, so moving one part does not shift the others. Each field is set straight from
 * the Kit call that makes its widget, with no lookup by name afterwards.
 */
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>Character creation: sex choice, the portrait with its arrows, the Daoist name and the create button.</summary>
public sealed class CreateCharacterWndLayout : WindowLayout
{
    public Toggle BoyToggle = null!;
    public Toggle GirlToggle = null!;
    public Image CharacterImage = null!;
    public InputField NameInPutField = null!;
    public Button CheckNameButton = null!;
    public Button CreateButton = null!;
    public Button NextLiHuiButton = null!;
    public Button LastLiHuiButton = null!;

    public override void Build(SceneObject wnd)
    {
        wnd.Fill();
        Kit.Image(wnd, "Background", KitSprite.LoadingBackground).Owner.Fill();
        // Creation cannot be skipped: no close button and no veil to tap.
        var frame = Kit.WindowFrame(wnd, "创建角色", 960, 1400, veil: false, titleName: "TitleText", closeButton: false);

        var sex = Kit.Node(frame, "SexGroup");
        sex.At(Pin.Top, 0, 104, 520, 88);
        // Both radios join one group, which makes the choice exclusive.
        var group = Kit.TabGroup(sex);
        BoyToggle = Kit.Radio(sex, "BoyToggle", "男", group, 64, KitFont.Heading).At(Pin.Left, 50, 0, 170, 80);
        GirlToggle = Kit.Radio(sex, "GirlToggle", "女", group, 64, KitFont.Heading).At(Pin.Right, 30, 0, 170, 80);

        var stage = Kit.Panel(frame, "PortraitPanel");
        stage.Owner.At(Pin.Top, 0, 220, 560, 740);
        CharacterImage = Kit.Picture(stage.Owner, "CharacterImage", PathDefine.CharacterImage + "Boy_0").Fill(30, 30, 30, 30);
        // The portrait panel is 560 wide and centred in the 960 frame, which leaves 200 on either
        // side. An arrow 110 wide, set in by 60, ends 30 short of the panel.
        LastLiHuiButton = Kit.IconButton(frame, "LastLiHuiButton", KitSprite.IconArrowLeft).At(Pin.TopLeft, 60, 540, 110, 110);
        NextLiHuiButton = Kit.IconButton(frame, "NextLiHuiButton", KitSprite.IconArrowRight).At(Pin.TopRight, 60, 540, 110, 110);

        Kit.Label(frame, "NameCaption", "道号", KitFont.Heading, KitPalette.InkSoft, Alignment.Right)
            .Owner.At(Pin.TopLeft, 70, 1000, 130, 100);
        // The row reads caption from 70 to 200, input from 220 to 660, and button from 690 to 890,
        // as 960 - 70 - 200 = 690.
        NameInPutField = Kit.Input(frame, "NameInPutField", "请输入道号", password: false).At(Pin.TopLeft, 220, 1000, 440, 100);
        CheckNameButton = Kit.Button(frame, "CheckNameButton", "检测", ButtonStyle.Gold).At(Pin.TopRight, 70, 1000, 200, 100);

        CreateButton = Kit.Button(frame, "CreateButton", "踏入仙途", ButtonStyle.Red, KitFont.Title).At(Pin.Top, 0, 1170, 560, 124);
    }
}
