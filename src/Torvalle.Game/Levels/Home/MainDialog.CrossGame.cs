namespace Torvalle.Game;

// The promoted game's button, which slides in from the left edge while there is an offer.
public sealed partial class MainDialog
{
    private void InitCrossGameButton() => View.crossGameButton.SetActive(false);
}
