namespace Yunzhou.Game;

/// <summary>The four pages of the codex.</summary>
public enum CodexTab
{
    /// <summary>道具: every item of the item table.</summary>
    Items,
    /// <summary>妖兽: the monsters of the battle maps.</summary>
    Monsters,
    /// <summary>丹方: the alchemy recipes.</summary>
    Recipes,
    /// <summary>秘境: the battle maps.</summary>
    Maps,
}
