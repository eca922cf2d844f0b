namespace Torvalle.Game;

// The promoted game's button, which slides in from the left edge while there is an offer.
public sealed partial class MainDialog
{
    private const float CrossGameInX = -285, CrossGameSlideSeconds = 0.2f, CrossGameIconRoom = 100;
    private static readonly Vector2 crossGameOut = new(-437, -59);

    private void InitCrossGameButton()
    {
        UpdateCrossGameButton(immediately: true);
        Listen<GameEvents.CrossGame>(() => UpdateCrossGameButton(immediately: false));
        View.crossGameButton.Clicked += OnCrossGameButtonClick;
    }

    private static void OnCrossGameButtonClick() => SceneEvents.OpenCrossGameDialog.Create().Send();

    private void UpdateCrossGameButton(bool immediately)
    {
        var offer = CrossGameManager.Instance.crossGameDetail;
        View.crossGameButton.KillTweens();
        View.crossGameButton.SceneObject.TakesTouches = offer is not null;
        if (offer is not null)
            ShowCrossGameButton(offer.Icon);
        else if (immediately)
            View.crossGameButton.SetActive(false);
        else
            HideCrossGameButton();
    }

    /// <summary>The icon keeps its own size unless that is too much for the button: it comes from a server.</summary>
    private void ShowCrossGameButton(Sprite icon)
    {
        View.crossGameIcon.Sprite = icon;
        View.crossGameIcon.SceneObject.Size = Vector2.Min(icon.Size, new Vector2(CrossGameIconRoom));
        View.crossGameButton.At(crossGameOut.X, crossGameOut.Y).MoveXTo(CrossGameInX, CrossGameSlideSeconds);
        View.crossGameButton.SetActive(true);
        TAManager.Instance.LogShowCrossGame();
    }

    private void HideCrossGameButton() => View.crossGameButton
        .MoveXTo(crossGameOut.X, CrossGameSlideSeconds).OnComplete(() => View.crossGameButton.SetActive(false));
}
