/*
 * Holds the pet's share of the user's stored data. The setters go through Store, while the Add and
 * Consume methods hand Earn or Spend the current total and a callback that writes the new one
 * through the property.
 */
using Torvalle.Game.Nimbrel;

namespace Torvalle.Game;

public sealed partial class UserData
{
    [JSD] private List<PetData> pets = [];
    [JSD] private int currentpet, potions, petfood;
    [JSD] private bool isRuleClicked;

    /// <summary>Empty before the adoption; afterwards the first is the pet.</summary>
    public List<PetData> Pets { get => pets; set => Store(ref pets, value); }

    public int CurrentPet { get => currentpet; set => Store(ref currentpet, value); }

    public int Potions { get => potions; set => Store(ref potions, value); }

    public int Petfood { get => petfood; set => Store(ref petfood, value); }

    public bool IsRuleClicked { get => isRuleClicked; set => Store(ref isRuleClicked, value); }

    public void AddPet(PetData newpet)
    {
        // Changing the list in place does not pass through the Pets setter, so the change has to
        // be marked by hand.
        pets.Add(newpet);
        MarkDirty();
    }

    public int AddPotions(int value) => Earn(Potions, value, total => Potions = total);

    public bool ConsumePotions(int value) => Spend(Potions, value, rest => Potions = rest);

    public int AddPetfood(int value) => Earn(Petfood, value, total => Petfood = total, "total_Petfood");

    public bool ConsumePetfood(int value) => Spend(Petfood, value, rest => Petfood = rest);

    private void ResetPets()
    {
        // Empties the same list, so whoever holds Pets sees it empty too.
        pets.Clear();
        (potions, petfood, isRuleClicked) = (0, 0, false);
    }
}
