/*
 * Runs the popup for the offer held by CrossGameManager. Init has to come first: it keeps the
 * offer, fills the view and hooks up the buttons, or closes the dialog when no offer is held. A
 * click on download opens the link, pays and saves, then clears the manager's offer and closes.
 * The coin flight and the reward log follow after a delay.
 */
namespace Torvalle.Game;

/// <summary>Shows the offer that is held, and pays for following its link.</summary>
public sealed class CrossGameDialog : GameViewDialogBase<CrossGameView>
{
    private const float FlightDelay = 0.5f;
    private const int FlyingCoins = 10;

    private CrossGameDetail crossGameDetail = null!;

    public void Init()
    {
        if (CrossGameManager.Instance.crossGameDetail is not { } offer)
        {
            CloseDialog();
            return;
        }

        crossGameDetail = offer;
        View.detailImg.Sprite = offer.Detail;
        View.coinNum.Text = FormattableString.Invariant($"+{offer.Reward}");
        View.closeButton.Clicked += OnCloseButtonClick;
        View.downloadButton.Clicked += OnDownloadButtonClick;
    }

    /// <summary>The offer is used up and paid in one save, as the player may never come back from the link.</summary>
    private static void Reward(CrossGameDetail offer)
    {
        var user = UserData.Current;
        user.FollowCrossGame(offer.ToGameName);
        // A tuple is evaluated from left to right, so the balance is read before AddCoin changes
        // it; swapping the two would lose the flight's starting number.
        var (before, after) = (user.Coin, user.AddCoin(offer.Reward));
        // Comes before the delayed part, so the payment doesn't depend on the animation being
        // reached.
        UserData.ForceSave();
        GameRuntime.Instance.Delay(FlightDelay, () =>
        {
            GameRuntime.Instance.FlyCoinCommon(before, after, Vector2.Zero, FlyingCoins);
            TAManager.Instance.LogCrossGameReward(offer.Reward);
        });
    }

    private void OnCloseButtonClick()
    {
        Sfx.Click();
        CloseDialog();
    }

    private void OnDownloadButtonClick()
    {
        Sfx.Click();
        TAManager.Instance.LogDownloadCrossGame(crossGameDetail.ToGameName);
        Platform.Instance.OpenURL(crossGameDetail.Url);
        Reward(crossGameDetail);
        // Drops only the manager's reference; the dialog's own field still holds the offer for the
        // report that follows.
        CrossGameManager.Instance.crossGameDetail = null;
        CrossGameManager.ReportClick(crossGameDetail);
        CloseDialog();
    }
}
