using Torvalle.Game.SceneEvents;

namespace Torvalle.Game;

/// <summary>
/// The screen on which one puzzle is played. Every word and hint changes the model at once and is shown afterwards, so
/// the player can go on while earlier letters are still in the air. This file sets the screen up and keeps its snapshot.
/// </summary>
public abstract partial class BaseGameDialog : GameViewDialogBase<BaseGameView>
{
    private const float WheelEnterDelay = 0.2f;

    private AnswerGrid? grid;
    private DateTime enterTime;

    /// <summary>How far the notice of failing saves reaches down over the screen.</summary>
    private float noticeReach;

    public enum State { INIT, ENTER_ANIM, PLAY, LINKING, WAIT_SELECT_TARGET, WAIT_ANIM, EXIT_ANIM, FINISH, CLEAR }

    public State state { get; protected set; }

    public PuzzleType puzzleType { get; private set; }

    /// <summary>The map level, or the daily puzzle's half-day id.</summary>
    public int level { get; private set; }

    public PuzzleModel model { get; } = new();

    /// <summary>The player's theme, or the default one when that could not be loaded.</summary>
    public int usedThemeId { get; private set; }

    /// <summary>The scale at which the answer cells are shown.</summary>
    public float targetLetterScale { get; private set; } = 1;

    /// <summary>By row and letter, like the model's cells.</summary>
    public List<List<TargetAreaLetterView>> targetAreaLetterViews { get; } = [];

    protected static UserData User => UserData.Current;

    protected static TableGameConfig.Entry Config => TableUtil.GameConfig;

    public void Init(PuzzleType type, int level)
    {
        (state, enterTime) = (State.INIT, Time.UtcNow);
        HasPet = TableUtil.HasPet;
        InitTheme(User.ThemeId);
        if (!InitPuzzle(type, level))
        {
            Toast.Show("TID_UI_LEVEL_UNAVAILABLE");
            SwitchToMainDialog.Create().Send();
            return;
        }

        InitLetterCash();
        InitTargetArea();
        InitElement();
        View.linkedAreaView.Init(usedThemeId);
        InitEncourage();
        View.selectAreaView.Init(model.PuzzleData.Letters, usedThemeId, this);
        RefreshLevelUI(level);
        InitComboSystem();
        InitBanner();
        InitButtons();

        state = State.ENTER_ANIM;
        this.Delay(WheelEnterDelay, View.selectAreaView.PlayEnterAnim);
        OnInitCompleted();
        InitPet();
    }

    /// <summary>Writes the progress of a puzzle in play. A full board is never written: it could not be played on.</summary>
    public void TrySaveSnapshot()
    {
        if (CanSaveSnapshot() && state is >= State.PLAY and <= State.WAIT_ANIM && !model.IsFillCompleted())
            PuzzleManager.Instance.SaveSnapshot(puzzleType, model.PuzzleData);
    }

    public TargetAreaLetterView ViewOf(LetterModel cell) => targetAreaLetterViews[cell.AnswerIndex][cell.LetterIndex];

    protected virtual bool CanSaveSnapshot() => true;

    /// <summary>Whether the player can still come back to this puzzle of the screen's type, which keeps its snapshot.</summary>
    protected virtual bool CanStillOpen(int id) => false;

    /// <summary>The place for a collectible to be put on the board, which has just been laid out.</summary>
    protected virtual void InitElement() { }

    /// <summary>The place to write the header.</summary>
    protected virtual void RefreshLevelUI(int level) { }

    protected virtual void OnInitCompleted() => state = State.PLAY;

    /// <summary>Scales the grid to the board: at set-up, and whenever the window or a banner changes its height.</summary>
    protected virtual void FitTargetArea()
    {
        View.MakeRoomBelow(noticeReach);
        View.SizeContentFor(grid!.Size);
        View.targetAreaContentTrans.Scale = targetLetterScale = grid.ScaleToFit(View.targetAreaContentTrans.Size);
    }

