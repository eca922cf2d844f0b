/*
 * Shows a placeholder video with a label and a bar that count down together, started by OnStart
 * once Build has made them. The reward is raised by Earn when the countdown ends, not by the
 * collect button, which only closes the card.
 */
namespace Torvalle.Desktop;

/// <summary>Earns its reward after a countdown. Closed before that, it earns nothing.</summary>
public sealed class VideoCard : AdCard
{
    public const int Seconds = 4;

    public Button collectButton = null!;

    private Label status = null!;
    private ProgressBar bar = null!;

    protected override void Build(SceneObject root)
    {
        root.Add(AdPlaceholders.FullScreen("TID_AD_REWARDED", out closeButton,
            Kit.Heading("").As(out status),
            Kit.Bar(Kit.ContentWidth).As(out bar),
            Kit.PrimaryButton("TID_OFFER_COLLECT", out collectButton)));
        collectButton.Interactable = false;
        collectButton.Clicked += Close;
    }

    protected override void OnStart() => StartRoutine(CountDown());

    private IEnumerator<Wait> CountDown()
    {
        this.Animate(0, 1, Seconds, value => bar.Value = value, Ease.Linear);
        // With Seconds at 4 the label reads 4, 3, 2, 1 for a second each, so the loop ends about
        // when the bar is full.
        for (var left = Seconds; left > 0; left--)
        {
            LocalizeLabel.SetText(status, "TID_AD_COUNTDOWN", left);
            yield return Wait.Seconds(1);
        }

        LocalizeLabel.SetText(status, "TID_AD_EARNED");
        Sfx.Play("e_progressbar_full");
        collectButton.Interactable = true;
        Earn();
    }
}
