/*
 * Lists the debug tools and holds the actions behind them. OnCreate calls Tools once and makes a
 * button of each entry; a press then runs the action, after a password check if the entry names a
 * permission. Most actions change the player's data, the clock, the speed or the ads directly, and
 * send an event where a screen has to follow. They share the speed level and the lines of the log
 * board.
 */
using Torvalle.Game.AIEvents;
using Torvalle.Game.SceneEvents;
using Torvalle.Game.UIEvents;

namespace Torvalle.Game;

public sealed partial class CommonDebugLayer
{
    /// <summary>
    /// Names passed to CheckPermission. A tool with null in this place runs without asking.
    /// </summary>
    private const string PassLevel = "pass_level", AboutCoin = "about_coin", AutoPlay = "auto_play", AboutPet = "about_pet";
    private const int TopSpeedLevel = 40;
    private const float SpeedStep = 0.5f;

    /// <summary>The daily puzzles of 1 January, by half-day ids that have no year.</summary>
    private const int FirstMorning = 1011, FirstAfternoon = 1012;

    /// <summary>
    /// Counts speed steps above normal, from 0 to TopSpeedLevel.
    /// </summary>
    private int speedLevel;

    private static GameRuntime Runtime => GameRuntime.Instance;

    private static UserData User => UserData.Current;

    private static int LastLevel => PuzzleManager.Instance.GetMaxLevel();

    /// <summary>
    /// The lambdas read the fields when pressed, not when the list is built, so an entry sees the
    /// current panel, lines and player. New buttons appear in the order of this list.
    /// </summary>
    private DebugTool[] Tools() =>
    [
        new("清空数据", null, ResetGame),
        new("清空Log", null, ClearLog),
        new("GetUDID", null, () => DEBUG.INFO("UDID", Platform.Instance.GetUDID(), print: true)),
        new("解锁一关", PassLevel, () => Unlock(1)),
        new("解锁下100关", PassLevel, () => Unlock(100)),
        new("解锁全部", PassLevel, UnlockAll),
        DebugTool.NextTestGroup,
        new("金币清零", AboutCoin, ClearCoins),
        new("加1000金币", AboutCoin, () => Runtime.RewardAndPlayCoinAnim(Vector2.Zero, 1000, coinFlyCount: 10)),
        new("DebugInfo", null, () => debugInfoRoot.IsActive = !debugInfoRoot.IsActive),
        new("测试机器人", AutoPlay, ToggleRobot),
        new("加速", null, () => ChangeSpeed(+1)),
        new("减速", null, () => ChangeSpeed(-1)),
        new("加1天", null, () => AdvanceClock(Runtime.AddDebugDay)),
        new("加1小时", null, () => AdvanceClock(Runtime.AddDebugHour)),
        new("加1分钟", null, () => AdvanceClock(Runtime.AddDebugMinutes)),
        DebugTool.Interstitial,
        new("Banner", null, ToggleBanner),
        DebugTool.RewardedVideo,
        new("隐藏UI", null, HideUI),
        new("显示UI", null, ShowUI),
        new("仅隐藏Debug", null, Vanish),
        new("闭幕", null, () => UIManager.Instance.CloseCurtain(null)),
        new("开幕", null, () => UIManager.Instance.OpenCurtain()),
        new("每日挑战上午", null, () => OpenDailyPuzzle(FirstMorning)),
        new("每日挑战下午", null, () => OpenDailyPuzzle(FirstAfternoon)),
        new("主题1", null, () => SwitchTheme.Create(1).Send()),
        new("主题2", null, () => SwitchTheme.Create(2).Send()),
        new("主题3", null, () => SwitchTheme.Create(3).Send()),
        new("主题选择", null, () => OpenMainThemesDialog.Create().Send()),
        new("增加去广告计数", null, () => AdsEvents.AddAdsCountForRemoveAds.Create().Send()),
        new("选关界面", null, () => SwitchToLevelMapDialog.Create().Send()),
        new("药水+1", AboutPet, () => ForPet(() => User.AddPotions(1))),
        new("药水+10", AboutPet, () => ForPet(() => User.AddPotions(10))),
        new("Food+1", null, () => ForPet(() => User.AddPetfood(1))),
        new("Food-1", null, () => ForPet(() => User.ConsumePetfood(1))),
        new("Debug 广告", null, () => MaxAds.Instance.ShowDebugger()),
        new("查看信息流广告信息", null, () => lines.Set(("信息流广告位置信息", MaxAds.Instance.MRecAd?.Layout ?? default))),
    ];

