namespace Yunzhou.ArtGen.Core;

/// <summary>Every file the game asks for by path (with extension, relative to assets/).</summary>
public static class NeededPaths
{
    public static List<string> All(GameTables tables)
    {
        var list = new List<string>();
        list.AddRange(Kit.Select(k => $"UI/Kit/{k}.png"));
        return list.Distinct(StringComparer.Ordinal).ToList();
    }

    public static readonly string[] Kit =
    {
        "window_frame", "title_plate", "name_plate", "panel", "panel_dark", "list_row", "dialog_box", "cell_empty", "mask", "divider",
        "button_jade_normal", "button_jade_pressed", "button_jade_disabled",
        "button_red_normal", "button_red_pressed", "button_red_disabled",
        "button_gold_normal", "button_gold_pressed", "button_gold_disabled",
        "icon_close", "icon_arrow_left", "icon_arrow_right", "icon_plus", "icon_minus", "icon_max",
        "tab_on", "tab_off", "toggle_bg", "toggle_check", "radio_bg", "radio_dot",
        "progress_bg", "progress_fill", "progress_fill_gold", "progress_fill_red", "slider_track", "slider_fill", "slider_handle",
        "input_field", "joystick_base", "joystick_knob", "badge_dot", "badge_num", "badge_grade", "notice_plate",
        "skill_bg", "skill_frame", "skill_cd_mask", "hp_bar_bg", "hp_bar_fill", "hp_bar_fill_green",
    };
}
