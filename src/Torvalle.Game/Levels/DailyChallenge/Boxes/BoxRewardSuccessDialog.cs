namespace Torvalle.Game;

/// <summary>
/// Shows what a star box held, which the caller has paid before it opens. The first way out collects, which only shows the
/// coins.
/// </summary>
public sealed class BoxRewardSuccessDialog : GameViewDialogBase<BoxRewardSuccessView>
{
    private Action? onCollect;

    public void Init(int coin, int boxIdx, Action? onCollect)
    {
        if (boxIdx >= 0 && boxIdx < View.boxTopSprites.Length)
            (View.boxTopImg.Sprite, View.boxBottomImg.Sprite) = (View.boxTopSprites[boxIdx], View.boxBottomSprites[boxIdx]);
        LocalizeLabel.SetText(View.coinNumText, "TID_CODE_PLUS_NUM", coin);
        this.onCollect = onCollect;
        View.closeButton.Clicked += OnBackKey;
        View.collectButton.Clicked += OnBackKey;
    }

    public override void OnBackKey()
    {
        if (IsClosing)
            return;

        Sfx.Click();
        CloseDialog();
        onCollect?.Invoke();
    }
}
