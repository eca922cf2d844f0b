using System.Globalization;
using Reason = Torvalle.Game.BIEvents.LogCoinCost.Reason;

namespace Torvalle.Game;

/// <summary>The pair of boosters that pay for one kind of hint, and the free-hint meter that its paid uses fill.</summary>
/// <param name="Reason">Its name is also the hint's name in the meters' table.</param>
public sealed record HintPayment(BoosterType Primary, BoosterType Secondary, Reason Reason)
{
    private const int PetMeterSize = 3, DefaultMeterSize = 6, NoLimit = -1;

    public static readonly HintPayment
        First = new(BoosterType.Hint1, BoosterType.RvHint1, Reason.HINT1),
        Second = new(BoosterType.Hint2, BoosterType.RvHint2, Reason.HINT2),
        Third = new(BoosterType.Hint3, BoosterType.RvHint3, Reason.HINT3);

    public int Owned => User.BoosterCount(Primary) + User.BoosterCount(Secondary);

    /// <summary>Paid uses since the meter was last emptied.</summary>
    public int Progress => User.BoostersEnergyProgress(Primary);

    public bool IsMeterFull => Progress >= GetBoosterEnergyTotal();

    /// <summary>With the pet, the first hint's meter earns a bonus letter in place of a free use.</summary>
    public bool EarnsBonusLetter => TableUtil.HasPet && Primary == BoosterType.Hint1;

    /// <summary>With the pet, the second hint has no meter.</summary>
    public bool HasMeter => !(TableUtil.HasPet && Primary == BoosterType.Hint2);

    private static UserData User => UserData.Current;

    /// <summary>The meter's size, which grows with the number of free uses that it has given.</summary>
    public int GetBoosterEnergyTotal()
    {
        if (EarnsBonusLetter)
            return PetMeterSize;

        var freeUses = User.BoostersChargeNum(Primary);
        var row = TableManager.Instance.GetBoosterEnergy().entries.FirstOrDefault(row =>
            row.Booster == Reason.ToString() && (row.EnergyLimit == NoLimit || row.EnergyLimit > freeUses));
        return row is null ? DefaultMeterSize : int.Parse(row.EnergyCount, CultureInfo.InvariantCulture);
    }

    /// <summary>Takes a booster if the player owns one, and otherwise coins. False when there are too few of those.</summary>
    public bool TryPay(int price)
    {
        if (Owned > 0)
            return User.ConsumeBooster(User.BoosterCount(Primary) > 0 ? Primary : Secondary, 1);
        if (!User.ConsumeCoin(price))
            return false;

        BIEvents.LogCoinCost.Create(price, Reason).Send();
        GameRuntime.Instance.ShowCoinBalance();
        return true;
    }
}
