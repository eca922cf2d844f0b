using Torvalle.Game.BIEvents;
using Torvalle.Game.SceneEvents;

namespace Torvalle.Game;

// The buttons around the board.
public abstract partial class BaseGameDialog
{
    public override void OnBackKey() => OnSettingButtonClick();

    /// <summary>Leaves a puzzle behind the curtain. The combo badge is no part of its screen, and is taken down too.</summary>
    public static void LeaveFor(Action switchScreen) => UIManager.Instance.BehindCurtain(() =>
    {
        UIEvents.HideComboPoints.Create().Send();
        switchScreen();
    });

    protected virtual void InitButtons()
    {
        View.settingButton.Clicked += OnSettingButtonClick;
        View.taskButton.Clicked += OnTaskButtonClick;
        View.shuffleButton.Clicked += OnShuffleButtonClick;
        View.extraButton.Clicked += OnExtraButtonClick;
        View.dictionaryButton.Clicked += OnDictionaryButtonClick;
        View.rvButton.Clicked += OnRvButtonClick;
        View.themeButton.Clicked += OnThemeButtonClick;
        View.cashButton.Clicked += OnCashButtonClick;

        // In the new cash mode the cash counter stands where the header would.
        var hasCashCounter = GameRuntime.Instance.IsNewHbMode();
        View.cashButton.SetActive(!hasCashCounter);
        View.ShowHeader(!hasCashCounter);

        UpdateRvSlotState(immediately: true);
        Listen<PropertyEvents.RewardedAdAvaliable>(() => UpdateRvSlotState(immediately: false));
        InitHintButtons();
        UpdateDictionaryButtonState(withAnim: false);
        UpdateExtraWordCount();
        SetDictionaryOrder(SortingOrder + RaisedOrder);
        Listen<UIEvents.SetDictionaryOrder>(e => SetDictionaryOrder(e.order));
        Listen<UserDataEvents.DataFolderMadeAgain>(TrySaveSnapshot);
    }

    protected virtual void OnBackButtonClick() { }

    protected virtual void OnSettingButtonClick() { }

    /// <summary>Most buttons answer only while the board waits for the player. True, with a sound, when it does.</summary>
    protected bool AcceptClick(string sound = "click")
    {
        if (state == State.PLAY)
            Sfx.Play(sound);
        return state == State.PLAY;
    }

    /// <summary><see cref="AcceptClick"/> for a button that may lead away from the puzzle.</summary>
    protected bool SaveToLeave()
    {
        if (!AcceptClick())
            return false;

        TrySaveSnapshot();
        return true;
    }

    private static void OnCashButtonClick()
    {
        Sfx.Click();
        OpenCashBalanceDialog.Create().Send();
    }

    private void SetDictionaryOrder(int order) =>
        View.themeView.dictionaryButtonSlot.GetOrAddComponent<Canvas>().SortingOrder = order;

    private void OnTaskButtonClick()
    {
        if (SaveToLeave())
            OpenMainTaskDialog.Create().Send();
    }

    private void OnThemeButtonClick()
    {
        if (AcceptClick())
            OpenMainThemesDialog.Create().Send();
    }

    private void OnExtraButtonClick()
    {
        if (!AcceptClick())
            return;

        LogTapBtn.Create(LogTapBtn.Reason.EXTRA_BTN).Send();
        OpenExtraWordDialog.Create(model.PuzzleData.ExtraFounds).Send();
    }

    private void OnDictionaryButtonClick()
    {
        if (state is not (State.PLAY or State.CLEAR))
            return;

        Sfx.Click();
        LogTapBtn.Create(LogTapBtn.Reason.DIC).Send();
        OpenDictionaryDialog.Create(model.PuzzleData.FoundWords, DictonaryDialog.DictionaryType.Multi).Send();
    }
}
