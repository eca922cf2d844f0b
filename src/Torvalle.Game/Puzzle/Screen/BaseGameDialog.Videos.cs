using Torvalle.Game.BIEvents;

namespace Torvalle.Game;

// Rewarded videos: the button that pays coins, and the letter offered after a run of wrong words.
public abstract partial class BaseGameDialog
{
    private const int VideoCoinsFlown = 16;
    private const float VideoPotionDelay = 0.8f;

    private static readonly Vector2 VideoCoinsPosition = new(0, 135);

    private bool isRvSlotShowing;

    /// <summary>Offers made on this screen.</summary>
    private int HintCount;

    /// <summary>The cell whose letter can be had for a video.</summary>
    public LetterModel? offeredCell { get; private set; }

    /// <summary>The offered cell's row and letter; outside the board when there is no offer.</summary>
    private (int Answer, int Letter) rvLetterIndex => offeredCell is { } cell ? (cell.AnswerIndex, cell.LetterIndex) : (-1, -1);

    private bool firstLetterHint => HintCount == 0;

    private bool IsOfferDue =>
        level == User.MaxLevel && level >= Config.SpellWrongHintStartLevel && HintCount < Config.SpellWrongHintLimit
        && LinkErrorCount >= Config.GetSpellWrongHintNumByIndex(firstLetterHint ? 0 : 1);

    protected virtual void ShowRvSlot(bool immediately) => SetRvSlot(showing: true, immediately);

    protected virtual void HideRvSlot(bool immediately) => SetRvSlot(showing: false, immediately);

    private void UpdateRvSlotState(bool immediately)
    {
        if (MaxAds.Instance.IsVideoAvailable)
            ShowRvSlot(immediately);
        else
            HideRvSlot(immediately);
    }

    private void SetRvSlot(bool showing, bool immediately)
    {
        if (showing == isRvSlotShowing && !immediately)
            return;

        View.rvButton.SceneObject.TakesTouches = isRvSlotShowing = showing;
        var clip = showing ? BaseGameView.RvAppearClip : BaseGameView.RvDisappearClip;
        GameUtils.PlayAnim(View.rvSlotGo, clip, immediately: immediately);
    }

    private void OnRvButtonClick()
    {
        LogTapRvCoinGameBtn.Create().Send();
        if (!AcceptClick())
            return;

        MaxAds.Instance.ShowVideo(() =>
        {
            TaskEvents.AddTaskValue.CountOnce(TaskValueType.DailyWatchAdsTimes, TaskValueType.TotalWatchAdsTimes);
            var (coins, collect) = PayVideoCoins();
            SceneEvents.OpenRewardedAdSuccessDialog.Create(coins, collect).Send();
        });
    }

    /// <summary>
    /// The video's coins and potions are the player's as their popup shows, whatever ends it; the way out only flies them.
    /// The screen may be gone by then.
    /// </summary>
    private (int Coins, Action Collect) PayVideoCoins()
    {
        var (coins, potions) = (Config.LevelRvCoin, OwnsPet ? Config.RvPotionCount : 0);
        var (before, after) = (User.Coin, User.AddCoin(coins));
        User.AddPotions(potions);
        LogCoinGet.Create(coins, LogCoinGet.Reason.RV).Send();
        LogRewardAd.Create(LogRewardAd.Reason.LV_GET_COINS).Send();
        return (coins, Collect);

        void Collect()
        {
            var from = this.IsAlive() ? SceneObject.ToWorld(VideoCoinsPosition) : Vector2.Zero;
            GameRuntime.Instance.FlyCoinCommon(before, after, from, VideoCoinsFlown);
            AnnouncePotions(potions, VideoPotionDelay);
        }
    }

    /// <summary>Takes the place of any earlier offer, and covers the cash letter only when no other cell is open.</summary>
    private void ShowRewardAdsToHint()
    {
        var open = model.GetLetterModelsCanHint();
        if (!MaxAds.Instance.IsVideoAvailable || open.Count == 0)
            return;

        if (offeredCell is not null)
            WithdrawOffer(offeredCell);
        var candidates = open.Count > 1 ? open.FindAll(it => !it.HasNewCash) : open;
        var cell = offeredCell = GameUtils.Random(candidates, 1)[0];
        ViewOf(cell).ShowOffer(() =>
        {
            // The button lingers for a moment after a word or a hint has taken its letter.
            if (cell.IsHidden)
                MaxAds.Instance.ShowVideo(() => GrantOffer(cell));
        });
        LinkErrorCount = 0;
        HintCount++;
    }

    /// <summary>
    /// Counts as no hint, and completes no row: the next word or hint does that. A screen that is gone by the time the video
    /// closes still puts the letter into its puzzle's snapshot, which the puzzle resumes with.
    /// </summary>
    private void GrantOffer(LetterModel cell)
    {
        AddPotions(Config.RvPotionCount, VideoPotionDelay);
        if (!cell.IsHidden)
            return;

        model.Reveal(cell);
        SaveProgress();
        if (!this.IsAlive())
            return;

        ShowHinted(cell);
        FlyBulb(cell, ViewOf(cell).rvHintBtn.SceneObject.WorldPosition, targetLetterScale);
        RewardLetter(cell);
    }

    /// <summary>Ends the offer if it is this cell's.</summary>
    private void WithdrawOffer(LetterModel cell)
    {
        if (cell != offeredCell)
            return;

        ViewOf(cell).HideOffer();
        offeredCell = null;
    }
}
