/*
 * Drives a task row from the moment it is bound to a chain until it goes back to the pool. Init
 * binds the chain and draws it; a click then stores and pays the reward, moves the chain on,
 * slides the card out, redraws it and slides it in again. Subclasses hook in through
 * AfterRefreshUI and the two animation methods. The row must be initialised before it can be
 * clicked, as data is null until then.
 */
namespace Torvalle.Game;

/// <summary>A pooled row that shows a chain's current task, pays its reward, and slides over to the next task.</summary>
public abstract partial class BaseTaskItem : ComponentBase
{
    private const float SlideSeconds = 0.25f;
    private const int FlyingCoins = 10;

    /// <summary>
    /// isRecycle tells a late animation callback that the row no longer belongs to a chain; Init
    /// clears it and Recycle sets it.
    /// </summary>
    private bool isRecycle = true, isShowing;
    private TaskItemData data = null!;
    private Tween? tween;

    private static float CanvasWidth => UIManager.Instance.GetCanvasSize().X;

    public void Init(TaskItemData data)
    {
        (this.data, isRecycle) = (data, false);
        RefreshUI(init: true);
        collectButton.SetClickHandler(OnCollect);
    }

    /// <summary>False once the chain's last task has been rewarded.</summary>
    public bool IsShowing() => isShowing;

    public virtual void Recycle()
    {
        // The slide is stopped before the card is put back to 0, or it could go on moving a card
        // that waits in the pool.
        tween?.Kill();
        animRoot.At(0, 0);
        isRecycle = true;
        collectButton.SetClickHandler(null);
    }

    protected virtual void OnCollect()
    {
        Sfx.Click();
        // A row whose task is unreached or already rewarded stops here, before anything is stored
        // or paid.
        if (data.GetCurrentEntry() is not { } task || !data.IsCollectable())
            return;

        UserData.Current.SetTaskRecordState(task.IsDaily, task.Id, TaskRecord.State.Rewarded);
        GameRuntime.Instance.RewardAndPlayCoinAnim(coinFlyFromTrans.WorldPosition, task.RewardCoin, FlyingCoins);
        BIEvents.LogCoinGet.Create(task.RewardCoin, BIEvents.LogCoinGet.Reason.ARCHI).Send();
        // This must follow the Rewarded record, which is what moves CurrentLevel on, and precede
        // CountNewTask, which counts by the refreshed values.
        data.RefreshData();
        TaskEvents.CountNewTask.Create().Send();
        PlayHideAnim(() =>
        {
            if (isRecycle)
                return;

            RefreshUI(init: false);
            // After the chain's last task nothing slides in, as RefreshUI has just hidden the row.
            if (isShowing)
                PlayShowAnim(null);
        });
    }

    protected virtual void AfterRefreshUI(bool init) { }

    protected virtual void PlayHideAnim(Action? callback) => Slide(0, CanvasWidth, Ease.SineIn, callback);

    protected virtual void PlayShowAnim(Action? callback) => Slide(-CanvasWidth, 0, Ease.SineOut, callback);

    private void Slide(float from, float to, Ease ease, Action? callback)
    {
        // One tween field serves both directions, so a new slide ends the one before it.
        tween?.Kill();
        tween = animRoot.At(from, 0).MoveXTo(to, SlideSeconds, ease).OnComplete(callback);
    }

    private void RefreshUI(bool init)
    {
        // A finished chain stays on its last task, which is rewarded, so this turns false only at
        // the chain's end.
        isShowing = !data.IsRewarded();
        this.SetActive(isShowing);
        if (isShowing && data.GetCurrentEntry() is { } task)
            ShowTask(task);
        AfterRefreshUI(init);
    }

    private void ShowTask(TableTask.Entry task)
    {
        var isReached = data.IsReach(task);
        (desText.Text, iconImg.Sprite) = (data.GetDescription(task), task.IconSprite);
        // A task without progress is drawn as a single step: 0/1 before it is reached, 1/1 after.
        if (data.HasProgress(task))
            SetProgress(data.GetCurrentValue(task), data.GetReachValue(task));
        else
            SetProgress(isReached ? 1 : 0, 1);

        animRoot.Style = isReached ? BoxStyles.HighlightedCard : BoxStyles.Card;
        (onGo.IsActive, offGo.IsActive, collectButton.Interactable) = (isReached, !isReached, isReached);
        coinNumText.Text = Texts.Plus(task.RewardCoin);
        coinNumText.Style = isReached ? reachText : unreachText;
    }

    private void SetProgress(int current, int reach)
    {
        // A counter can run past its goal: 7 of 5 is shown as 5/5 with a full bar. The goal must
        // be above 0, since it divides.
        current = Math.Min(current, reach);
        (progressBarText.Text, progressBarImg.Value) = ($"{current}/{reach}", (float)current / reach);
    }
}
