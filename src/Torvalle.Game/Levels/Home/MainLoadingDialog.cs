namespace Torvalle.Game;

/// <summary>Shows the start-up queue's progress, and hands over to the runtime once the bar is full.</summary>
public sealed class MainLoadingDialog : GameViewDialogBase<LoadingView>
{
    private bool inited;
    private float progress, targetProgress;
    private State state;

    private enum State { Loading, WaitAnim, Finish }

    public void SetLoadingProgress(float p)
    {
        if (inited)
            targetProgress = p;
    }

    public void OnLoadComplete() => state = State.WaitAnim;

    public void HideProgressControl() => View.objLoading.IsActive = false;

    /// <summary>Says why start-up has ended, in English: the texts may be the very thing that could not be loaded.</summary>
    public void ShowFailure(string reason)
    {
        HideProgressControl();
        View.Add(Kit.Card(Kit.ContentWidth + 60, 260, Kit.Body($"The game cannot start.\n{reason}")).At(0, -420));
    }

    protected override void OnStart()
    {
        UpdateBg();
        View.objLoading.IsActive = true;
        ShowProgress(0);
        inited = true;
    }

    protected override void OnResize() => UpdateBg();

    protected override void OnFrame()
    {
        if (targetProgress > progress)
            ShowProgress(Math.Clamp(targetProgress, 0, 1));

        if (state == State.WaitAnim && targetProgress == 1 && progress == 1)
        {
            state = State.Finish;
            GameRuntime.Instance.OnLoadingFinished();
        }
    }

    private void ShowProgress(float value)
    {
        View.progressBar.Value = progress = value;
        View.progressText.Text = $"{(int)(value * 100)}%";
    }

    /// <summary>Scales the picture until it covers the screen.</summary>
    private void UpdateBg()
    {
        var ratio = UIManager.Instance.GetScreenSize() / Screen.DesignSize;
        View.bgImg.WorldPosition = Vector2.Zero;
        View.bgImg.Scale = Math.Max(ratio.X, ratio.Y);
    }
}
