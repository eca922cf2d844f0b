/*
 * Grants the pet and its supplies as soon as Init runs, not when a button is pressed, so each call
 * of Init adds another pet and more supplies. The buttons only close the dialog and open the pet
 * screen.
 */
namespace Torvalle.Game;

/// <summary>Gives the player the pet, freshly fed and with its first supplies. Either button leads to the pet screen.</summary>
public sealed class NewPetDialog : GameViewDialogBase<NewPetView>
{
    public void Init()
    {
        var (pet, potions) = (TableUtil.Pet, TableUtil.GameConfig.FreshPotionCount);
        View.meetbutton.Clicked += OnGotButtonClick;
        View.closeButton.Clicked += OnGotButtonClick;
        View.meetBtnText.Text = Texts.Of("TID_PET_DIALOG_UNLOCK_BUTTON", pet.PetName);
        View.foodText.Text = Texts.Plus(pet.PetFreshFood);
        View.potionsText.Text = Texts.Plus(potions);
        Sfx.Play("dog_sound");

        var user = UserData.Current;
        // UseAdsFeed stays false, so the first active window has the length of a meal.
        user.AddPet(new PetData { Id = pet.Id, Level = 1, LastFeedTime = GameRuntime.Instance.GetUtcNow() });
        user.CurrentPet = 0;
        user.AddPotions(potions);
        user.AddPetfood(pet.PetFreshFood);
        // Sent after the records are changed, since listeners redraw from them.
        PetEvents.UpdatePetUI.Create().Send();
    }

    private void OnGotButtonClick()
    {
        Sfx.Click();
        CloseDialog();
        SceneEvents.OpenPetDetailDialog.Create().Send();
    }
}
