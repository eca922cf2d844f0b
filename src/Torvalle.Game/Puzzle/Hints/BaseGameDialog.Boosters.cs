using Torvalle.Game.UIEvents;

namespace Torvalle.Game;

// Paying for hints, and showing on their buttons what they cost.
public abstract partial class BaseGameDialog
{
    /// <summary>In place of a count: show the boosters that the player owns.</summary>
    private const int OwnedCount = -1;

    /// <summary>An active pet makes the first hint cheaper, by more with each of its levels, and free at most.</summary>
    public int GetHint1Cost() => Math.Max(0, Config.Hint1Cost - (PetUse ? User.Pets[0].Discount : 0));

    private static void UpdateBoosterViewByType(BoosterType type)
    {
        GameEvent update = type switch
        {
            BoosterType.Hint1 or BoosterType.RvHint1 => UpdateHint1UI.Create(OwnedCount),
            BoosterType.Hint2 or BoosterType.RvHint2 => UpdateHint2UI.Create(OwnedCount),
            _ => UpdateHint3UI.Create(OwnedCount),
        };
        update.Send();
    }

    /// <summary>Pays nothing. A player who could not pay is shown where to get coins.</summary>
    private static bool CanConsumeBoostersOrCoin(HintPayment hint, int price)
    {
        if (hint.Owned > 0 || hint.IsMeterFull || User.Coin >= price)
            return true;

        GameRuntime.Instance.NotEnoughMoney();
        return false;
    }

    private static void UpdateHintView(Button button, HintPayment hint, int price, int count) =>
        button.GetComponent<BoosterView>()!.RefreshView(
            price, count < 0 ? hint.Owned : count, hint.Progress, hint.GetBoosterEnergyTotal(), hint.Primary, hint.HasMeter);

    /// <summary>Grants a free use or takes the payment. A player who cannot pay is shown where to get coins.</summary>
    private bool ConsumeBoostersOrCoin(HintPayment hint, int price)
    {
        if (hint.IsMeterFull && !hint.EarnsBonusLetter)
        {
            User.ClearBoosterEnergyProgress(hint.Primary);
            User.AddBoostersChargeNum(hint.Primary, 1);
            Sfx.Play("freeHint");
        }
        else if (!hint.TryPay(price))
        {
            GameRuntime.Instance.NotEnoughMoney();
            return false;
        }
        else if (hint.HasMeter && !hint.IsMeterFull)
        {
            // A full meter that earns a bonus letter pays it out after the letters paid for, and stays full till then.
            User.AddBoosterEnergyProgress(hint.Primary, 1);
        }

        UpdateBoosterViewByType(hint.Primary);
        return true;
    }

    /// <summary>
    /// Only when a letter is left for it: else the meter stays full for the next use. It is emptied before its letter is
    /// saved, so that the two reach the disk together.
    /// </summary>
    private void GiveBonusLetter(HintPayment hint)
    {
        if (!model.CanUseHint(HintType.Hint1))
            return;

        User.ClearBoosterEnergyProgress(hint.Primary);
        UpdateBoosterViewByType(hint.Primary);
        DoHint1(View.hint1Button);
    }

    private void InitHintButtons()
    {
        Wire<UpdateHint1UI>(View.hint1Button, OnHint1ButtonClick, UpdateHint1View);
        Wire<UpdateHint2UI>(View.hint2Button, OnHint2ButtonClick, UpdateHint2View);
        Wire<UpdateHint3UI>(View.hint3Button, OnHint3ButtonClick, UpdateHint3View);

        void Wire<TUpdate>(Button button, Action onClick, Action<int> refresh) where TUpdate : GameEvent
        {
            button.Clicked += onClick;
            Listen<TUpdate>(() => refresh(OwnedCount));
            refresh(OwnedCount);
        }
    }

    private void UpdateHint1View(int count) => UpdateHintView(View.hint1Button, HintPayment.First, GetHint1Cost(), count);

    private void UpdateHint2View(int count) => UpdateHintView(View.hint2Button, HintPayment.Second, Config.Hint2Cost, count);

    private void UpdateHint3View(int count) => UpdateHintView(View.hint3Button, HintPayment.Third, Config.Hint3Cost, count);
}
