/*
 * Decides from an item's icon id and table row which picture to draw and in what colour. Classify
 * and Tint are independent and work alike: a fixed entry for the id wins, then the first listed
 * word found in the item's name, then other columns of the row. Both word lists are ordered, so
 * the position of an entry is part of the rule. The caller hands both results to the shape
 * painter.
 */
using SkiaSharp;
using Yunzhou.ArtGen.Core;

namespace Yunzhou.ArtGen.Painters.Icons;

/// <summary>Chooses the picture and the tint of an item icon from its table row: the override
/// table first, then words of the name, then the item type.</summary>
public static class IconClassifier
{
    /// <summary>Names the word rules get wrong.</summary>
    private static readonly Dictionary<string, IconKind> Overrides = new(StringComparer.Ordinal)
    {
        ["lingshi"] = IconKind.SpiritStone,
        ["gongxian"] = IconKind.Medal,
        ["chengjiudian"] = IconKind.Medal,
        ["yaodan"] = IconKind.Pearl,
        ["xuantie"] = IconKind.Ingot,
        ["lingmo"] = IconKind.Ink,
        ["xuanshangling"] = IconKind.Token,
        ["xue_tayun"] = IconKind.Boots,
        ["fabao_kunxiansheng"] = IconKind.Rope,
    };

    /// <summary>
    /// The first matching rule wins, wherever its word stands in the name, so order settles names
    /// with several words. "铁剑" is a Sword because "剑" comes before "铁", and "金丹" is a Pill because
    /// "丹" is first of all. Place a new word with the names it may share in mind.
    /// </summary>
    private static readonly (string[] Words, IconKind Kind)[] Rules =
    {
        (new[] { "丹" }, IconKind.Pill),
        (new[] { "灵芝", "菇" }, IconKind.Mushroom),
        (new[] { "莲", "花" }, IconKind.Lotus),
        (new[] { "藤" }, IconKind.Vine),
        (new[] { "果" }, IconKind.Fruit),
        (new[] { "草" }, IconKind.Herb),
        (new[] { "木" }, IconKind.Wood),
        (new[] { "牙" }, IconKind.Fang),
        (new[] { "丝" }, IconKind.Silk),
        (new[] { "骨" }, IconKind.Bone),
        (new[] { "尾" }, IconKind.Tail),
        (new[] { "火", "魄" }, IconKind.Flame),
        (new[] { "晶" }, IconKind.Crystal),
        (new[] { "砂", "沙" }, IconKind.Sand),
        (new[] { "露", "液", "瓶" }, IconKind.Vial),
        (new[] { "墨" }, IconKind.Ink),
        (new[] { "符" }, IconKind.Talisman),
        (new[] { "令", "牌" }, IconKind.Token),
        (new[] { "袋", "囊" }, IconKind.Pouch),
        (new[] { "卷", "经", "谱", "诀", "书" }, IconKind.Scroll),
        (new[] { "剑" }, IconKind.Sword),
        (new[] { "刀" }, IconKind.Blade),
        (new[] { "枪", "戟" }, IconKind.Spear),
        (new[] { "袍", "衣" }, IconKind.Robe),
        (new[] { "甲" }, IconKind.Armour),
        (new[] { "靴", "鞋" }, IconKind.Boots),
        (new[] { "葫芦" }, IconKind.Gourd),
        (new[] { "镜" }, IconKind.Mirror),
        (new[] { "绳" }, IconKind.Rope),
        (new[] { "塔" }, IconKind.Pagoda),
        (new[] { "珠" }, IconKind.Pearl),
        (new[] { "印" }, IconKind.Seal),
        (new[] { "鼎", "炉" }, IconKind.Cauldron),
        (new[] { "铁", "金" }, IconKind.Ingot),
        (new[] { "石", "矿", "玉" }, IconKind.Ore),
    };

