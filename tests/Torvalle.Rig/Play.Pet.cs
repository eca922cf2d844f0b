using Torvalle.Game;

namespace Torvalle.Rig;

public sealed partial class Play
{
    /// <summary>Gives the player a pet that has just had a meal, or else one that has gone hungry.</summary>
    public PetData GivePet(bool fed = true, int level = 1, int progress = 0)
    {
        var lastMeal = Runtime.GetUtcNow().AddDays(fed ? 0 : -2);
        var pet = new PetData { Id = 1, Level = level, Progress = progress, LastFeedTime = lastMeal };
        User.AddPet(pet);
        return pet;
    }

    public PetDetailView OpenPet()
    {
        App.MakeCurrent();
        Game.SceneEvents.OpenPetDetailDialog.Create().Send();
        return Top<PetDetailDialog>().View;
    }
}
