using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>Character creation: sex, one of three portraits per sex, and a Daoist name.</summary>
public class CreateCharacterWnd : WindowRoot
{
    const int PortraitCount = 3;

    public Toggle BoyToggle = null!;
    public Toggle GirlToggle = null!;
    public Image CharacterImage = null!;
    public InputField NameInPutField = null!;
    public Button CheckNameButton = null!;
    public Button CreateButton = null!;
    public Button NextLiHuiButton = null!;
    public Button LastLiHuiButton = null!;

    /// <summary>True for a male character ("Boy_" portraits).</summary>
    public bool CurrentSex = true;

    /// <summary>The portrait shown, 0 to 2.</summary>
    public int LiHui;

    protected override void Awake()
    {
        BoyToggle = Widgets.Get<Toggle>(Owner, nameof(BoyToggle));
        GirlToggle = Widgets.Get<Toggle>(Owner, nameof(GirlToggle));
        CharacterImage = Widgets.Get<Image>(Owner, nameof(CharacterImage));
        NameInPutField = Widgets.Get<InputField>(Owner, nameof(NameInPutField));
        CheckNameButton = Widgets.Get<Button>(Owner, nameof(CheckNameButton));
        CreateButton = Widgets.Get<Button>(Owner, nameof(CreateButton));
        NextLiHuiButton = Widgets.Get<Button>(Owner, nameof(NextLiHuiButton));
        LastLiHuiButton = Widgets.Get<Button>(Owner, nameof(LastLiHuiButton));

        UIWire.Changed(BoyToggle, on => SexChange(on, true));
        UIWire.Changed(GirlToggle, on => SexChange(on, false));
        UIWire.Click(CheckNameButton, CheckName);
        UIWire.Click(CreateButton, CreateCharacter);
        UIWire.Click(NextLiHuiButton, () => LiHuiChange(true));
        UIWire.Click(LastLiHuiButton, () => LiHuiChange(false));
    }

    protected override void InitWnd()
    {
        base.InitWnd();
        // The index goes back to the first portrait before the portrait is shown, so the picture and the
        // choice it stands for never disagree.
        LiHui = 0;
        BoyToggle.IsOn = true;
        SexChange(true, true);
        NameInPutField.Text = "";
    }

    void SexChange(bool isOn, bool male)
    {
        if (!isOn) return;
        ShowPortrait(male, LiHui);
        CurrentSex = male;
    }

    void LiHuiChange(bool next)
    {
        if (next) LiHui = LiHui >= PortraitCount - 1 ? 0 : LiHui + 1;
        else LiHui = LiHui <= 0 ? PortraitCount - 1 : LiHui - 1;
        ShowPortrait(CurrentSex, LiHui);
    }

    void ShowPortrait(bool male, int index) =>
        SetImage(CharacterImage, PathDefine.CharacterImage + (male ? "Boy_" : "Girl_") + index);

    public void CheckName()
    {
        if (NameInPutField.Text == "") GameRoot.AddTips("道号不能为空");
    }

    public void CreateCharacter()
    {
        if (NameInPutField.Text == "") GameRoot.AddTips("道号不能为空");
    }
}
