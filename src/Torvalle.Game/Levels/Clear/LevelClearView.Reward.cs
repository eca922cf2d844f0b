/*
 * Builds the chest that opens at a chapter's end and the panel where earned coins are collected.
 * Both only declare clips under fixed names, and LevelClearDialog plays them: the open clip, the
 * reward's flight, the buttons' clip, and the close clip once the coins have landed. The dialog
 * times its coins by its own constants, so a change to a clip's length here has to be matched
 * there.
 */
namespace Torvalle.Game;

// What only the end of a section or a chapter shows.
public sealed partial class LevelClearView
{
    public const string ChestClip = "Ani-Clear-box";
    public const string CollectOpenClip = "anim_collectBtnRootOpen", CollectCloseClip = "anim_collectBtnRootClose";

    /// <summary>The buttons come in after the reward, when they can be pressed.</summary>
    public const string CollectButtonsClip = "anim_collectButtons";

    /// <summary>Unseen until its clip plays: it leaps off the end of the bar, rattles ever harder and bursts open.</summary>
    private SceneObject Chest()
    {
        // Burst is the second at which the lid opens and the particles start. RewardCoin sends the
        // coins at 2.5 seconds, so a later burst would run into them.
        const float Size = 190, Y = -28, Burst = 2.2f;
        var chest = Ui.Group(
            Ui.Image("effects/rays").Tinted(Palette.Gold).Sized(330).As(out var rays),
            Ui.Group(Kit.Icon("chest", Size).As(out var shut), Kit.Icon("chest-open", Size).As(out var open)).As(out var body),
            Ui.Particles(Effects.Sparkles with { Burst = 22 }).As(out var sparkles),
            Ui.Particles(Effects.Confetti).As(out var confetti),
            Ui.Group().At(0, 24).As(out boxRewardPos)).At(0, Y).Faded(0);

        // The body starts exactly over the bar's small chest: the group stands at Y = -28, so the
        // slide begins at -50 + 28 = -22, and a scale of 0.53 makes the 190 icon about 100 wide,
        // the size of the one on the bar. Two keys at the same time make a hard cut, which swaps
        // the shut chest for the open one.
        return chest.WithClips(new Clip(ChestClip)
            .Fade(chest, (0, 1))
            .SlideX(body, (0, chestOnBar.X), (0.55f, 0))
            .SlideY(body, (0, chestOnBar.Y - Y), (0.28f, 70, Ease.QuadOut), (0.55f, 0, Ease.QuadIn))
            .ScaleX(body, (0, 0.53f), (0.55f, 1), (0.63f, 1.12f), (0.75f, 1),
                (1.95f, 1), (Burst, 1.18f), (2.3f, 0.92f), (2.5f, 1))
            .ScaleY(body, (0, 0.53f), (0.55f, 1), (0.63f, 0.86f), (0.75f, 1),
                (1.95f, 1), (Burst, 0.78f), (2.3f, 1.16f), (2.5f, 1))
            .Rotate(body, (0.85f, 0), (0.93f, 5), (1.03f, -5), (1.13f, 0),
                (1.35f, 0), (1.42f, 9), (1.52f, -9), (1.62f, 11), (1.72f, -11), (1.82f, 9), (1.92f, 0))
            .Fade(shut, (Burst, 1), (Burst, 0))
            .Fade(open, (Burst, 0), (Burst, 1))
            .Scale(rays, (Burst, 0), (2.6f, 1, Ease.CubicOut))
            .Rotate(rays, (Burst, 45), (3.6f, 0, Ease.QuadOut))
            .Cue(Burst, sparkles.Play)
            .Cue(Burst, confetti.Play));
    }

    /// <summary>The reward and the ways to collect it, which stand in the continue button's place while they are open.</summary>
    private SceneObject Collect()
    {
        const string Text = "TID_UI_CLEAR_COLLECT";
        // The video button and the no-ads button share one place; ShowCollectButtonRoot turns on
        // either the video button with the plain one below it, or the no-ads button alone.
        var group = Ui.Group(
            Ui.Box(BoxStyles.HighlightedCard with { Radius = BoxStyles.Round }).Sized(260, 84).At(0, -178).Add(
                Kit.Icon("coin", 70).At(Anchor.Left, 48).AsObject(out flyCoinToPos),
                Kit.Text("", TextStyles.Figure, 150).At(32, 0).As(out rewardCoinNum)).As(out var amount),
            Ui.Group(
                Kit.TextButton(Text, Tone.Orange, 420, 116, "video").As(out watchCollectButton),
                Kit.TextButton(Text, Tone.Teal, 280, 80).At(0, -128).As(out normalCollectButton),
                Kit.TextButton(Text, Tone.Green, 420, 116).As(out noAdsCollectButton)).At(0, ButtonsY).As(out var buttons));
        watchCollectButton.Face.Add(Ui.Box(BoxStyles.Badge).Sized(84).At(Anchor.TopRight, -14, -8).Playing(Clips.Pulse)
            .Add(Kit.Text("", Tone.Red.Lettering(38)).As(out watchRewardMult)));

        // The open clip shrinks the buttons to nothing and hides the continue button's slot at
        // time 0; the close clip fades the slot back in. The slot is handed over here by value, so
        // Build must have made it before it calls this method.
        return group.WithClips(
            Clips.Appear(amount, CollectOpenClip).Scale(buttons, (0, 0)).Fade(continueSlot, (0, 0)),
            Clips.Appear(buttons, CollectButtonsClip),
            Clips.Disappear(buttons, CollectCloseClip).Fade(continueSlot, (0.15f, 0), (0.35f, 1)));
    }
}
