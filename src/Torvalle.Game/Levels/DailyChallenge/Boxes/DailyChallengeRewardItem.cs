/*
 * Draws one star box of the month and decides what a tap on it does. DailyChallengeRewardView
 * gives it a table row and a listener once, then calls SetState whenever a month's progress is
 * shown, so the same items serve each month. A tap on an earned box goes to the listener, which
 * pays and sets the new state; the item itself changes no save data. Before that, a tap opens a
 * tip, which a touch elsewhere closes.
 */
namespace Torvalle.Game;

public interface IDailyChallengeRewardItemCollectListener
{
    /// <summary>
    /// Called only while canCollect holds. The listener must call SetState once it has paid, or the
    /// box stays ready to collect.
    /// </summary>
    void OnCollect(DailyChallengeRewardItem item, Action? onComplete);

    void OnBoxClick(DailyChallengeRewardItem item);
}

/// <summary>One star box. A tap opens it once it is earned, and until then tells what it holds.</summary>
public sealed class DailyChallengeRewardItem(int look) : ViewBase
{
    private const string TipOpenClip = "anim_BoxTip_open", TipCloseClip = "anim_BoxTip_close";
    private const float Size = 80;

    public SceneObject onGo = null!, offGo = null!, starGo = null!, tipGo = null!;
    public Label starNumText = null!, coinText = null!;
    public Button button = null!;

    private SceneObject shine = null!;
    private int index;
    private TableDailyChallenge.Entry entry = null!;
    private IDailyChallengeRewardItemCollectListener? listener;

    public bool canCollect { get; private set; }

    public bool collected { get; private set; }

    public bool tipBoxOpen { get; private set; }

    public int GetIndex() => index;

    public TableDailyChallenge.Entry GetEntry() => entry;

    public int GetNeedStarNum() => entry.CollectStar;

    public void SetListener(IDailyChallengeRewardItemCollectListener? listener) => this.listener = listener;

    /// <summary>
    /// Needed before GetEntry, GetNeedStarNum or a tap can work, as entry is null until then.
    /// </summary>
    public void SetData(int index, TableDailyChallenge.Entry row)
    {
        (this.index, entry) = (index, row);
        tipGo.IsActive = tipBoxOpen = false;
        (starNumText.Text, coinText.Text) = ($"{row.CollectStar}", $"{row.RewardCount}");
        button.SetClickHandler(OnItemButtonClick);
    }

    /// <summary>
    /// Gives three looks: ticked when collected, shining and wiggling when ready, plain when stars
    /// are lacking. The caller keeps the two flags from both being true.
    /// </summary>
    public void SetState(bool collected, bool canCollect)
    {
        (this.collected, this.canCollect) = (collected, canCollect);
        (onGo.IsActive, offGo.IsActive, shine.IsActive) = (collected, !collected, canCollect);
        // Rewinding keeps a box that has stopped being ready from staying tilted in mid-wiggle.
        if (canCollect)
            offGo.PlayClip();
        else
            offGo.RewindClip();
    }

    /// <summary>
    /// The flag drops at once, while the closing clip still plays, so a tap can already reopen the
    /// tip.
    /// </summary>
    public void CloseTipBox()
    {
        GameUtils.PlayAnim(tipGo, TipCloseClip);
        tipBoxOpen = false;
    }

    protected override void OnLateFrame()
    {
        // Looks up through the touched object's parents, so a touch on a part of this box leaves
        // its tip open, while one on a neighbouring box closes it. A touch with no target changes
        // nothing.
        if (tipBoxOpen && CustomTouchInputModule.Current.GetPointerDataTouch0() is { IsNew: true, Target: { } touched }
            && touched.GetComponentInParent<DailyChallengeRewardItem>() != this)
            CloseTipBox();
    }

    protected override void Build(SceneObject root)
    {
        onGo = Ui.Group(
            Ui.Box(BoxStyles.Pill with { Fill = Palette.Cream, Border = (Palette.Green, 4) }).Sized(70).At(0, -10),
            Ui.Image(StarBoxArt.Base(look)).Sized(62).At(0, 3),
            Kit.Tick(32).At(24, 18));
        offGo = Ui.Image(StarBoxArt.Whole(look)).Sized(Size).SceneObject;
        tipGo = Ui.Box(BoxStyles.Bubble).Sized(136, 64).Pivoted(Anchor.Bottom).At(0, 62).Add(
            Kit.Amount("coin", TextStyles.Plain(26, Palette.Cocoa), out coinText)).SceneObject;
        root.Add(
            Ui.Image("effects/rays").Tinted(Palette.Gold).Sized(124).At(0, 8).AsObject(out shine),
            Kit.Pressable(Ui.Group(onGo, offGo.WithClips(Clips.Wiggle(offGo))).Sized(Size)).At(0, 12).As(out button),
            Ui.Row(2, Kit.Icon("star", 24), Kit.Text("", TextStyles.Plain(22, Palette.Cocoa)).As(out starNumText))
                .At(0, -47).As(out starGo),
            tipGo.WithClips(Clips.Appear(tipGo, TipOpenClip), Clips.Disappear(tipGo, TipCloseClip)));
    }

    private void OnItemButtonClick()
    {
        if (canCollect && listener is not null)
        {
            listener.OnCollect(this, null);
        }
        else if (!collected && !tipBoxOpen)
        {
            // SetData left the tip inactive, so it is switched on before its clip plays.
            tipGo.IsActive = tipBoxOpen = true;
            GameUtils.PlayAnim(tipGo, TipOpenClip);
        }
    }
}
