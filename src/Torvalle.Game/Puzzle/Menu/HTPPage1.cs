namespace Torvalle.Game;

/// <summary>A letter wheel on which a hand spells one word, over and over, for as long as the page shows.</summary>
public sealed class HTPPage1 : BasePageListener, ISelectAreaController
{
    private const string Word = "word";
    private const float RestSeconds = 0.6f, DrawSeconds = 1, HoldSeconds = 0.3f;

    /// <summary>How far the finger runs on past the last letter, as a share of the last stroke.</summary>
    private const float Overshoot = 0.1f;

    public SelectAreaView selectAreaView = null!;

    private bool isShowing;
    private int usedThemeId = ThemeManager.DefaultThemeId;
    private Routine? helpRoutine;
    private Tween? drawTween;
    private List<Vector2> lettersPos = [];

    /// <summary>The word above the wheel; a tile shows once its letter is linked.</summary>
    private Box[] tiles = [];

    /// <summary>The point that far along a path whose every stroke takes the same time.</summary>
    public static Vector2 GetDrawPosition(IReadOnlyList<Vector2> lettersPos, float progress)
    {
        var strokes = progress * (lettersPos.Count - 1);
        var done = (int)strokes;
        return done < lettersPos.Count - 1
            ? Vector2.Lerp(lettersPos[done], lettersPos[done + 1], strokes - done)
            : lettersPos[^1];
    }

    public override void OnReset()
    {
        isShowing = false;
        selectAreaView.Reset();
        helpRoutine?.Stop();
        GameUtils.SafeKillTween(ref drawTween);
        HideTiles();
    }

    public override void OnShow()
    {
        isShowing = true;
        this.Delay(0, () =>
        {
            if (!isShowing)
                return;

            selectAreaView.PlayEnterAnim();
            helpRoutine?.Stop();
            helpRoutine = StartRoutine(Demonstrate());
        });
    }

    public bool IsSelectAreaTouchEnabled() => false;

    public void OnLinkStart() { }

    public void OnSelectLetter(SelectAreaLetterView letter) => tiles[Word.IndexOf(letter.GetLetter())].SetActive(true);

    public void OnDeselectLetter(SelectAreaLetterView letter) { }

    public void OnLinkEnd(string word)
    {
        selectAreaView.ClearSelected();
        HideTiles();
    }

    protected override void OnCreate()
    {
        var theme = ThemeManager.Instance.GetThemeAssets(usedThemeId, out usedThemeId, useDefaultIfFailed: true)!;
        ReusableObjectManager.Instance.RegisterReusable(
            ReusableObjectType.SelectAreaLetterView, usedThemeId, theme.selectLetterTemplate);
        Build(theme);
        selectAreaView.Init(Word, usedThemeId, this);
        lettersPos = [.. Word.Select(selectAreaView.GetUnselectLetterPosition)];
        lettersPos[^1] += (lettersPos[^1] - lettersPos[^2]) * Overshoot;
        selectAreaView.Reset();
    }

    protected override void OnDestroyed() => GameUtils.SafeKillTween(ref drawTween);

    private void Build(ThemeAssets theme)
    {
        var line = theme.linkLineTemplate.Instantiate<LineView>();

        // With the wheel itself deaf to touches, a swipe across it turns the page.
        selectAreaView = new SelectAreaView { linkLine = line.linkLine, touchPointTrans = line.touchPointTrans, Enabled = false };
        line.touchPointTrans.Add(HowToPlayPictures.Hand());
        this.Add(
            HowToPlayPictures.Word(Word, Tone.Orange, out tiles).At(0, 240),
            Ui.Group(theme.selectAreaBackgroundTemplate.Instantiate(), line, selectAreaView.Spawn()).At(0, -46));
        line.touchPointTrans.SetParent(selectAreaView.SceneObject);
        foreach (var tile in tiles)
            tile.Playing(it => Clips.Appear(it)).Hidden();
    }

    /// <summary>The finger first touches every letter that lies behind it, or a slow frame would carry it past one.</summary>
    private void MoveFinger(float progress)
    {
        for (var i = 0; i <= progress * (Word.Length - 1); i++)
        {
            if (selectAreaView.LetterViews[i] is { IsLinked: false } missed)
                selectAreaView.SimulateDrag(missed.SceneObject.LocalPosition);
        }

        selectAreaView.SimulateDrag(GetDrawPosition(lettersPos, progress));
    }

    private void HideTiles() => Array.ForEach(tiles, tile => tile.SetActive(false));

    private IEnumerator<Wait> Demonstrate()
    {
        while (true)
        {
            yield return Wait.Seconds(RestSeconds);
            selectAreaView.SimulatePointerDown(lettersPos[0]);
            drawTween = this.Animate(0, 1, DrawSeconds, MoveFinger, Ease.SineOut).OnComplete(() => drawTween = null);
            yield return Wait.Seconds(DrawSeconds + HoldSeconds);
            selectAreaView.SimulatePointerUp();
        }
    }
}
