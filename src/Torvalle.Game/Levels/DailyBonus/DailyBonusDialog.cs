namespace Torvalle.Game;

/// <summary>
/// Three boxes, of which the player opens one for coins. A prize once shown is the player's: it is paid, the day recorded and
/// the save written as the box opens, so that no way of ending the game can draw it again. Leaving only flies its coins.
/// </summary>
public sealed class DailyBonusDialog : GameViewDialogBase<DailyBonusView>
{
    private const int FlyingCoins = 16;
    private const float CollectDelay = 2;

    private TableDailyGift.Entry? reward;
    private int coinsBefore, coinsAfter;

    /// <summary>The prize's coins have flown to the counter.</summary>
    private bool isCollected;

    private bool isWaitCollect => reward is not null && !isCollected;

    public void Init()
    {
        ShuffleBoxes();
        View.closeButton.Clicked += OnCloseButtonClick;
        View.collectButton.Clicked += OnCollectButtonClick;
        View.ruleButton.Clicked += OnRuleButtonClick;
        View.reward1Button.Clicked += () => OpenRewardBox(0, View.reward1Sprites);
        View.reward2Button.Clicked += () => OpenRewardBox(1, View.reward2Sprites);
        View.reward3Button.Clicked += () => OpenRewardBox(2, View.reward3Sprites);
    }

    /// <summary>A stray key press must not dismiss the boxes unopened.</summary>
    public override void OnBackKey()
    {
        if (isWaitCollect || isCollected)
            OnCloseButtonClick();
    }

    private void ShuffleBoxes()
    {
        var places = View.boxesTrans.Select(box => box.LocalPosition).ToList();
        GameUtils.Shuffle(places);
        foreach (var (box, place) in View.boxesTrans.Zip(places))
            box.LocalPosition = place;
    }

    /// <summary>The prize is drawn now, so every box has the same odds, and once. With no prize to draw, the popup closes.</summary>
    private void OpenRewardBox(int index, Sprite?[] sprites)
    {
        if (reward is not null)
            return;

        var prizes = TableManager.Instance.GetDailyGift().entries;
        reward = prizes.ElementAtOrDefault(GameUtils.RandomWithWeight([.. prizes.Select(prize => prize.Weight)]));
        if (reward is null)
        {
            CloseDialog();
            return;
        }

        PayReward(reward);

        (View.state1Go.IsActive, View.state2Go.IsActive) = (false, true);
        foreach (var (image, sprite) in View.rewardImages.Zip(sprites))
            image.Sprite = sprite;
        View.coinText.Text = string.Format(Texts.Culture, "+{0:N0}", reward.Num);
        GameUtils.PlayAnim(View.state2Go, DailyBonusView.OpenClip);
        View.boxAnim.WorldPosition = View.boxesTrans[index].WorldPosition;
        View.boxAnim.JumpTo(new Vector2(0, -10), height: 100, jumps: 1, duration: 0.5f);
        Sfx.Play("e_ui_box_open");
        this.Delay(CollectDelay, () => View.collectButton.SetActive(true));
    }

    private void OnCollectButtonClick() => OnCloseButtonClick();

    private void OnCloseButtonClick()
    {
        Sfx.Click();
        if (isWaitCollect)
            CollectReward();
        CloseDialog();
    }

    private void PayReward(TableDailyGift.Entry reward)
    {
        var user = UserData.Current;
        user.UpdateCollectDailyBonusTime(GameRuntime.Instance.GetServerTimeUTC());
        (coinsBefore, coinsAfter) = (user.Coin, user.AddCoin(reward.Num));
        BIEvents.LogDailyReward.Create(reward.Id).Send();
        BIEvents.LogCoinGet.Create(reward.Num, BIEvents.LogCoinGet.Reason.DAILY_REWARD).Send();
    }

    private void CollectReward()
    {
        isCollected = true;
        GameRuntime.Instance.FlyCoinCommon(coinsBefore, coinsAfter, View.flyCoinFrom.WorldPosition, FlyingCoins);
    }

    private static void OnRuleButtonClick()
    {
        Sfx.Click();
        SceneEvents.OpenCommonRuleDialog.Create(Texts.Of("TID_CODE_RULES"), Texts.Of("TID_CODE_GP_DAILYREWARD_RULE_TEXT")).Send();
    }
}
