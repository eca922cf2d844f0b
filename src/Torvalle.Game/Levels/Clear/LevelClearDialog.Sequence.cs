/*
 * Plays the entrance of the result screen as one routine, DoEnterAnim, which Init starts once the
 * clear is recorded. The short steps start an animation and return its length in seconds, which
 * the routine waits out; the cash and chapter steps are routines of their own, since they wait on
 * a callback or on several parts in turn. The dictionary and continue buttons take touches only
 * when the routine gets to them. The rectangle ad stays off until hasRectangle is set midway, even
 * if the dialog comes to the top before that.
 */
namespace Torvalle.Game;

// The screen comes in piece by piece: banner, combo points, cash, chapter, reward, and last the way on.
public sealed partial class LevelClearDialog
{
    private const float ProgressSeconds = 0.4f;

    private bool hasRectangle;

    /// <summary>The rectangle ad lies over every dialog, so it makes way for those that open from here.</summary>
    public override void OnLoseTop() => MaxAds.Instance.MRecAd?.Hide();

    public override void OnBecomeTop() => ShowRectangle();

    private IEnumerator<Wait> DoEnterAnim()
    {
        CountTasks(level);
        yield return Wait.Seconds(ShowLevelClear() + 0.2f);
        yield return Wait.Seconds(ShowCombo());

        var runtime = GameRuntime.Instance;
        if (isNewPassedLevel && !runtime.IsNewHbMode())
            yield return Wait.For(ShowCashReward());
        hasRectangle = runtime.HasMRecAd(level);
        ShowRectangle();
        if (ShowsChapter)
            yield return Wait.For(ShowChapter());

        View.dictionaryButton.SceneObject.TakesTouches = true;
        yield return Wait.Seconds(0.3f);
        yield return Wait.Seconds(ShowContinueButton());

        View.continueButton.SceneObject.TakesTouches = true;
        // A quick player may be watching the reward's video by now.
        if (runtime.HasIntertAfterAd(level) && !MaxAds.Instance.RewardedOrInterShowing)
            MaxAds.Instance.InterstitialAd?.CheckShow(onClose: runtime.AddInterCountToServer);
    }

    private void ShowRectangle()
    {
        // The routine may get here while another dialog lies on top; OnBecomeTop then shows the ad
        // later.
        if (hasRectangle && UIManager.Instance.GetTop() == this)
            MaxAds.Instance.MRecAd?.Show();
    }

    private float ShowLevelClear()
    {
        Sfx.Play("e_chapter_clear");
        View.levelText.Text = Texts.Of("TID_CODE_LEVEL", level);
        return GameUtils.Reveal(View.levelClearRootGo);
    }

    private float ShowCombo()
    {
        View.levelText.FadeTo(0, 0.1f);
        // The flights are aimed first, while the block has its full size.
        var counting = ComboCountUp.Play(View.comboIconGo, View.comboNumText, oldCombo, ComboCountUp.Total);
        // A count from 10 to 13 has three steps, so it adds 0.7 + 3 × 0.15 = 1.15 seconds; equal
        // totals add 0.
        return GameUtils.Reveal(View.comboRootGo) + counting;
    }

    private IEnumerator<Wait> ShowCashReward()
    {
        var isClosed = false;
        // The callback both ends the wait below and makes the cash button usable. The entrance
        // goes no further until it comes.
        GameRuntime.Instance.CheckPopCashReward(level, _ => View.cashButton.Interactable = isClosed = true);
        while (!isClosed)
            yield return Wait.Seconds(0.01f);
    }

    private IEnumerator<Wait> ShowChapter()
    {
        yield return Wait.Seconds(ShowReward() + 0.1f);
        PlayProgressAnim();
        yield return Wait.Seconds(ProgressSeconds);
        if (!hasReward)
            yield break;

        ShowCollectButtonRoot();
        // Touches are off while the coins fly in, so that no button starts Collect during the
        // show. Reward takes 0.75 seconds for a section's coins and 2.5 + 0.75 for a chapter's.
        SetTouchEnabled(false);
        yield return Wait.Seconds(0.8f);
        yield return Wait.Seconds(Reward(rewardType, rewardNum));
        GameUtils.PlayAnim(View.collectButtonRoot, LevelClearView.CollectButtonsClip);
        SetTouchEnabled(true);
    }

    private float ShowReward() => GameUtils.Reveal(View.rewardRootGo);

    private float ShowContinueButton()
    {
        Sfx.Play("e_game_title_appear");
        return GameUtils.Reveal(View.ContinueGroup);
    }

    private void PlayProgressAnim()
    {
        Sfx.Play("e_ui_progressbar_growth");
        // In a chapter of levels 21 to 30, a first clear of 25 moves the bar from 0.4 to 0.5.
        this.Animate(oldProgress, newProgress, ProgressSeconds, fill => View.rewardProgressFg.Value = fill)
            .OnComplete(isFull ? () => Sfx.Play("e_progressbar_full") : null);
    }
}
