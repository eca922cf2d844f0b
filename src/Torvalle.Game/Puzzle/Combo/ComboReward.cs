using System.Globalization;

namespace Torvalle.Game;

/// <summary>The clover and the points that one word or hint has earned.</summary>
public sealed class ComboReward : ViewBase
{
    private const string OpenClip = "anim_RewardCombo_open", CloseClip = "anim_RewardCombo_close";

    public SceneObject iconTrans = null!;
    public Label pointsText = null!;

    private SceneObject flowerGo = null!;

    /// <summary>Returns how long the reward takes to open.</summary>
    public float Show(int points)
    {
        pointsText.Text = points.ToString(CultureInfo.InvariantCulture);
        iconTrans.PlayClip();
        return PlayAnim(OpenClip);
    }

    /// <summary>Returns how long the reward takes to close.</summary>
    public float Hide() => PlayAnim(CloseClip);

    public float PlayAnim(string clipName) => GameUtils.PlayAnim(this, clipName);

    public void HideFlower() => flowerGo.IsActive = false;

    protected override void Build(SceneObject root)
    {
        var style = TextStyles.Outlined(48, Tone.Green.Shade);
        root.Add(
            Ui.Group(Kit.Icon("clover", 96).AsObject(out iconTrans)).At(-48, 0).As(out flowerGo),
            Ui.Row(0, Kit.Text("+", style), Kit.Text("", style).As(out pointsText)).Dock(Anchor.Left, 6));
        iconTrans.WithClips(new Clip("anim_RewardCombo_icon").Rotate(iconTrans, (0, 120), (0.45f, 0, Ease.BackOut)));
        root.WithClips(Clips.Appear(root, OpenClip).Lasting(0.5f), Clips.Disappear(root, CloseClip));
    }
}
