/*
 * Fills a list row from nothing but a function type. Awake looks up the row's widgets by field
 * name, so the template's child names must match them; Init then picks a fixed icon, name and
 * progress text for the type. The progress strings are literals here, not read from saved state.
 */
using Yunzhou.Engine;
using Yunzhou.Engine.UI;

namespace Yunzhou.Game;

/// <summary>One row of the sect hall's list of sect functions: icon, name and progress.</summary>
public class FunctionItem : ItemRoot
{
    public Image FunctionImage = null!;
    public Text FunctionNameText = null!;
    public Text FunctionParameterText = null!;

    protected override void Awake()
    {
        FunctionImage = Widgets.Get<Image>(Owner, nameof(FunctionImage));
        FunctionNameText = Widgets.Get<Text>(Owner, nameof(FunctionNameText));
        FunctionParameterText = Widgets.Get<Text>(Owner, nameof(FunctionParameterText));
    }

    public void Init(ZongMenFunctionType functionType)
    {
        base.Init();
        var (icon, name, parameter) = functionType switch
        {
            ZongMenFunctionType.SuoYaoTa => ("UI/FunctionIcon/fun_suoyaota", "锁妖塔", "0层 / 500层"),
            ZongMenFunctionType.FengMoYuan => ("UI/FunctionIcon/fun_fengmoyuan", "封魔渊", "0层 / 500层"),
            ZongMenFunctionType.ZongMenHouShan => ("UI/FunctionIcon/fun_zongmenhoushan", "宗门后山", "猴儿山2"),
            ZongMenFunctionType.WaiMenChuanSongZhen or ZongMenFunctionType.NeiMenChuanSongZhen
                or ZongMenFunctionType.XianFengChuanSongZhen => ("UI/FunctionIcon/fun_waimenchuansongzhen", "传送阵", "0% / 100%"),
            _ => (null, null, null),
        };
        // An unlisted type yields three nulls and leaves the row's contents untouched; past this
        // check name and parameter are non-null too, since each arm sets all three.
        if (icon == null) return;
        SetImage(FunctionImage, icon);
        SetText(FunctionNameText, name!);
        SetText(FunctionParameterText, parameter!);
    }
}
