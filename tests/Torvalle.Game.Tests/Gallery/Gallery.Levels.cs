namespace Torvalle.Game.Tests;

public static partial class Gallery
{
    [Picture("Main_Dialog")]
    private static Play Home(PlayOptions options) => Play.Start(options with { User = Play.AtLevel(24) });

    [Picture("Main_Dialog.energy")]
    private static Play HomeWithEnergy(PlayOptions options) => Play.Start(options with { Group = 2, User = Play.AtLevel(5888) });

    [Picture("Main_Dialog.no_pet")]
    private static Play HomeWithoutPet(PlayOptions options) => Play.Start(options with
    {
        Group = 3,
        User = Play.AtLevel(24) + (user => user.LastPlayLevel = 24),
    });
}
