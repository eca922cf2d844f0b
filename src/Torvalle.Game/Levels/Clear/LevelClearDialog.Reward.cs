namespace Torvalle.Game;

// The chapter's progress, and the coins that wait at the end of a section or, in their place, at the end of the chapter.
public sealed partial class LevelClearDialog
{
    private const int CoinRewardType = 1, FlyingCoins = 16, CountSteps = 10;
    private const float CoinFlySeconds = 0.5f, ChestOpenSeconds = 2.5f, FlyInSeconds = 0.75f;

    private ChapterData? currentChapterData;
    private SectionData? currentSectionData;
    private float oldProgress, newProgress;
    private int sectionIndex, rewardType, rewardNum, chapterRewardNum;

    /// <summary>The level is the last of its chapter.</summary>
    private bool isFull;

    /// <summary>A reward has been earned, and the player has not yet taken a way on.</summary>
    private bool hasReward;

    /// <summary>The base amount is paid: it was shown. Until then the pending result owes it.</summary>
    private bool isRewardPaid;

    private int coinsBefore, coinsAfter;

    /// <summary>False for a replay, and for a level that the map does not hold.</summary>
    private bool ShowsChapter => isNewPassedLevel && currentChapterData is not null;

    private int BaseReward => isFull ? chapterRewardNum : rewardNum;

    private int Multiplier => isFull ? TableUtil.GameConfig.ChapterMulti : TableUtil.GameConfig.SectionMulti;

    /// <summary>Flies a reward of that type into the collect area, and pays it as it shows. Returns how long that takes.</summary>
    public float Reward(int rewardType, int rewardNum) => rewardType == CoinRewardType ? RewardCoin(rewardNum) : 0;

    /// <summary>A reward that still waits is paid at its base amount.</summary>
    protected override void OnQuit()
    {
        if (!hasReward || isRewardPaid)
            return;

        hasReward = false;
        PendingResult.Settle();
    }

    private void InitChapter()
    {
        if (GameRuntime.Instance.GetLevelMapModel().GetLevelPosition(level, out currentChapterData, out currentSectionData))
            InitProgress(currentChapterData, currentSectionData);
        if (!ShowsChapter)
            View.DropChapterRoom();
    }

    private void InitProgress(ChapterData chapter, SectionData section)
    {
        var (first, last) = (chapter.GetLevelBegin(), chapter.GetLevelEnd());
        (oldProgress, newProgress, isFull) = (ShareUpTo(level - 1), ShareUpTo(level), level == last);
        sectionIndex = chapter.sections.IndexOf(section);
        View.rewardProgressFg.Value = isNewPassedLevel ? oldProgress : newProgress;
        LocalizeLabel.SetText(View.chapterText, "TID_UI_CLEAR_CHAPTER", chapter.chapterId);

        View.rewardCoinLayoutRoot.IsActive = isNewPassedLevel;
        View.PlaceSectionCoins(chapter.sections.Select(each => ShareUpTo(each.GetLevelEnd())));
        foreach (var (index, coin) in View.rewardCoinGos.Index())
            coin.IsActive = index >= sectionIndex;

        var levelsLeft = section.GetLevelEnd() - level;
        hasReward = isNewPassedLevel && levelsLeft == 0;
        rewardType = section.rewardType;
        (rewardNum, chapterRewardNum) = (TableUtil.GameConfig.SectionCoin, TableUtil.GameConfig.ChapterCoin);
        View.rewardConditionText.SetActive(!hasReward);
        LocalizeLabel.SetText(View.rewardConditionText, "TID_CODE_REWARD_CONDITION", levelsLeft);

        float ShareUpTo(int cleared) => (cleared - first + 1f) / (last - first + 1);
    }

    private void ShowCollectButtonRoot()
    {
        var hasVideo = MaxAds.Instance.IsVideoAvailable;
        (View.rewardCoinNum.Text, View.watchRewardMult.Text) = ("+0", $"x{Multiplier}");
        View.watchCollectButton.SetActive(hasVideo);
        View.normalCollectButton.SetActive(hasVideo);
        View.noAdsCollectButton.SetActive(!hasVideo);
        BindCollectButtons(OnWatchCollectButtonClick, OnCollectButtonClick);
        View.collectButtonRoot.IsActive = true;
        GameUtils.PlayAnim(View.collectButtonRoot, LevelClearView.CollectOpenClip);
    }

