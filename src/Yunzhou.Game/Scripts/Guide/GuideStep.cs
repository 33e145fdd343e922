namespace Yunzhou.Game;

/// <summary>The first hour, step by step: each ends when the player has done it.</summary>
public enum GuideStep
{
    Walk = 0,
    PickHerbs = 1,
    BankHerbs = 2,
    Brew = 3,
    EatPill = 4,
    Repair = 5,
    Battle = 6,
}
