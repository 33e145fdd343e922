using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The colours of the interface: ink on paper, jade for what the player does, cinnabar for titles and
/// warnings, gold only for accents.</summary>
public static class KitPalette
{
    public static readonly Color Ink = new(0x26, 0x22, 0x1F);
    public static readonly Color InkSoft = new(0x5A, 0x4E, 0x42);
    public static readonly Color Paper = new(0xF3, 0xEA, 0xD3);
    public static readonly Color PaperWarm = new(0xE8, 0xD9, 0xB5);
    public static readonly Color Jade = new(0x2F, 0x8F, 0x74);
    public static readonly Color JadeDark = new(0x17, 0x52, 0x44);
    public static readonly Color JadeLight = new(0x82, 0xCB, 0xA9);
    public static readonly Color Cinnabar = new(0xC2, 0x41, 0x2D);
    public static readonly Color Gold = new(0xD9, 0xA6, 0x3B);
    public static readonly Color GoldLight = new(0xF6, 0xDB, 0x8A);
    public static readonly Color OnDark = new(0xFB, 0xF5, 0xE6);

    /// <summary>The veil behind a window, dimming the scene without hiding it.</summary>
    public static readonly Color Veil = new(0x10, 0x0E, 0x0C, 0xA0);
}
