/*
 * Builds the list of asset files the game needs without looking at the disk. All collects names
 * from fixed lists, from columns of the game tables and from the painters' own folders, clips and
 * frame counts, so a change in those changes the list too. Its local functions Png and Frames
 * append to one shared list, Frames by way of Png, while sounds are added directly as .wav.
 * Repeated paths are allowed along the way and removed at the end.
 */
using Yunzhou.ArtGen.Painters;
using Yunzhou.ArtGen.Painters.Scenes;

namespace Yunzhou.ArtGen.Core;

/// <summary>Every file the game asks for by path (with extension, relative to assets/): the
/// fixed paths, one per name in the tables, and every frame of every sprite family.</summary>
public static class NeededPaths
{
    public static List<string> All(GameTables tables)
    {
        var list = new List<string>();
        void Png(string path) => list.Add(path + ".png");
        // Frame numbers start at 0: prefix "Sprites/Bullet/x" with clip ("fly", 2) adds
        // x_fly_0.png and x_fly_1.png. A count of 0 adds nothing.
        void Frames(string prefix, IEnumerable<(string Clip, int Frames)> clips)
        {
            foreach (var (clip, frames) in clips)
                for (int i = 0; i < frames; i++) Png($"{prefix}_{clip}_{i}");
        }

        foreach (string k in Kit) Png(KitPainter.Folder + k);
        Png("UI/Background/login");
        Png("UI/Background/loading");
        // Qualities count from 1 up to and including Count, unlike the frames and portraits, which
        // count from 0.
        for (int q = 1; q <= QualityPainter.Count; q++)
        {
            Png($"UI/Quality/{q}");
            Png($"UI/Quality/tip_{q}");
            Png($"UI/Quality/yuan_{q}");
            Png($"UI/Quality/Fx{q}");
        }
        for (int i = 0; i < 3; i++)
        {
            Png($"UI/Character/Boy_{i}");
            Png($"UI/Character/Girl_{i}");
        }
        foreach (string s in EmblemPainter.TaskStages.Concat(EmblemPainter.BattleMarks)) Png("UI/Image/" + s);
        foreach (string s in EmblemPainter.FunctionIcons) Png("UI/FunctionIcon/" + s);
        // The cell text is itself the file name, so a new name in the table becomes a needed file
        // with no change here. The second value of each pair is not used.
        foreach (var (n, _) in tables.Names("ItemCfg", "Icon")) Png(IconPainter.Folder + n);
        foreach (var (n, _) in tables.Names("BuildingCfg", "Image")) Png(BuildingPainter.Folder + n);
        foreach (var (n, _) in tables.Names("CharacterCfg", "LiHui")) Png(PortraitPainter.Folder + n);
        foreach (var (n, _) in tables.Names("SkillCfg", "SkillIcon")) Png(SkillIconPainter.Folder + n);

        Frames("Sprites/Player/player", CharacterPainter.PlayerClips);
        Frames("Sprites/Avatar/avatar", CharacterPainter.AvatarClips);
        foreach (var (n, _) in tables.Names("MonsterCfg", "Model")) Frames(MonsterPainter.Folder + n, MonsterPainter.Clips);
        foreach (var (n, _) in tables.Names("SkillBulletCfg", "BulletPrefab")) Frames("Sprites/Bullet/" + n, new[] { ("fly", EffectPainter.BulletFrames) });
        foreach (var (n, _) in tables.Names("SkillCfg", "ReleaseFX")) Frames("Sprites/FX/" + n, new[] { ("play", EffectPainter.FxFrames) });
        // Both tables can name the same warning effect; Concat keeps such repeats and the final
        // Distinct drops them.
        foreach (var (n, _) in tables.Names("SkillBulletCfg", "WarningFX").Concat(tables.Names("SkillCfg", "WarningFX")))
            Frames("Sprites/Warning/" + n, new[] { ("play", EffectPainter.WarningFrames) });
        // Each family has a single clip, wrapped in an array to fit Frames.
        foreach (var (folder, name, clip, frames) in WorldPainter.Families) Frames($"Sprites/{folder}/{name}", new[] { (clip, frames) });
        foreach (string s in WorldPainter.Singles) Png("Sprites/" + s);
        // The props follow from the theme chosen for the scene and map name, but the folder is the
        // scene's own. Two scenes of one theme therefore need separate copies of the same props.
        foreach (var (scene, mapName) in ScenePainter.Scenes(tables))
        {
            Png($"Sprites/Scene/{scene}/ground");
            foreach (string prop in Themes.Props(Themes.ForScene(scene, mapName))) Png($"Sprites/Scene/{scene}/{prop}");
        }
        Png("Sprites/Scene/X0/bg");

        foreach (string s in Music.Concat(SoundPainter.Names)) list.Add($"ResAudio/{s}.wav");
        // Distinct compares ordinally, so paths differing only in case stay separate entries, as
        // they are separate files on a case-sensitive file system.
        return list.Distinct(StringComparer.Ordinal).ToList();
    }

    /// <summary>
    /// Bare names: All adds the ResAudio folder and the .wav extension.
    /// </summary>
    public static readonly string[] Music = { "bgLogin", "bgMainCity", "bgHuangYe" };

    /// <summary>
    /// Bare file names under KitPainter.Folder; adding one here makes its PNG a needed file.
    /// </summary>
    public static readonly string[] Kit =
    {
        "window_frame", "title_plate", "name_plate", "panel", "panel_dark", "list_row", "dialog_box", "cell_empty", "mask", "divider",
        "button_jade_normal", "button_jade_pressed", "button_jade_disabled",
        "button_red_normal", "button_red_pressed", "button_red_disabled",
        "button_gold_normal", "button_gold_pressed", "button_gold_disabled",
        "icon_close", "icon_arrow_left", "icon_arrow_right", "icon_plus", "icon_minus", "icon_max", "icon_gear",
        "tab_on", "tab_off", "toggle_bg", "toggle_check", "radio_bg", "radio_dot",
        "progress_bg", "progress_fill", "progress_fill_gold", "progress_fill_red", "slider_track", "slider_fill", "slider_handle",
        "input_field", "joystick_base", "joystick_knob", "badge_dot", "badge_num", "badge_grade", "notice_plate",
        "skill_bg", "skill_frame", "skill_cd_mask", "hp_bar_bg", "hp_bar_fill", "hp_bar_fill_green", "guide_pointer", "guide_pointer_down", "guide_ring",
    };
}
