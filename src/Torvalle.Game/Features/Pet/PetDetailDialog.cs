/*
 * Runs the pet screen in two states, chosen by whether the player has a pet. Init wires the
 * buttons and fills what stays fixed, then listens for refresh events and draws once itself. After
 * that UpdatePetUI redraws everything from the user's data, passing on to the level, feeding and
 * potion updates when there is a pet. Actions therefore change the data and send an event rather
 * than setting each control.
 */
namespace Torvalle.Game;

/// <summary>The pet screen. Before the adoption it shows the puppy asleep, and a way into the next level.</summary>
public sealed partial class PetDetailDialog() : LevelGateDialog<PetDetailView>("pet")
{
    /// <summary>
    /// About 0.48, the opacity of the dark shade that Dim lays over a button.
    /// </summary>
    private const float DimmedAlpha = 123 / 255f;

    private int level;

    public override bool IsFullScreen => true;

    protected override int LevelToEnter => level;

    protected override SceneObject EnergyIcon => View.playBtnEnergyIcon;

    private static UserData userData => UserData.Current;

    /// <summary>Looked up each time, since a cloud copy may replace the record.</summary>
    private static PetData petData => userData.Pets[0];

    public void Init()
    {
        // Limited to the last level there is: with 500 levels, a player at 501 is offered 500. It
        // is set before InitGate because LevelToEnter exposes it to the base class.
        level = Math.Min(PuzzleManager.Instance.GetMaxLevel(), userData.Level);
        InitGate();
        InitFeeding();
        InitLevels();
        InitLockPanel();
        View.commonTop.backButton.Clicked += OnBackButtonClick;
        View.ruleButton.Clicked += OnRuleButtonClick;
        Listen<PetEvents.UpdatePetUI>(UpdatePetUI);
        Listen<UIEvents.UpdateUIImmediately>(UpdatePetUI);
        UpdatePetUI();
    }

    public override void OnBackKey() => CloseDialog();

    private static void Dim(Box state, bool isDimmed) => state.Faded(isDimmed ? DimmedAlpha : 0);

    /// <summary>
    /// Without purchases there is no shop to open, and the tap does nothing more.
    /// </summary>
    private static void OfferShop(string reason)
    {
        if (GameRuntime.Instance.HasIap())
            SceneEvents.OpenShopDialog.Create(reason).Send();
    }

    private void InitLockPanel()
    {
        var unlockLevel = TableUtil.Pet.PetUnlockLevel;
        View.lockText.Text = Texts.Of("TID_PET_UNLOCK_DES", unlockLevel, userData.MaxLevel, unlockLevel);
        View.playText.Text = $"LEVEL {level}";
        ShowEnergySlot(View.playBtnEnergySlot, View.playText);
        View.playButton.Clicked += OnPlayButtonClick;
    }

    private void UpdatePetUI()
    {
        var hasPet = userData.Pets.Count > 0;
        // Every refresh ends the level-up effects, which Celebrate switches on again after its
        // own.
        ShowLevelUpEffects(false);
        (View.petUnlock.IsActive, View.petLock.IsActive) = (hasPet, !hasPet);
        View.playButton.SetActive(!hasPet);
        View.feedButton.SetActive(hasPet);
        // Only a first setting: with a pet, UpdateFeeding below decides anew whether the video
        // button shows.
        View.adsButton.SetActive(hasPet);
        View.potionsButton.SetActive(hasPet);
        // Without a pet the text promises the discount of level 1, where Discount adds nothing to
        // SkillFreshValue.
        var discount = hasPet ? petData.Discount : TableUtil.PetSkill.SkillFreshValue;
        View.skill2Text.Text = Texts.Of(TableUtil.Pet.Skill2Tid, discount);
        // Everything below reads petData, which needs a first entry in the list.
        if (!hasPet)
            return;

        View.rullButtonFX.IsActive = !userData.IsRuleClicked;
        // A pet whose id has no row in the table takes the name of the default pet.
        View.petName.Text = (TableManager.Instance.GetPetList().GetEntryByID(petData.Id) ?? TableUtil.Pet).PetName;
        UpdateLevel();
        UpdateFeeding();
        UpdatePotions();
    }

    private void OnBackButtonClick()
    {
        Sfx.Click();
        CloseDialog();
    }

    private void OnRuleButtonClick()
    {
        (View.rullButtonFX.IsActive, userData.IsRuleClicked) = (false, true);
        Sfx.Click();
        var rules = Texts.Of("TID_PET_DES", TableUtil.GameConfig.HintPotionCount, TableUtil.GameConfig.RvPotionCount);
        SceneEvents.OpenCommonRuleDialog.Create(Texts.Of("TID_CODE_RULES"), rules).Send();
    }

    private void OnPlayButtonClick()
    {
        Sfx.Click();
        TryEnterGame();
    }
}
