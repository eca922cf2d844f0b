/*
 * Controls the leaderboard screen. A tab is a pair of range and cycle, and Select is where that
 * pair changes: it marks the buttons, clears the old rows and requests new ones. Button clicks and
 * account changes both end up there, and IsShowing lets late events and answers be dropped once
 * the tab has changed or the screen is closing. Init belongs to a freshly built view and should
 * run once, because a second call would attach every click handler again.
 */
using System.Globalization;

namespace Torvalle.Game;

/// <summary>The leaderboards of combo points: friends or world, over all time, this week or today.</summary>
public sealed partial class MainRankDialog : GameViewDialogBase<MainRankView>
{
    private RankCycleType rankCycleType;
    private RankRangeType rankRangeType;

    private static bool IsConnected => GameRuntime.Instance.IsSocial;

    public void Init()
    {
        // This comes before Select, which shows the player's score: points of a day or week that
        // has ended must be reset by then.
        GameRuntime.Instance.CheckNewRankDay(GameRuntime.Instance.GetUtcNow());
        View.listView2.Init(ProjectConfig.RANK_SIZE, OnGetItemByIndex);
        // Without a connection the friends tab has no rows to load, so the screen opens on the
        // world list.
        Select(IsConnected ? RankRangeType.FRIENDS : RankRangeType.WORLD, RankCycleType.TOTAL);
        InitSelf();

        View.totalButton.Clicked += OnTotalButtonClick;
        View.weekButton.Clicked += OnWeekButtonClick;
        View.dailyButton.Clicked += OnDailyButtonClick;
        View.friendComboButton.Clicked += OnFriendButtonClick;
        View.worldComboButton.Clicked += OnWordButtonClick;
        View.backButton.Clicked += OnBackButtonClick;
        View.helpButton.Clicked += OnHelpButtonClick;
        View.fbLoginButton.Clicked += OnLianbookButtonClick;
        Listen<RankEvents.FriendsRefreshed>(OnFriendsRefreshed);
        Listen<AccountEvents.SyncAccountSuccess>(OnAccountChanged);
    }

    public override void OnBackKey() => CloseDialog();

    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    private static void OnHelpButtonClick() => Sfx.Click();

    private void OnTotalButtonClick() => OnTabClick(rankRangeType, RankCycleType.TOTAL);

    private void OnWeekButtonClick() => OnTabClick(rankRangeType, RankCycleType.WEEKLY);

    private void OnDailyButtonClick() => OnTabClick(rankRangeType, RankCycleType.DAILY);

    private void OnFriendButtonClick() => OnTabClick(RankRangeType.FRIENDS, rankCycleType);

    private void OnWordButtonClick() => OnTabClick(RankRangeType.WORLD, rankCycleType);

    private void OnTabClick(RankRangeType range, RankCycleType cycle)
    {
        Sfx.Click();
        // A click on the tab already showing makes its sound but sends no new request.
        if (!IsShowing(range, cycle))
            Select(range, cycle);
    }

    private void OnBackButtonClick()
    {
        Sfx.Click();
        CloseDialog();
    }

    private void OnLianbookButtonClick()
    {
        Sfx.Click();
        // The connection is looked up again on each click, so a player who has connected since the
        // button was drawn does not get the dialog.
        if (!IsConnected)
            GetEventComp().Send(SceneEvents.OpenConnectSocailDialog.Create(Account.LoginType.facebook, DoLianbookLogin));
    }

    private void DoLianbookLogin() => SocialConnection.Connect(Account.LoginType.facebook, View.fbLoginButton);

    /// <summary>A connection changes the player's name and picture, and whom they can see.</summary>
    private void OnAccountChanged()
    {
        // Compared with itself the tab always matches, so this only asks whether the screen is
        // still open.
        if (!IsShowing(rankRangeType, rankCycleType))
            return;

        // Selecting the same tab again clears the old account's rows and score, updates the
        // connect button and requests the list anew.
        Select(rankRangeType, rankCycleType);
        InitSelf();
    }

    /// <summary>False for every tab once the screen is closed.</summary>
    private bool IsShowing(RankRangeType range, RankCycleType cycle) =>
        this.IsAlive() && !IsClosing && range == rankRangeType && cycle == rankCycleType;

    /// <summary>
    /// The fields are set first because ClearRank, RowCount and IsShowing read them, and an answer
    /// can arrive while the request is still being sent. For WORLD and DAILY, exactly those two
    /// tabs end up selected. ClearRank must precede the request, or it would wipe out rows that
    /// arrived at once.
    /// </summary>
    private void Select(RankRangeType range, RankCycleType cycle)
    {
        (rankRangeType, rankCycleType) = (range, cycle);
        View.onFriendRankSelect.IsSelected = range == RankRangeType.FRIENDS;
        View.onWorldRankSelect.IsSelected = range == RankRangeType.WORLD;
        View.onTotalSelect.IsSelected = cycle == RankCycleType.TOTAL;
        View.onWeekSelect.IsSelected = cycle == RankCycleType.WEEKLY;
        View.onDailySelect.IsSelected = cycle == RankCycleType.DAILY;

        ClearRank();
        if (range == RankRangeType.WORLD)
            InitWordRank();
        else
            InitFriendRank();
    }

    private void InitSelf()
    {
        var name = UserData.Current.Nickname;
        View.selfNickName.ShowAbridged(name);
        // Show puts up the initial and returns the callback that takes the photo when it comes.
        GameRuntime.Instance.GetUserProfilePhoto(View.selfAvater.Show(Account.Current.UserId, name));
    }

    /// <summary>
    /// Runs on every Select through ClearRank. The notice needs both a missing connection and the
    /// friends tab. The button is hidden for an apple login, and once connected it stays visible
    /// but cannot be pressed.
    /// </summary>
    private void UpdateLianbookState()
    {
        View.noFbLogin.IsActive = !IsConnected && rankRangeType == RankRangeType.FRIENDS;
        View.fbLoginButton.SetActive(Account.Current.mLoginType != Account.LoginType.apple);
        View.fbLoginButton.Interactable = !IsConnected;
        LocalizeLabel.SetText(
            View.fbLoginButton.Label, IsConnected ? "TID_UI_LEADERBOARD_CONNECTED" : "TID_UI_LEADERBOARD_CONNECT");
    }
}
