namespace Torvalle.Game;

/// <summary>An offer of something for a video. What was earned is granted even if the dialog has gone meanwhile.</summary>
public abstract class RewardedOfferDialog<T> : GameViewDialogBase<T> where T : RewardedOfferView
{
    private const float HoldSeconds = 1;

    private bool closeByMask = true;

    public override bool CloseByMask => closeByMask;

    public override void OnBackKey() => CloseDialog();

    /// <summary>Shows a video now or not at all, and gives no potions.</summary>
    public void OnWatchAdsButtonClick()
    {
        LogTap();
        if (!MaxAds.Instance.IsVideoAvailable)
        {
            Toast.Show("TID_OUTADS");
            return;
        }

        HoldTouches();
        MaxAds.Instance.ShowVideo(Reward);
    }

    protected abstract void LogTap();

    /// <summary>Grants what a video earns, and closes the dialog.</summary>
    protected abstract void Reward();

    protected virtual void OnPotionsAdded(int count) { }

    protected void WireButtons()
    {
        View.closeButton.Clicked += CloseDialog;
        View.rewardAdsBtnView.AddRewardAdsEvent(RewardWithPotions, LogTap);
    }

    /// <summary>Keeps a double tap from paying twice.</summary>
    protected void HoldTouches()
    {
        TakeTouches(false);
        this.Delay(HoldSeconds, () => TakeTouches(true));

        void TakeTouches(bool takes)
        {
            closeByMask = takes;
            SetTouchEnabled(takes);
        }
    }

    protected static Vector2 PositionOf(SceneObject? source) => source.IsAlive() ? source.WorldPosition : Vector2.Zero;

    private void RewardWithPotions()
    {
        Reward();
        if (UserData.Current.Pets.Count == 0)
            return;

        UserData.Current.AddPotions(TableUtil.GameConfig.RvPotionCount);
        OnPotionsAdded(TableUtil.GameConfig.RvPotionCount);
    }
}
