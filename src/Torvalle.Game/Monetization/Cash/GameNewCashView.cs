/*
 * Keeps a counter at the player's balance and animates a rise. Begin shows a loading text and
 * calls Refresh, which runs again on each UpdateBalanceUI event. Refresh starts CountUp for a
 * higher balance on a visible counter and otherwise writes the figure at once.
 */
namespace Torvalle.Game;

/// <summary>The cash counter, which counts up to a higher balance. It hides itself outside the new cash mode.</summary>
public sealed class GameNewCashView() : CounterView<GameNewCashView>("cash", width: 180)
{
    private const int CountSteps = 10;
    private const float StepSeconds = 0.05f;

    public SceneObject loading = null!;

    /// <summary>
    /// Stays -1 until the first answer, so the first balance is written without a count.
    /// </summary>
    private int lastBalance = -1;

    public Label Num => Figure;

    /// <summary>Where flying cash lands.</summary>
    public SceneObject logo => iconTrans;

    protected override bool IsInUse => GameRuntime.Instance.IsNewHbMode();

    protected override void Begin()
    {
        logo.Add(Kit.Spinner(40).AsObject(out loading));
        Num.Text = Texts.Of("TID_UI_LOADING");
        Refresh();
        Listen<UIEvents.UpdateBalanceUI>(Refresh);
        Button.Clicked += OnCashButtonClick;
    }

    /// <summary>Hiding cuts a count short, which must not leave a figure from half way.</summary>
    protected override void OnActiveChanged(bool active)
    {
        if (lastBalance >= 0)
            Num.Text = Wallet.Dollars(lastBalance);
    }

    private void OnCashButtonClick()
    {
        if (AcceptClick())
            SceneEvents.OpenCashBalanceDialog.Create().Send();
    }

    private void Refresh() => GameRuntime.Instance.GetBalance((balance, _) =>
    {
        if (!this.IsAlive())
            return;

        // A count still running would go on writing its older figures over the new one.
        StopAllRoutines();
        if (lastBalance >= 0 && balance > lastBalance && IsActiveAndEnabled)
            StartRoutine(CountUp(lastBalance, balance));
        else
            Num.Text = Wallet.Dollars(balance);
        loading.IsActive = false;
        // Holds the target while the count still runs, which lets OnActiveChanged restore the
        // final figure.
        lastBalance = balance;
    });

    private IEnumerator<Wait> CountUp(int from, int to)
    {
        // A rise from 1200 to 1450 cents announces +2.5, with a point in every culture.
        UIEvents.PlayShowTipCash.Create(FormattableString.Invariant($"+{(float)(to - from) / Wallet.CentsPerDollar}")).Send();
        foreach (var cents in GameUtils.GenLerpIntArray(from, to, CountSteps))
        {
            Num.Text = Wallet.Dollars(cents);
            ZoomInOut(Num);
            yield return Wait.Seconds(StepSeconds);
        }
    }
}
