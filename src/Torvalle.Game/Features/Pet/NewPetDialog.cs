namespace Torvalle.Game;

/// <summary>Gives the player the pet, freshly fed and with its first supplies. Either button leads on to the pet screen.</summary>
public sealed class NewPetDialog : GameViewDialogBase<NewPetView>
{
    public void Init()
    {
        var (pet, potions, texts) = (TableUtil.Pet, TableUtil.GameConfig.FreshPotionCount, LocalizationManager.Instance);
        View.meetbutton.Clicked += OnGotButtonClick;
        View.closeButton.Clicked += OnGotButtonClick;
        View.meetBtnText.Text = texts.Translate("TID_PET_DIALOG_UNLOCK_BUTTON", pet.PetName);
        View.foodText.Text = texts.Translate("TID_CODE_PLUS_NUM", pet.PetFreshFood);
        View.potionsText.Text = texts.Translate("TID_CODE_PLUS_NUM", potions);
        Sfx.Play("dog_sound");

        var user = UserData.Current;
        user.AddPet(new PetData { Id = pet.Id, Level = 1, LastFeedTime = GameRuntime.Instance.GetUtcNow() });
        user.CurrentPet = 0;
        user.AddPotions(potions);
        user.AddPetfood(pet.PetFreshFood);
        PetEvents.UpdatePetUI.Create().Send();
    }

    private void OnGotButtonClick()
    {
        Sfx.Click();
        CloseDialog();
        SceneEvents.OpenPetDetailDialog.Create().Send();
    }
}
