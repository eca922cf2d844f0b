/*
 * Shows on a hint button what its next use takes: an owned booster, a price or nothing, with an
 * arch of stars for the free-hint meter. RefreshView is the entry point and sets price, count and
 * visibility before the meter, because a full meter may then replace the price with "free". The
 * last progress is remembered between calls, so that a rise can be told from a plain redraw.
 */
using System.Globalization;

namespace Torvalle.Game;

/// <summary>Dresses a hint button with its price or the number owned, and with its free-hint meter.</summary>
public sealed class BoosterView : ViewBase
{
    private const float PriceBesideCoin = 4.8f, RedrawSeconds = 1;

    public SceneObject priceRoot = null!, countRoot = null!, priceCoinImg = null!;
    public Label priceText = null!, countText = null!;

    private readonly EncProgressView progressView3 = new(3), progressView4 = new(4);
    private readonly EncProgressView progressView5 = new(5), progressView6 = new(6);
    private SceneObject remindAnim = null!;
    private BoosterType boosterType;

    /// <summary>The progress last shown; -1 before the first.</summary>
    private int currentProgress = -1;

    public enum ShowType { OnlyButton, ButtonWithPrice, ButtonWithCount }

    private EncProgressView[] Meters => [progressView3, progressView4, progressView5, progressView6];

    public void RefreshView(int price, int count, int progress, int progressTotal, BoosterType boosterType, bool hasCharge)
    {
        // Stored before SetEncProgress runs, which reads it to tell whether a full meter means a
        // free use.
        this.boosterType = boosterType;
        Log.Info($"booster count:{count}");
        SetPrice(price);
        SetCount(count);
        // Owned boosters win over the price: count 2 and price 50 show the count, count 0 and
        // price 50 the price, and two zeros the bare button.
        SetShowType(count > 0 ? ShowType.ButtonWithCount : price > 0 ? ShowType.ButtonWithPrice : ShowType.OnlyButton);
        if (hasCharge)
            SetEncProgress(progress, progressTotal);
        else
            ShowOnly(null);
    }

    /// <summary>With the group separators of the player's language.</summary>
    public void SetPrice(int price) => priceText.Text = string.Format(Texts.Culture, "{0:N0}", price);

    public void SetCount(int count) => countText.Text = count.ToString(CultureInfo.InvariantCulture);

    public void SetShowType(ShowType type) =>
        (priceRoot.IsActive, countRoot.IsActive) = (type == ShowType.ButtonWithPrice, type == ShowType.ButtonWithCount);

    /// <summary>A rise is animated; anything else is drawn at once.</summary>
    public void SetEncProgress(int progress, int total)
    {
        // The first draw, with -1 remembered, is not a rise, and neither is a meter emptied from 6
        // to 0.
        var hasRisen = currentProgress >= 0 && progress > currentProgress;
        // Updated before the animation, so that the delayed redraw finds equal values and draws
        // instead of animating again. Going from 2 to 3 of 3 pops the third star, then a second
        // later draws the full meter.
        currentProgress = progress;
        if (hasRisen)
        {
            PlayEncAddAnim(progress, total);
            return;
        }

        var isFull = progress >= total;
        ShowOnly(MeterOf(total));
        MeterOf(total).Draw(progress, isFull);

        // With the pet, a full meter earns a bonus letter, and the use that brings it is still paid for.
        var earnsBonusLetter = boosterType == BoosterType.Hint1 && HintPayment.First.EarnsBonusLetter;
        var isFree = isFull && !earnsBonusLetter;
        priceCoinImg.IsActive = !isFree;
        priceText.At(isFree ? 0 : PriceBesideCoin, 0);
        // This overrides SetShowType, so "free" appears even beside a count of owned boosters.
        if (isFree)
            (priceText.Text, priceRoot.IsActive) = ("free", true);
    }

    public void PlayEncAddAnim(int index, int total)
    {
        Log.Info($"PlayEncAddAnim{index}/{total}");
        MeterOf(total).PlayAdd(index);
        this.Delay(RedrawSeconds, () =>
        {
            // If the progress has changed during the wait, this redraw is stale and is dropped.
            if (currentProgress == index)
                SetEncProgress(index, total);
        });
    }

    public void PlayRemindAnim() => remindAnim.PlayClip();

    protected override void Build(SceneObject root)
    {
        // The group that holds the meters also carries the reminder clip, but the clip scales the
        // root, so the whole button pulses.
        remindAnim = Ui.Group(Meters.Select(meter => meter.Spawn()))
            .WithClips(new Clip("anim_Booster_remind").Scale(root, (0, 1), (0.2f, 1.15f), (0.5f, 1, Ease.BackOut)));
        root.Add(
            remindAnim,
            Ui.Box(BoxStyles.DarkPill with { Fill = Palette.Cocoa }).Sized(84, 32).At(2, -52).AsObject(out priceRoot).Add(
                Kit.Icon("coin", 34).At(Anchor.Left, 6).AsObject(out priceCoinImg),
                Kit.Text("", TextStyles.Plain(22, Color.White)).At(PriceBesideCoin, 0).As(out priceText)),
            Kit.Badge(out countText).At(Anchor.Right, -8, -18).AsObject(out countRoot));
    }

    /// <summary>
    /// Totals other than 3, 4 and 5 fall to the six-star meter.
    /// </summary>
    private EncProgressView MeterOf(int total) =>
        total switch { 3 => progressView3, 4 => progressView4, 5 => progressView5, _ => progressView6 };

    /// <summary>
    /// Null matches no meter and so hides them all.
    /// </summary>
    private void ShowOnly(EncProgressView? shown)
    {
        foreach (var meter in Meters)
            meter.SetActive(meter == shown);
    }
}