    private void HideCollectButtonRoot()
    {
        BindCollectButtons(null, null);
        GameUtils.PlayAnim(View.collectButtonRoot, LevelClearView.CollectCloseClip);
    }

    private void BindCollectButtons(Action? watch, Action? collect)
    {
        View.watchCollectButton.SetClickHandler(watch);
        View.normalCollectButton.SetClickHandler(collect);
        View.noAdsCollectButton.SetClickHandler(collect);
    }

    private float RewardCoin(int rewardNum)
    {
        if (!isFull)
        {
            var coin = View.rewardCoinGos[sectionIndex];
            FlyIn(coin, rewardNum, _ => coin.IsActive = false);
            return FlyInSeconds;
        }

        GameUtils.PlayAnimWithSuffix(View.rewardRootGo, "_disappear");
        GameUtils.PlayAnim(View.box, LevelClearView.ChestClip);
        Sfx.Play("e_chapterbox_open");
        this.Delay(ChestOpenSeconds, () => FlyIn(View.boxRewardPos, chapterRewardNum, onFlyEnd: null));
        return ChestOpenSeconds + FlyInSeconds;
    }

    private void FlyIn(SceneObject from, int amount, Action<int>? onFlyEnd)
    {
        PayBase();
        UIEvents.PlayFlyCoinAnim.Create(
            FlyingCoins, from.WorldPosition, View.flyCoinToPos.WorldPosition, CoinFlySeconds, onFlyEnd, onComplete: null,
            repeat: CountSteps, addCoin: false).Send();
        StartRoutine(PlayUpCointAnim(0, amount));
    }

    private IEnumerator<Wait> PlayUpCointAnim(int from, int to)
    {
        yield return Wait.Seconds(CoinFlySeconds);
        foreach (var amount in GameUtils.GenLerpIntArray(from, to, CountSteps))
        {
            View.rewardCoinNum.Text = $"+{amount}";
            yield return Wait.Seconds(0.05f);
        }
    }

    private void OnCollectButtonClick() => Collect(extra: 0);

    private void OnWatchCollectButtonClick() => MaxAds.Instance.ShowVideo(onCompleted: () =>
    {
        BIEvents.LogRewardAd.Create(BIEvents.LogRewardAd.Reason.SECTION_MULT).Send();
        Collect(BaseReward * (Multiplier - 1));
    });

    /// <summary>
    /// The base amount, paid as its coins show in the collect area, and in the same frame no longer owed by the pending result,
    /// so that whatever ends the game pays it once.
    /// </summary>
    private void PayBase()
    {
        if (!hasReward || isRewardPaid)
            return;

        isRewardPaid = true;
        UserData.Current.PendingResult = null;
        (coinsBefore, coinsAfter) = (UserData.Current.Coin, UserData.Current.AddCoin(BaseReward));
        BIEvents.LogCoinGet.Create(BaseReward, BIEvents.LogCoinGet.Reason.SECTION_REWARD).Send();
    }

    /// <summary>Pays what a video adds, flies all that is paid, and goes on to the next level once the coins have landed.</summary>
    private void Collect(int extra)
    {
        if (!hasReward)
            return;

        PayBase();
        hasReward = false;
        if (extra > 0)
        {
            coinsAfter = UserData.Current.AddCoin(extra);
            BIEvents.LogCoinGet.Create(extra, BIEvents.LogCoinGet.Reason.SECTION_REWARD).Send();
        }

        SetTouchEnabled(false);
        GameRuntime.Instance.FlyCoinCommon(coinsBefore, coinsAfter, View.flyCoinToPos.WorldPosition, FlyingCoins, () =>
        {
            if (!this.IsAlive())
                return;

            HideCollectButtonRoot();
            SetTouchEnabled(true);
            TryEnterGame();
        });
    }
}
