/*
 * Plays the result screen's entrance as coroutines. DoEnterAnim is the outer one, started by Init
 * after InitUI has hidden what it reveals, and it waits on DoActionProgress for the bar. That
 * fills one segment per newly won star, and the end of a segment lights the bar's star and sends
 * the big one flying. Reveal's returned seconds pace the later steps, so a longer clip delays what
 * follows.
 */
namespace Torvalle.Game;

// The screen comes in piece by piece: the element, the bar, the new stars, the combo points, and last the buttons.
public sealed partial class DailyChallengeClearDialog
{
    private const float StepSeconds = 0.7f, StarFlySeconds = 0.5f, SmallStarScale = 0.275f;

    private static float ShowButton(Button button)
    {
        Sfx.Play("e_game_title_appear");
        return GameUtils.Reveal(ContainerOf(button));
    }

    private IEnumerator<Wait> DoEnterAnim()
    {
        GameUtils.Reveal(View.elementRootGo);
        yield return Wait.Seconds(0.4f);
        GameUtils.Reveal(View.progressRootGo);
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(DoActionProgress(enterStar, exitStar, total_star));
        yield return Wait.Seconds(ShowCombo() + 1);

        // InitButtons turned these touches off, so the word list cannot be opened over the running
        // star and combo animations.
        View.dictionaryButton.SceneObject.TakesTouches = true;
        // The stars of this play decide, not the best so far: going from 3 stars to 2 still offers
        // the retry.
        if (exitStar == total_star)
        {
            ShowButton(View.completeContinueButton);
            yield break;
        }

        yield return Wait.Seconds(ShowButton(View.retryButton) + 0.35f);
        ShowButton(View.unCompleteContinueButton);
    }

    /// <summary>
    /// With from 1 and to 3, segments 1 and 2 run for 0.7 s each, then 0.5 s lets the last star
    /// land before the cheer. With from 3 and to 2 no segment runs, and the first two stars cheer
    /// without confetti.
    /// </summary>
    private IEnumerator<Wait> DoActionProgress(int from, int to, int total)
    {
        Sfx.Play("e_ui_progressbar_growth");
        for (var i = from; i < to; i++)
        {
            FillSegment(i, total);
            yield return Wait.Seconds(StepSeconds);
        }

        if (from < to)
            yield return Wait.Seconds(StarFlySeconds);
        if (to == total)
            View.confetti.Play();
        if (to == total || from == total)
        {
            foreach (var star in View.starOnGos.Take(to))
                GameUtils.PlayAnim(star, DailyChallengeClearView.StarCheerClip);
        }
    }

    private void FillSegment(int index, int total)
    {
        var bar = View.starBar;
        bar.SetElementProgress(index, total);
        // Lasts as long as the caller's wait per segment. Index 1 of 3 runs from 1/3 to 2/3, where
        // PlaceMark put that star's mark.
        this.Animate(bar.Fill, (index + 1f) / total, StepSeconds, bar.SetProgress).OnComplete(() =>
        {
            bar.SetElementProgress(index + 1, total);
            bar.Reach(index);
            FlyBigStar(index);
        });
    }

    /// <summary>The big star sets out upright from its small one on the bar, and grows into its socket.</summary>
    private void FlyBigStar(int index)
    {
        var star = View.starOnGos[index];
        // Read before the star is moved, as these are the values that the tweens bring it back to.
        var (home, angle) = (star.LocalPosition, star.Rotation);
        star.IsActive = true;
        // Undoing the parent's tilt makes the star upright: in a socket turned by 14 it starts at
        // -14.
        star.Scaled(SmallStarScale).Rotated(-star.Parent!.Rotation).WorldPosition = View.starBar.starTrans[index].WorldPosition;
        star.Sequence()
            .Append(star.MoveTo(home, StarFlySeconds, Ease.SineOut))
            .Join(star.RotateTo(angle, StarFlySeconds, Ease.SineOut))
            .Join(star.ScaleTo(1, StarFlySeconds, Ease.BackOut));
        // Coincides with the sparkles, which the appear clip cues at 0.4 s, just before the 0.5 s
        // flight ends.
        this.Delay(0.4f, () => Sfx.Play("e_star_appear"));
        GameUtils.PlayAnim(star, DailyChallengeClearView.StarAppearClip);
    }

    private float ShowCombo()
    {
        // The flights are aimed first, while the block has its full size.
        ComboCountUp.Play(View.comboIconGo, View.comboNumText, oldCombo, ComboCountUp.Total);
        return GameUtils.Reveal(View.comboRootGo);
    }
}
