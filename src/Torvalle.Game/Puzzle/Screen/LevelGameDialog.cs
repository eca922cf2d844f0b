/*
 * Fits the shared puzzle screen to the map's levels by overriding hooks of BaseGameDialog, which
 * supplies the level, the view and the saving. The start-up hooks record the level as last played,
 * wire the map button and may ask for a rating. Leaving for the menu or the map goes ahead only
 * when SaveToLeave returns true, and a solved level is logged and then handed to the clear dialog.
 */
using Torvalle.Game.SceneEvents;

namespace Torvalle.Game;

/// <summary>The puzzle screen of the level map's levels.</summary>
public sealed class LevelGameDialog : BaseGameDialog
{
    public LevelGameView? GameView => View as LevelGameView;

    protected override bool CanOpenComboSystem() => !User.HasPassedLevel(level);

    /// <summary>Any level up to the highest unlocked can be played from the map.</summary>
    protected override bool CanStillOpen(int id) => id >= 1 && id <= User.MaxLevel;

    protected override void RefreshLevelUI(int level) =>
        View.ShowName(Texts.Of("TID_CODE_LEVEL", level));

    protected override void CheckShowBannerAd()
    {
        if (GameRuntime.Instance.HasBannerAd(level))
            MaxAds.Instance.BannerAd?.Show();
    }

    protected override void InitButtons()
    {
        base.InitButtons();
        User.LastPlayLevel = level;
        View.headerView.button.Clicked += OnMapButtonClick;
    }

    protected override void OnInitCompleted()
    {
        base.OnInitCompleted();
        CheckPopRateUs();
    }

    protected override void OnSettingButtonClick()
    {
        if (SaveToLeave())
            OpenGameMenuDialog.Create("").Send();
    }

    protected override void OnSwitchToClearDialog(
        int level, List<string> words, int hint1, int hint2, int hint3, float costTime, int combo)
    {
        base.OnSwitchToClearDialog(level, words, hint1, hint2, hint3, costTime, combo);
        BIEvents.LogPassLevel.Create(level, costTime, hint1, hint2, hint3).Send();
        OpenLevelClearDialog.Create(level, combo, words).Send();
    }

    protected override void CheckUnlockPet(int level)
    {
        var unlockLevel = TableUtil.Pet.PetUnlockLevel;
        // With an unlock level of 20, level 20 itself offers the pet, and so does a replay of
        // level 5 once MaxLevel is 21, but not while it is 20.
        if (!OwnsPet && (level == unlockLevel || User.MaxLevel > unlockLevel))
            OpenNewPetDialog.Create().Send();
    }

    private void OnMapButtonClick()
    {
        if (SaveToLeave())
            LeaveFor(() => SwitchToLevelMapDialog.Create("game", level).Send());
    }

    private void CheckPopRateUs()
    {
        if (User.IsAlreadyRateUs || level != Config.GetLevelRateusLevelByIndex(0))
            return;

        // Set before the dialog is sent, so that playing this level again does not ask again,
        // whatever the player answers.
        User.IsAlreadyRateUs = true;
        OpenRateUsDialog.Create().Send();
    }
}
