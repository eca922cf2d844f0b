namespace Torvalle.Game;

/// <summary>
/// Shows the coins that a video has earned. Every way out collects once the popup has closed; the caller does the paying.
/// </summary>
public sealed class RewardedAdSuccessDialog : GameViewDialogBase<RewardedAdSuccessView>
{
    private Action? onCollect;

    public void Init(int coin, Action? onCollect)
    {
        this.onCollect = onCollect;
        LocalizeLabel.SetText(View.coinNumText, "TID_CODE_PLUS_NUM", coin);
        View.closeButton.Clicked += Collect;
        View.collectButton.Clicked += Collect;
    }

    public override void OnBackKey() => Collect();

    private void Collect()
    {
        Sfx.Click();
        UIManager.Instance.PopDialog(this, onCollect);
    }
}