    protected override void OnResize()
    {
        if (grid is null)
            return;

        EndHint2Selection();
        if (hasBannerRoom is { } showing)
            OnBannerStateChange(showing);
        FitTargetArea();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            TrySaveSnapshot();
    }

    protected override void OnDestroyed()
    {
        foreach (var view in targetAreaLetterViews.SelectMany(row => row))
            view.Recycle();
        targetAreaLetterViews.Clear();
        View.selectAreaView.Clear();
        RecycleAll(lampBulbViews, RecycleLampBulb);
        RecycleAll(hint2Views, RecycleHint2);
        RecycleAll(magicWandViews, RecycleMagicWand);
        RecycleAll(letterFlyViews, RecycleLetterFly);
        MaxAds.Instance.BannerAd?.Hide();
        UIEvents.HideComboPoints.Create().Send();

        static void RecycleAll<T>(List<T> views, Action<T> recycle) => views.ToList().ForEach(recycle);
    }

    private void InitTheme(int themeId)
    {
        var assets = ThemeManager.Instance.GetThemeAssets(themeId, out var used, useDefaultIfFailed: true)!;
        usedThemeId = used;
        View.themeView.Init(assets);
        var (wheel, line) = (View.selectAreaView, View.themeView.lineView);
        (wheel.linkLine, wheel.touchPointTrans) = (line.linkLine, line.touchPointTrans);

        assets.RegisterPools(used);
        Listen<UIEvents.SwitchTheme>(Reopen);
    }

    /// <summary>False when there is no such puzzle. A resumed snapshot stays on the disk, so that no crash can lose it.</summary>
    private bool InitPuzzle(PuzzleType type, int level)
    {
        (puzzleType, this.level) = (type, level);
        PendingResult.Settle();
        var store = PuzzleManager.Instance;
        store.PruneSnapshots(type, id => id == level || CanStillOpen(id));
        if (store.TryResumeSnapshot(type, level) is { } resumed)
        {
            // Only a damaged snapshot holds a full board, which would leave nothing to play and no way on.
            model.Init(resumed);
            if (!model.IsFillCompleted())
                return true;
        }

        if (store.GetPuzzleData(type, level) is not { } fresh)
            return false;

        store.ClearSnapshot(type, level);
        model.Init(fresh);
        return true;
    }

    private void InitTargetArea()
    {
        grid = new AnswerGrid(model);
        FitTargetArea();
        targetAreaLetterViews.AddRange(model.GetMapData().Select(row => row.ConvertAll(CreateCellView)));
        Listen<UIEvents.SaveTroubleReach>(e => MakeRoomBelow(e.reach));
    }

    /// <summary>The board follows the notice as it slides; a cell chosen for a hint would stay behind, so the choice ends.</summary>
    private void MakeRoomBelow(float reach)
    {
        if (reach == noticeReach)
            return;

        noticeReach = reach;
        EndHint2Selection();
        FitTargetArea();
    }

    private TargetAreaLetterView CreateCellView(LetterModel cell)
    {
        var view = TargetAreaLetterView.Create(View.targetAreaContentTrans, grid!.PositionOf(cell), usedThemeId);
        view.SetLetterModel(cell);
        if (cell.IsFilled)
            view.BeSpelled(withAnim: false);
        else
            view.BeEmpty();
        if (cell.IsHinted)
            view.BeHinted(withAnim: false);
        return view;
    }

    /// <summary>A theme is built only once for a screen, so a new screen takes over from the snapshot.</summary>
    private void Reopen()
    {
        TrySaveSnapshot();
        UIManager.Instance.BehindCurtain(() =>
        {
            if (puzzleType == PuzzleType.DailyChallenge)
                SwitchToDailyChallengeGameDialog.Create(level).Send();
            else if (puzzleType == PuzzleType.LevelPuzzle)
                SwitchToLevelGameDialog.Create(level).Send();
        });
    }
}
