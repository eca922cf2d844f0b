/*
 * Stages the pet dialog in several states, and the new pet dialog, for the gallery's pictures. The
 * states of the pet dialog start in PetScreen, which takes a callback that arranges the user and
 * only then opens the dialog. PetFedByVideo and PetLevellingUp carry on from the opened dialog by
 * tapping its buttons.
 */
namespace Torvalle.Game.Tests;

public static partial class Gallery
{
    [Picture("NewPet_Dialog")]
    private static Play Adoption(PlayOptions options) => Popup<NewPetDialog>(options, SceneEvents.OpenNewPetDialog.Create);

    [Picture("Pet_Details_Dialog")]
    private static Play FedPet(PlayOptions options) => PetScreen(options, game =>
    {
        game.GivePet(level: 3, progress: 24);
        (game.User.Petfood, game.User.Potions) = (4, 18);
    });

    /// <summary>
    /// Gives no pet, and sets the current and the highest level alike to 5.
    /// </summary>
    [Picture("Pet_Details_Dialog.locked")]
    private static Play SleepingPet(PlayOptions options) =>
        PetScreen(options with { Group = 2 }, game => game.User.Level = game.User.MaxLevel = 5);

    [Picture("Pet_Details_Dialog.hungry")]
    private static Play HungryPet(PlayOptions options) =>
        PetScreen(options, game => game.GivePet(fed: false, level: PetData.TopLevel));

    [Picture("Pet_Details_Dialog.video")]
    private static Play PetFedByVideo(PlayOptions options)
    {
        var game = PetScreen(options, game => game.GivePet(fed: false));
        game.Tap(game.Top<PetDetailDialog>().View.adsButton);
        game.WatchAd();
        game.Wait(1.2f);
        return game;
    }

    [Picture("Pet_Details_Dialog.level-up")]
    private static Play PetLevellingUp(PlayOptions options)
    {
        var game = FedPet(options);
        var view = game.Top<PetDetailDialog>().View;
        game.Tap(view.potionsButton);
        // Waiting for the effect itself, not for a fixed time, makes the 0.25 seconds below count
        // from its start.
        game.WaitUntil(() => view.LevelUpFX.IsActive);
        game.Wait(0.25f);
        return game;
    }

    private static Play PetScreen(PlayOptions options, Action<Play> arrange)
    {
        var game = Play.Start(options);
        // Must come before OpenPet, so that the dialog opens on the arranged data.
        arrange(game);
        game.OpenPet();
        game.Wait(1.2f);
        return game;
    }
}
