/*
 * Supplies the pictures that fly across the screen: the base builds a single icon, and each
 * subclass only chooses its icon and size and, by attribute, its pool type and initial count.
 */
namespace Torvalle.Game;

/// <summary>A pooled picture that flies. Its size is what the senders' scales are factors of.</summary>
public abstract class FlyingIcon(string icon, float size) : ViewBase
{
    protected override void Build(SceneObject root) => root.Add(Kit.Icon(icon, size));
}

[Reusable(ReusableObjectType.CoinFly, InitCount = 10)]
public sealed class FlyingCoin() : FlyingIcon("coin", 64);

[Reusable(ReusableObjectType.SpiritFly, InitCount = 5)]
public sealed class FlyingSpirit() : FlyingIcon("spirit", 200);

/// <summary>
/// The same picture as FlyingCoin under its own pool type; a scale of 0.5 gives 85 here and 32
/// there.
/// </summary>
[Reusable(ReusableObjectType.LetterCoinFly, InitCount = 7)]
public sealed class FlyingLetterCoin() : FlyingIcon("coin", 170);

[Reusable(ReusableObjectType.LetterCashFly, InitCount = 1)]
public sealed class FlyingLetterCash() : FlyingIcon("cash", 170);

[Reusable(ReusableObjectType.PetFood, InitCount = 1)]
public sealed class FlyingPetFood() : FlyingIcon("pet-food", 96);

[Reusable(ReusableObjectType.Potions, InitCount = 1)]
public sealed class FlyingPotion() : FlyingIcon("potion", 96);
