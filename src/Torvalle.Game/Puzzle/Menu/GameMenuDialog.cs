/*
 * Handles the buttons of the in-game menu. Home and map leave through BaseGameDialog.LeaveFor,
 * themes and settings close the menu and open their dialog from the closing callback, and the
 * daily puzzle is checked first and then opened behind the curtain.
 */
using Torvalle.Game.SceneEvents;

namespace Torvalle.Game;

/// <summary>The ways out of a puzzle. A switch of screen clears the stack, and so takes the menu with it.</summary>
public sealed class GameMenuDialog : GameViewDialogBase<GameMenuView>
{
    /// <summary>The origin that the daily puzzle gives. It has no place on the map.</summary>
    public const string FromDailyChallenge = "Daily_Challenge";

    /// <summary>
    /// Call it once for each dialog, since every call subscribes the handlers again. A null origin
    /// keeps the map button.
    /// </summary>
    public void Init(string? fromPlace)
    {
        View.mapButton.SetActive(fromPlace != FromDailyChallenge);
        InitButtons();
    }

    public override void OnBackKey() => OnCloseButtonClick();

    private static void OnHomeButtonClick() => LeaveFor(() => SwitchToMainDialog.Create().Send());

    private static void OnMapButtonClick() => LeaveFor(() => SwitchToLevelMapDialog.Create("game_menu", -1).Send());

    private static void OnDailyChallengeButtonClick()
    {
        Sfx.Click();
        var openLevel = TableUtil.GameConfig.DailyChanllengeOpenLv;
        // The level is checked before the clock, so a player below the opening level sees that
        // message even without server time. Reaching the level exactly is enough.
        if (UserData.Current.MaxLevel < openLevel)
            Toast.Show("TID_CODE_DAILY_CHANLLENGE_OPEN_LV", openLevel);
        else if (!GameRuntime.Instance.IsRealServerTime())
            Toast.Show("TID_CODE_DC_NETWORK_ERROR");
        else
            UIManager.Instance.BehindCurtain(() => SwitchToDailyChallengeDialog.Create("menu", -1, false).Send());
    }

    private static void LeaveFor(Action switchScreen)
    {
        Sfx.Click();
        BaseGameDialog.LeaveFor(switchScreen);
    }

    private void InitButtons()
    {
        View.closeButton.Clicked += OnCloseButtonClick;
        View.homeButton.Clicked += OnHomeButtonClick;
        View.mapButton.Clicked += OnMapButtonClick;
        View.themesButton.Clicked += OnThemesButtonClick;
        View.settingButton.Clicked += OnSettingsButtonClick;
        View.dailyChallengeButton.Clicked += OnDailyChallengeButtonClick;
    }

    private void OnCloseButtonClick() => CloseThen(null);

    private void OnThemesButtonClick() => CloseThen(() => OpenMainThemesDialog.Create().Send());

    private void OnSettingsButtonClick() => CloseThen(() => OpenSettingDialog.Create().Send());

    /// <summary>
    /// Themes and settings pass their opening step as the callback; a plain close passes null.
    /// </summary>
    private void CloseThen(Action? onClosed)
    {
        Sfx.Click();
        UIManager.Instance.PopDialog(this, onClosed);
    }
}
