namespace Torvalle.Game;

/// <summary>
/// Shows the coins that a video has earned, which the caller has paid before it opens. Every way out collects once the popup
/// has closed, and collecting only shows them: a popup that is swept away or never closes has lost the player nothing.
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

    /// <summary>A second way out, while the popup closes, shows nothing more.</summary>
    private void Collect()
    {
        if (IsClosing)
            return;

        Sfx.Click();
        UIManager.Instance.PopDialog(this, onCollect);
    }
}
