using Torvalle.Game.SceneEvents;

namespace Torvalle.Game.Tests;

public static partial class Gallery
{
    [Picture("Rate_Us_Dialog")]
    private static Play RateUs(PlayOptions options) => Popup<RateUsDialog>(options, OpenRateUsDialog.Create);

    [Picture("Cross_Game_Dialog")]
    private static Play CrossGameOffer(PlayOptions options) => Popup<CrossGameDialog>(options, () =>
    {
        var picture = Sprite.Load("scenery/window")!;
        CrossGameManager.Instance.crossGameDetail = new CrossGameDetail("Window", picture, picture, 200, "https://example.org/");
        return OpenCrossGameDialog.Create();
    });
}
