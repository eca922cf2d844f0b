/*
 * Spends potions on the pet's level and plays the show that follows. A tap changes the data first,
 * then the potions fly, the bar fills, and a refresh or a celebration ends the sequence by
 * redrawing from the data. Each visual step starts the next, so the display may lag behind the
 * record in between.
 */
namespace Torvalle.Game;

// Potions raise the pet, a level at most for each tap. They are spent at once; the flight and the bar are only a show.
public sealed partial class PetDetailDialog
{
    private const float FadeInSeconds = 0.9f, FlySeconds = 0.5f, FillSeconds = 1;

    private void InitLevels()
    {
        View.FillArea.Faded(0).FadeTo(1, FadeInSeconds);
        View.potionsButton.Clicked += OnPotionsButtonClick;
    }

    private void UpdateLevel()
    {
        View.petLvText.Text = $"Lv.{petData.Level}";
        // A fill still in progress would overwrite the value set below.
        View.petLvProgress.KillTweens();
        // The top level has no LevelExp and asking for it can throw, so the bar is hidden, the
        // badge is centred and the rest is skipped.
        if (petData.IsAtTopLevel)
        {
            (View.LvProgressBg.IsActive, View.PetLv.LocalPosition) = (false, Vector2.Zero);
            return;
        }

        View.petLvProgressText.Text = $"{petData.Progress}/{petData.LevelExp}";
        View.petLvProgress.Value = (float)petData.Progress / petData.LevelExp;
        View.SliderHandleFX.IsActive = petData.Progress > 0;
    }

    /// <summary>With no potions the button is dimmed, but still leads to the shop where there is one.</summary>
    private void UpdatePotions()
    {
        View.potionsCount.Text = $"{userData.Potions}";
        View.potionsButton.Interactable = userData.Potions > 0 || GameRuntime.Instance.HasIap();
        Dim(View.potionsButtonState, userData.Potions <= 0);
    }

    private void OnPotionsButtonClick()
    {
        Sfx.Click();
        if (userData.Potions <= 0)
            OfferShop("potions");
        else if (!petData.IsAtTopLevel)
            GivePotions();
    }

    private void GivePotions()
    {
        var levelBefore = petData.Level;
        // Drink returns what it used, and only that is taken from the stock. At progress 4 of 10,
        // a stock of 8 gives 6, raises the level and leaves 2.
        userData.ConsumePotions(petData.Drink(userData.Potions));
        UpdatePotions();

        var isLevelUp = petData.Level > levelBefore;
        // After a level-up Progress is 0 and LevelExp belongs to the next level, or is missing at
        // the top, so the bar simply fills to the end. Without one, progress 7 of 10 fills it to
        // 0.7.
        var fill = isLevelUp ? 1 : (float)petData.Progress / petData.LevelExp;
        UIEvents.PlayFlyPotionsAnim.Create(
            View.potionLogo.WorldPosition, View.levelBar.WorldPosition, fromScale: 1, toScale: 0.3f, delay: 0, FlySeconds, () =>
            {
                // The screen may have closed while the potions flew.
                if (this.IsAlive())
                    FillBar(fill, isLevelUp);
            }).Send();
    }

    private void FillBar(float fill, bool isLevelUp)
    {
        var bar = View.petLvProgress;
        Sfx.Play("e_ui_progressbar_growth");
        View.SliderHandleFX.IsActive = true;
        bar.KillTweens();
        bar.Animate(bar.Value, fill, FillSeconds, value => bar.Value = value);
        if (!isLevelUp)
            View.fillFlash.Faded(0.7f).FadeTo(0, FillSeconds / 2);
        this.Delay(FillSeconds, isLevelUp ? Celebrate : UpdatePetUI);
    }

    private void Celebrate()
    {
        // The refresh hides the level-up effects, so it is sent before they are shown.
        PetEvents.UpdatePetUI.Create().Send();
        ShowLevelUpEffects(true);
        View.puppy.CelebrateLevel();
        Sfx.Play("e_game_achievement_upgrade");
    }

    private void ShowLevelUpEffects(bool shown) => View.LevelUpFX.IsActive = View.LevelUpSliderFX.IsActive = shown;
}
