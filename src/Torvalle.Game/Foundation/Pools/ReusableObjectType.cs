/*
 * Lists the kinds whose names, not numbers, begin the pool keys of ReusableObjectManager: CoinFly
 * with sub-type 0 gives "CoinFly_0", so renaming a member changes its keys.
 */
namespace Torvalle.Game;

/// <summary>The kinds of pooled scene objects.</summary>
public enum ReusableObjectType
{
    /// <summary>
    /// Registration and pre-filling both skip this kind, so it gets no pool.
    /// </summary>
    None = 0,
    SelectAreaLetterView = 1,
    TargetAreaLetterView = 2,
    LinkedAreaLetterView = 3,
    LetterFly = 4,
    Hint2 = 5,
    CoinFly = 6,
    SpiritFly = 7,
    LetterCoinFly = 8,
    ComboElement = 9,
    LampBulb = 10,
    MagicWand = 11,
    StarView = 12,
    HamburgerElement = 13,
    CoffeeElement = 14,
    RankItemView = 15,
    DailyTaskItem = 16,
    NormalTaskItem = 17,
    MapLevelView = 18,
    LetterCashFly = 19,
    PetFood = 20,
    Potions = 21,
    Hint1Fly = 22,
}
