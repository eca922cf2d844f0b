/*
 * Shows the player's ad count against AdsLogic.AdsPerRemoval, on opening and again at each
 * RefreshRemoveAdsUI event.
 */
namespace Torvalle.Game;

/// <summary>Shows how many ads have been counted towards a day without any.</summary>
public sealed class RemoveAdsDialog : GameViewDialogBase<RemoveAdsView>
{
    public void Init()
    {
        Refresh();
        Listen<UIEvents.RefreshRemoveAdsUI>(Refresh);
        Bind(View.closeButton, CloseDialog);
        View.buyButton.Clicked += Sfx.Click;
        View.watchAdsButton.Clicked += Sfx.Click;
    }

    private void Refresh()
    {
        var count = UserData.Current.AdsCountForRemoveAds;
        View.videoAdsNumText.Text = $"{count}/{AdsLogic.AdsPerRemoval}";
        // The cast keeps the fraction, as whole-number division would leave the bar empty until
        // the count was full.
        View.progress.Value = (float)count / AdsLogic.AdsPerRemoval;
    }
}
