/*
 * Shows the player's spirit and the time to the next refill. CounterView builds the pill and calls
 * Begin if the counter is in use; from then on each event leads to UpdateSpiritUI, which reads the
 * balance afresh and starts or stops the timer.
 */
using System.Globalization;
using Torvalle.Game.UIEvents;

namespace Torvalle.Game;

/// <summary>The spirit counter, with the time to the next refill on a tag beneath it. It hides itself outside energy mode.</summary>
public sealed class GameSpiritView() : CounterView<GameSpiritView>("spirit", width: 170)
{
    public Label timerText = null!;

    private ExpirationTimer timer = null!;

    public Button spiritButton => Button;

    public Label spiritText => Figure;

    /// <summary>
    /// When false, the base hides the counter and skips Begin, so timer and timerText stay null.
    /// </summary>
    protected override bool IsInUse => GameRuntime.Instance.IsEnergyMode();

    public void SetSpirit(int value) => spiritText.Text = value.ToString(CultureInfo.InvariantCulture);

    protected override void Begin()
    {
        // The tag and the timer must exist before UpdateSpiritUI first runs, as it uses both.
        Button.Face.Add(Ui.Box(BoxStyles.DarkPill with { Fill = Palette.Cocoa }).Sized(104, 32).At(Anchor.Bottom, 26, -2)
            .Add(Kit.Text("", TextStyles.Plain(22, Color.White), 92).As(out timerText)));
        timer = SceneObject.Attach(new ExpirationTimer { timeText = timerText });
        Listen<UpdateSpiritUI>(OnUpdateSpirit);
        Listen<UpdateUIImmediately>(UpdateSpiritUI);
        UpdateSpiritUI();
        spiritButton.Clicked += OnSpiritButtonClick;
    }

    private void OnSpiritButtonClick()
    {
        if (AcceptClick())
            SceneEvents.OpenRewardedAdToSpiritDialog.Create().Send();
    }

    private void OnUpdateSpirit(UpdateSpiritUI update)
    {
        if (update.type == UIEvents.UpdateSpiritUI.UpdateType.ZoomInOut)
            ZoomInOut(spiritText);
        UpdateSpiritUI();
    }

    private void UpdateSpiritUI()
    {
        var (user, config) = (UserData.Current, TableUtil.GameConfig);
        // With a limit of 5, a balance of 4 starts the countdown, while 5 or 7 shows the full text
        // and still displays its own figure.
        if (user.Spirit < config.LightningRecoverlimitCount)
        {
            var runtime = GameRuntime.Instance;
            timer.Init(runtime.GetSpiritRefillTime(), runtime.RefreshSpirit, showHour: false, useServerTime: true, tid: null);
        }
        else
        {
            // Stopped before the text is set, so that the countdown does not write over it.
            timer.StopTiming();
            timerText.Text = Texts.Of("TID_UI_FULL");
        }

        SetSpirit(user.Spirit);
    }
}
