using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>Character creation: sex, one of three portraits per sex, and a Daoist name of at most
/// <see cref="MaxNameLength"/> characters; 创建 begins the new game with them.</summary>
[Window(WindowLayer.Win, 10)]
public class CreateCharacterWnd : WindowRoot<CreateCharacterWndLayout>
{
    const int PortraitCount = 3;
    public const int MaxNameLength = 8;
    public const string EmptyNameTips = "道号不能为空";

    /// <summary>True for a male character ("Boy_" portraits).</summary>
    public bool CurrentSex = true;

    /// <summary>The portrait shown, 0 to 2.</summary>
    public int LiHui;

    protected override void Awake()
    {
        UIWire.Changed(Ui.BoyToggle, on => SexChange(on, true));
        UIWire.Changed(Ui.GirlToggle, on => SexChange(on, false));
        UIWire.Click(Ui.CheckNameButton, CheckName);
        UIWire.Click(Ui.CreateButton, CreateCharacter);
        UIWire.Click(Ui.NextLiHuiButton, () => LiHuiChange(true));
        UIWire.Click(Ui.LastLiHuiButton, () => LiHuiChange(false));
        Ui.NameInPutField.CharacterLimit = MaxNameLength;
    }

    protected override void InitWnd()
    {
        base.InitWnd();
        // The index goes back to the first portrait before the portrait is shown, so the picture and the
        // choice it stands for never disagree.
        LiHui = 0;
        Ui.BoyToggle.IsOn = true;
        SexChange(true, true);
        Ui.NameInPutField.Text = "";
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
        SetImage(Ui.CharacterImage, PathDefine.CharacterImage + (male ? "Boy_" : "Girl_") + index);

    public void CheckName() => NameRefusal();

    public void CreateCharacter()
    {
        if (NameRefusal()) return;
        LoginSys.Instance.CreateCharacter(Ui.NameInPutField.Text.Trim(), CurrentSex, LiHui);
    }

    /// <summary>Tells the player when the name is missing; a name of spaces only counts as empty. The field itself
    /// takes no more than <see cref="MaxNameLength"/> characters.</summary>
    bool NameRefusal()
    {
        if (Ui.NameInPutField.Text.Trim().Length > 0) return false;
        GameRoot.AddTips(EmptyNameTips);
        return true;
    }
}
