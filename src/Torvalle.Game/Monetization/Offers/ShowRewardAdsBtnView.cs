namespace Torvalle.Game;

/// <summary>The offers' watch button. A tap waits a while for a video to be ready before it gives up.</summary>
public sealed class ShowRewardAdsBtnView : Component
{
    private const float PatienceSeconds = 10;

    public Button button = null!;
    public SceneObject loadingObj = null!, textObj = null!;

    private Routine? waiting;

    /// <param name="onComplete">Runs for each video that is watched to its reward.</param>
    /// <param name="onClick">Runs now, once, rather than at a tap.</param>
    public void AddRewardAdsEvent(Action? onComplete, Action? onClick)
    {
        onClick?.Invoke();
        button.Clicked += () => Watch(onComplete);
    }

    protected override void OnCreate()
    {
        Kit.PrimaryButton("TID_OFFER_WATCH", out button, "video");
        textObj = button.Label.SceneObject;
        button.Face.Add(Kit.Spinner(64).At(textObj.Position.X, 0).Hidden().AsObject(out loadingObj));
        this.Sized(button.SceneObject.Width, button.SceneObject.Height).Add(button);
    }

    private void Watch(Action? onComplete)
    {
        Sfx.Click();
        if (waiting is { IsRunning: true })
            return;

        ShowWaiting(true);
        waiting = this.WaitUntilOrTimeout(() => MaxAds.Instance.IsVideoAvailable, PatienceSeconds, () =>
        {
            MaxAds.Instance.ShowVideo(onComplete, onShowFailed: () => Toast.Show("TID_OUTADS"));
            ShowWaiting(false);
        });
    }

    private void ShowWaiting(bool isWaiting) => (loadingObj.IsActive, textObj.IsActive) = (isWaiting, !isWaiting);
}
