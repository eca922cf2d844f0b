/*
 * Takes the game from its first frame to the home screen. StartImpl shows the loading dialog, and
 * InitTasks then queues the start-up tasks, ties their progress, end and failure to that dialog,
 * and runs the queue as a routine. When its bar is full the dialog calls OnLoadingFinished, which
 * asks for the home screen, removes the dialog and starts the music. The tasks share userData and
 * account, so one that reads them must be queued behind the one that loads them.
 */
namespace Torvalle.Game;

// From the first frame, through the loading screen, to the home screen.
public sealed partial class GameRuntime
{
    /// <summary>The levels and the word list take about as long to load as ten other tasks.</summary>
    private const int PuzzleWeight = 10;

    /// <summary>
    /// Null before StartImpl and again after DestroyLoadingDialog.
    /// </summary>
    private MainLoadingDialog? loadingDialog;
    private DateTime loadingEndTime;

    public bool loadingComplete { get; private set; }

    /// <summary>Called once, by the loading screen, when its bar is full.</summary>
    public void OnLoadingFinished()
    {
        loadingComplete = true;
        NewcomerTracker.Instance.TrackEventOnce("loading_end");
        TAManager.Instance.LogLoadingEnd((float)Time.SinceStart);
        loadingEndTime = Time.UtcNow;
        // Ran before as the "ad" task; this time loadingComplete and loadingEndTime are already
        // set.
        CheckAndSetInterstitialAdState();
        OnUserAgree();
        if (!LocalizationManager.Instance.CanDrawCurrentLang)
            UIEvents.ShowFontMissing.Create().Send();
    }

    /// <summary>Starts the music with a track drawn by weight; the others follow in a random order.</summary>
    public void PlayBGMByTable()
    {
        // ToList makes a copy, so removing and shuffling below leave the table's own entries as
        // they are.
        var tracks = TableManager.Instance.GetBgm().entries.ToList();
        if (tracks.Count == 0)
            return;

        // The draw gives an index; a negative one falls back to the first track.
        var first = tracks[Math.Max(0, GameUtils.RandomWithWeight([.. tracks.Select(track => track.InitWeight)]))];
        tracks.Remove(first);
        GameUtils.Shuffle(tracks);
        // Each track is repeated CircleTime times in a row: with B drawn first, then C and A, and
        // times of 1, 3 and 2, the queue is B, C, C, C, A, A. A time of 0 leaves the track out.
        AudioManager.Instance.InitBGMQueue(
            [.. tracks.Prepend(first).SelectMany(track => Enumerable.Repeat(track.Filename, track.CircleTime))]);
    }

    private static IEnumerator<Wait> DoWaitAndHideSplash()
    {
        // The loading dialog is pushed before this routine starts, so the splash stays until a
        // frame with the dialog in place has ended.
        yield return Wait.EndOfFrame;
        HideSplash();
    }

    private static void HideSplash() => Platform.Instance.HideSplash();

    /// <summary>A task that is done when its body returns.</summary>
    private static void AddTask(string tag, Action body) => AddTask(tag, done =>
    {
        // If the body throws, done is not reached and the task does not count as finished here.
        body();
        done();
    });

    /// <summary>A task that is done when its body calls back.</summary>
    private static void AddTask(string tag, Action<Action> body) => InitTask.AddTask(task => body(task.Done), tag);

    private void StartImpl()
    {
        TAManager.Instance.Init();
        TAManager.Instance.LogLoadingStart();
        loadingDialog = UIManager.Instance.PushDialog<MainLoadingDialog>("Main_Loading_Dialog");
        StartRoutine(DoWaitAndHideSplash());
        InitTasks();
    }

    private void InitTasks()
    {
        TrySyncServerTime();
        AddStartUpTasks();
        // These handlers read the field when they are called, so a report that comes after the
        // dialog is gone does nothing.
        InitTask.onProgresEvent += progress => loadingDialog?.SetLoadingProgress(progress);
        InitTask.onFinishEvent += () => loadingDialog?.OnLoadComplete();
        InitTask.onFailEvent += cause => loadingDialog?.ShowFailure(cause.Message);
        // Listening starts before the queue runs, so that events sent by the tasks find their
        // handlers.
        Listen<AccountEvents.SyncAccountSuccess>(OnSyncAccountSuccess);
        Listen<GameEvents.PlayerCheating>(OnPlayCheating);
        Listen<UIEvents.SwitchTheme>(e => userData.ThemeId = e.themeId);
        StartRoutine(InitTask.Execute());
    }