    private static void ResetGame()
    {
        // The data is reset before the main dialog is requested, and the old dialogs are cleared
        // in between, so that none of them stays open over the new state.
        User.ResetGameData();
        UIManager.Instance.ClearAllDialogs();
        SwitchToMainDialog.Create().Send();
    }

    /// <summary>
    /// Raises both level marks by the same number, each capped at the last level. If the last level
    /// is 500, a mark of 450 plus 100 ends at 500, while a mark of 300 becomes 400.
    /// </summary>
    private static void Unlock(int levels)
    {
        User.MaxClearLevel = Math.Min(User.MaxClearLevel + levels, LastLevel);
        User.MaxLevel = Math.Min(User.MaxLevel + levels, LastLevel);
    }

    private static void UnlockAll()
    {
        User.UnlockTill(LastLevel);
        User.ClearLevel(LastLevel);
    }

    private static void ClearCoins()
    {
        User.ClearCoin();
        // Clearing the coins is followed by an explicit event, which tells the coin display to
        // show 0 at once.
        UpdateCoinUI.Create(0, UpdateCoinUI.UpdateType.Immediately).Send();
    }

    /// <summary>
    /// The robot's flag is private to AILogic, so the toggle asks for it by event. The callback
    /// runs inside Send and replies with the opposite command.
    /// </summary>
    private static void ToggleRobot() => CurrentAutoPlayState.Create(isPlaying =>
    {
        if (isPlaying)
            StopAutoPlay.Create().Send();
        else
            StartAutoPlay.Create().Send();
    }).Send();

    private static void ToggleBanner()
    {
        var banner = MaxAds.Instance.BannerAd;
        // A missing banner fails this pattern as well and lands in the other branch, where the
        // null check makes the press do nothing.
        if (banner is { Showing: true })
            banner.Hide();
        else
            banner?.Show();
    }

    private static void OpenDailyPuzzle(int level) =>
        UIManager.Instance.BehindCurtain(() => SwitchToDailyChallengeGameDialog.Create(level).Send());

    /// <summary>
    /// The change is made only if the player has a pet; the refresh event is sent either way.
    /// </summary>
    private static void ForPet(Action change)
    {
        if (User.Pets.Count > 0)
            change();
        PetEvents.UpdatePetUI.Create().Send();
    }

    private void ChangeSpeed(int steps)
    {
        // Clamping the count, and not the scale, keeps repeated presses at either end from piling
        // up: after many presses at the top, one step down already slows the game.
        speedLevel = Math.Clamp(speedLevel + steps, 0, TopSpeedLevel);
        // The scale is worked out afresh from the count, so no rounding error builds up. Level 0
        // gives 1, level 3 gives 2.5 and level 40 gives 21.
        Time.Scale = 1 + SpeedStep * speedLevel;
    }

    /// <summary>
    /// The three clock tools differ only in the method passed in, which is called with one unit.
    /// </summary>
    private void AdvanceClock(Action<int> addUnits)
    {
        addUnits(1);
        // The board holds a text copy of the time, so it must be set again after the clock has
        // moved.
        lines.Set(DebugLines.LocalTime);
    }

    private void HideUI()
    {
        // Hides the game's UI first and then this layer, so that the whole picture is free of
        // both.
        UIManager.Instance.Hide();
        Vanish();
    }

    private void ShowUI()
    {
        UIManager.Instance.Show();
        // Brings back only the round button; the panel stays closed until it is tapped.
        Appear();
    }
}