    public static IconKind Classify(string icon, TableRow row)
    {
        // The key is the icon id, compared with case, and a hit skips both the name and the type.
        if (Overrides.TryGetValue(icon, out var kind)) return kind;
        string name = row.Str("Name");
        foreach (var (words, k) in Rules)
            if (words.Any(w => name.Contains(w, StringComparison.Ordinal))) return k;
        // Reached only when no word matched. The default arm gives a Pouch to any other type, so
        // every item gets a picture.
        return row.Int("Type") switch
        {
            1 => IconKind.Coin,
            4 => IconKind.Sword,
            5 => IconKind.Pearl,
            _ => IconKind.Pouch,
        };
    }

    /// <summary>The tint of the icon: colour words in the name win, otherwise a hue from the name
    /// (the "上品" grade of a pill keeps its base colour).</summary>
    private static readonly Dictionary<string, SKColor> TintOverrides = new(StringComparer.Ordinal)
    {
        ["xuanshangling"] = Palette.Cinnabar,
        ["chengjiudian"] = Palette.Jade,
        ["yaodan"] = new SKColor(0xA0, 0x3A, 0x8C),
    };

    /// <summary>
    /// Tries the fixed tints, then colour words, then the grade of a pill. An item that fits none
    /// gets the caller's fallback back unchanged; IconPainter passes SKColor.Empty.
    /// </summary>
    public static SKColor Tint(string icon, TableRow row, SKColor fallback)
    {
        if (TintOverrides.TryGetValue(icon, out var fixedTint)) return fixedTint;
        string name = row.Str("Name").Replace("上品", "");
        (string Word, SKColor Color)[] words =
        {
            ("血", new SKColor(0xB8, 0x22, 0x2A)), ("赤", new SKColor(0xD2, 0x4A, 0x2A)), ("朱", new SKColor(0xD8, 0x3A, 0x2A)),
            ("鬼", new SKColor(0x4E, 0xB8, 0xD8)), ("火", new SKColor(0xE8, 0x6A, 0x22)), ("龙", new SKColor(0xC8, 0x2E, 0x2E)), ("黑", new SKColor(0x3A, 0x34, 0x48)),
            ("紫", new SKColor(0x8E, 0x4E, 0xB8)), ("金", new SKColor(0xD8, 0xA8, 0x38)), ("黄", new SKColor(0xE0, 0xB8, 0x40)),
            ("青", new SKColor(0x2E, 0x9C, 0x8C)), ("雪", new SKColor(0xE8, 0xF0, 0xF4)), ("月", new SKColor(0xD8, 0xE0, 0xF0)),
            ("星", new SKColor(0x4A, 0x6C, 0xC8)), ("玄", new SKColor(0x48, 0x4C, 0x58)),
            ("传送", new SKColor(0x3A, 0x8C, 0xD8)), ("云", new SKColor(0x6C, 0x9C, 0xC8)),
        };
        // List order decides between two colour words: "赤金" comes out red, as "赤" stands before
        // "金". A pill with a colour word in its name returns here too and never reaches the grade
        // hues.
        foreach (var (w, col) in words)
            if (name.Contains(w, StringComparison.Ordinal)) return col;
        // Either sign is enough: the property type, or "丹" in the name for pills of other types.
        if (row.Str("PropType") is "xiuweidan" or "dujiedan" || name.Contains('丹'))
        {
            // Pills climb the colour wheel with their grade, so the grades read apart at a glance;
            // tribulation pills are deeper in tone than cultivation pills of the same grade.
            int level = Math.Max(1, row.Int("ItemLevel"));
            // One hue in degrees for each grade, starting at grade 1.
            float[] hues = { 130, 185, 215, 265, 305, 345, 25, 48 };
            // Grades past the end wrap round, so 9 has the hue of 1, which is 130. The lower limit
            // of 1 on level keeps the index from going negative when the table holds 0.
            float hue = hues[(level - 1) % hues.Length];
            bool tribulation = row.Str("PropType") == "dujiedan";
            // Grade 3 gives hue 215 for an ordinary pill and 227 for a tribulation pill, which is
            // also more saturated and darker. The largest sum, 345 + 12 = 357, stays below a full
            // turn.
            return Palette.FromHsl(hue + (tribulation ? 12 : 0), tribulation ? 0.7f : 0.6f, tribulation ? 0.42f : 0.55f);
        }
        return fallback;
    }
}