    /// <summary>Order matters: the save names the test group, which selects the tables, which hold texts and map.</summary>
    private void AddStartUpTasks()
    {
        AddTask("login sdk", () => Platform.Instance.InitLoginSdk(ProjectConfig.LOGIN_SERVER_URL, IsDebugBuild));
        AddTask("AppsFlyer sdk", done => AppsFlyerManager.Instance.Init(done));
        AddTask("game setting", () => GameSettings.Instance.Init());
        AddTask("Audio", () => AudioManager.Instance.Init());
        AddTask("account", () => account.Init(GetAccountFilePath()));
        // Later tasks take GroupId and ThemeId from this save, and UserDataLogic starts listening
        // for its changes only in the logic task.
        AddTask("user data", () => userData.Init(GetUserDataFilePath()));
        AddTask("cross game", () => CrossGameManager.Instance.Init());
        AddTask("table manager", done => LoadTable(done));
        AddTask("dictionary manager", () => WordDictionaryManager.Instance.Init());
        AddTask("friends manager", () => FriendsManager.Instance.Init());
        AddTask("hb manager", done => HBManager.Instance.Init(done));
        AddTask("localization manager", done => LocalizationManager.Instance.Init(() =>
        {
            // The language is set once Init has called back, and done follows it, so later tasks
            // start with the language chosen.
            LocalizationManager.Instance.CurrentLang = Platform.Instance.GetSystemLanguage();
            done();
        }));
        // Added directly because it needs SetProgress and a weight. The lambda reads GroupId when
        // the task runs; while the queue is being filled, the save is not loaded yet.
        InitTask.AddTask(
            task => PuzzleManager.Instance.Init(userData.GroupId, task.Done, task.SetProgress), "puzzle manager", PuzzleWeight);
        AddTask("level map", GenerateLevelMapModel);
        AddTask("remote level", () => RemoteLevelManager.Instance.Init());
        AddTask("ad", CheckAndSetInterstitialAdState);
        AddTask("pay", () => PayManager.Instance.Init());
        AddTask("facebook sdk", done => FBManager.Instance.Init(done));
        AddTask("theme", done => ThemeManager.Instance.Init(done));
        AddTask("textures", done => TextureManager.Instance.Init(done));
        AddTask("the pool", done => ReusableObjectManager.Instance.Init(() =>
        {
            // Stocking waits for the pool's own Init and uses the theme named by the save.
            ThemeManager.Instance.StockPieces(userData.ThemeId);
            done();
        }));
        AddTask("prompt", CommonPromptLayer.Load);
        if (IsDebugBuild)
            AddTask("debug", CommonDebugLayer.Load);
        AddLogicTasks();
        // Comes last, once the logics have been added, and uses the login type that the "account"
        // task has read.
        AddTask("login", () => AccountEvents.RequestLoginEvent.Create(account.mLoginType, null).Send());
    }

    private void AddLogicTasks() => AddTask("logic 1", () =>
    {
        // Goes before SaveWatchLogic, which sends the ForceSaveUserData events that this one
        // handles.
        AddLogic<UserDataLogic>();
        AddLogic<SaveWatchLogic>();
        AddLogic<AccountLogic>();
        AddLogic<GameLogic>();
        AddLogic<SceneLogic>();
        AddLogic<BILogic>();
        AddLogic<NotificationLogic>();
        AddLogic<TaskLogic>();
        AddLogic<RankLogic>();
        AddLogic<AdsLogic>();
        if (IsDebugBuild)
            AddLogic<AILogic>();
    });

    /// <summary>
    /// Called straight from OnLoadingFinished. CheckNewDay may reset the day's tasks, so it needs
    /// the save to be loaded.
    /// </summary>
    private void OnUserAgree()
    {
        SceneEvents.SwitchToMainDialog.Create().Send();
        DestroyLoadingDialog();
        Sfx.Play("e_logo");
        PlayBGMByTable();
        CheckNewDay();
    }

    private void DestroyLoadingDialog()
    {
        if (loadingDialog is not null)
            UIManager.Instance.PopDialog(loadingDialog, null);
        // Clearing the field makes a second call harmless and silences the progress handlers.
        loadingDialog = null;
    }
}
