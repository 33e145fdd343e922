/*
 * Supplies the asset paths that the makers in Kit hand to LoadSprite, which resolves them through
 * the assets of the parent's world. Fixed art is a compile-time constant joined to one shared
 * folder prefix, while button art is composed on each call from a style and a state. Nothing is
 * loaded or checked here, so a mistyped path still compiles.
 */
namespace Yunzhou.Game;

/// <summary>The paths of the kit's sprites (frames are nine-sliced by their sidecar borders).</summary>
public static class KitSprite
{
    /// <summary>
    /// Inside this class the simple name Kit means this prefix, not the static class Kit.
    /// </summary>
    const string Kit = "UI/Kit/";

    public const string WindowFrame = Kit + "window_frame";
    public const string Panel = Kit + "panel";
    public const string PanelDark = Kit + "panel_dark";
    public const string DialogBox = Kit + "dialog_box";
    public const string TitlePlate = Kit + "title_plate";
    public const string NamePlate = Kit + "name_plate";
    public const string NoticePlate = Kit + "notice_plate";
    public const string ListRow = Kit + "list_row";
    public const string Divider = Kit + "divider";
    /// <summary>
    /// Kit.Picture falls back to this path when its sprite argument is null, and SlotBackdrop
    /// repeats it behind a grid's cells.
    /// </summary>
    public const string CellEmpty = Kit + "cell_empty";
    public const string InputField = Kit + "input_field";
    public const string TabOn = Kit + "tab_on";
    public const string TabOff = Kit + "tab_off";
    public const string ToggleBg = Kit + "toggle_bg";
    public const string ToggleCheck = Kit + "toggle_check";
    public const string RadioBg = Kit + "radio_bg";
    public const string RadioDot = Kit + "radio_dot";
    public const string ProgressBg = Kit + "progress_bg";
    /// <summary>
    /// Must stay const: Kit.ProgressBar uses it as a default parameter value.
    /// </summary>
    public const string ProgressFill = Kit + "progress_fill";
    public const string ProgressFillGold = Kit + "progress_fill_gold";
    public const string SliderTrack = Kit + "slider_track";
    public const string SliderFill = Kit + "slider_fill";
    public const string SliderHandle = Kit + "slider_handle";
    public const string BadgeGrade = Kit + "badge_grade";
    public const string BadgeNum = Kit + "badge_num";
    public const string IconClose = Kit + "icon_close";
    public const string IconArrowLeft = Kit + "icon_arrow_left";
    public const string IconArrowRight = Kit + "icon_arrow_right";
    public const string IconPlus = Kit + "icon_plus";
    public const string IconMinus = Kit + "icon_minus";
    public const string IconMax = Kit + "icon_max";
    public const string IconGear = Kit + "icon_gear";
    public const string JoystickBase = Kit + "joystick_base";
    public const string JoystickKnob = Kit + "joystick_knob";
    public const string SkillBg = Kit + "skill_bg";
    public const string SkillFrame = Kit + "skill_frame";
    public const string SkillCdMask = Kit + "skill_cd_mask";
    public const string HpBarBg = Kit + "hp_bar_bg";
    public const string HpBarFill = Kit + "hp_bar_fill";
    public const string HpBarFillGreen = Kit + "hp_bar_fill_green";
    public const string GuidePointer = Kit + "guide_pointer";
    public const string GuidePointerDown = Kit + "guide_pointer_down";
    public const string GuideRing = Kit + "guide_ring";

    /// <summary>
    /// The switch binds tighter than +, so it picks only the style word: Gold with "pressed" gives
    /// "UI/Kit/button_gold_pressed". Jade and any unlisted style fall to "jade". The state is
    /// appended unchecked; Kit.Button asks for "normal" by default, then "pressed" and "disabled",
    /// so a new style needs all three sprites.
    /// </summary>
    public static string Button(ButtonStyle style, string state = "normal") => Kit + "button_" + style switch
    {
        ButtonStyle.Gold => "gold",
        ButtonStyle.Red => "red",
        _ => "jade",
    } + "_" + state;

    /// <summary>
    /// Backgrounds are written out in full because they lie outside the prefix folder.
    /// </summary>
    public const string LoginBackground = "UI/Background/login";
    public const string LoadingBackground = "UI/Background/loading";
}
