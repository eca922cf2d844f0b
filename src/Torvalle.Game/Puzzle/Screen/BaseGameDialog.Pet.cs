using System.Globalization;

namespace Torvalle.Game;

// The pet's button, and the potions that play earns for it.
public abstract partial class BaseGameDialog
{
    /// <summary>Whether the player's test group has the pet feature.</summary>
    public bool HasPet { get; private set; }

    /// <summary>Whether the pet is fed, and so helps.</summary>
    public bool PetUse { get; private set; }

    protected static bool OwnsPet => User.Pets.Count > 0;

    /// <summary>The place to offer the first pet.</summary>
    protected virtual void CheckUnlockPet(int level) { }

    private static void OnPetButtonClick()
    {
        Sfx.Click();
        SceneEvents.OpenPetDetailDialog.Create().Send();
    }

    private void InitPet()
    {
        if (!HasPet)
            return;

        CheckUnlockPet(level);
        View.hint3Button.Hidden();
        View.petButton.Clicked += OnPetButtonClick;
        Listen<PetEvents.UpdatePetUI>(UpdatePetUI);
        UpdatePetUI();
    }

    private void UpdatePetUI()
    {
        PetUse = GameRuntime.Instance.IsPetActivie();
        (View.petUnlock.IsActive, View.petLock.IsActive) = (OwnsPet, !OwnsPet);
        (View.petUse.IsActive, View.petTip.IsActive, View.petUnUse.IsActive) = (PetUse, PetUse, !PetUse);
        UpdateHint1View(OwnedCount);
        InitPetsTimer();
    }

    private void InitPetsTimer()
    {
        if (PetUse)
            View.feedPetTimer.Init(User.Pets[0].ActiveUntil, () => PetEvents.UpdatePetUI.Create().Send());
        else
            View.feedPetTimer.StopTiming();
    }

    /// <summary>Rows earn a potion only on the player's highest level.</summary>
    private void AddSolvedPotion(float announceAfter)
    {
        if (level == User.MaxLevel)
            AddPotions(1, announceAfter);
    }

    private void AddPotions(int count, float announceAfter)
    {
        if (!OwnsPet)
            return;

        User.AddPotions(count);
        AnnouncePotions(count, announceAfter);
    }

    /// <summary>Shows potions that are paid already.</summary>
    private void AnnouncePotions(int count, float after)
    {
        var text = count.ToString(CultureInfo.InvariantCulture);
        if (count > 0 && TableUtil.Feature.FeturePetRvFood == 1 && this.IsAlive())
            this.Delay(after, () => UIEvents.PlayAddPotionPerform.Create(text).Send());
    }
}
