/*
 * Drives a started game with taps, the back key and waits, and checks which popup of the stack
 * reacts, how the mask and nested canvases are ordered, and what a closing or destroyed dialog
 * leaves behind. Most popups come from Ask, whose button callbacks each append a word to the
 * shared answers list, so a check of that list shows both which button answered and how often.
 * xUnit builds a new instance for each test case, so the game and the list start fresh, and
 * Dispose ends the game.
 */
using Torvalle.Game.SceneEvents;

namespace Torvalle.Game.Tests;

public sealed class DialogStackTests : IDisposable
{
    /// <summary>
    /// Must miss the boxes of both the rules and the message dialog, or the tests of outside taps
    /// would touch their contents instead.
    /// </summary>
    private static readonly Vector2 Outside = new(-340, -600);

    private readonly Play game = Play.Start();
    private readonly List<string> answers = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_the_top_popup_takes_touches_and_the_mask_follows_it()
    {
        // Relies on the mask being the manager's first child.
        var mask = UIManager.Instance.SceneObject.Children[0];
        Assert.False(mask.IsActive);

        var first = Ask();
        // The mask sits 50 below the popup it serves: 150 under the first at 200, then 250 under
        // the second at 300, which puts it over the first one's buttons.
        Assert.Equal((200, 150, 0.9f), (first.SortingOrder, OrderOf(mask), mask.Alpha));
        var second = Ask();
        Assert.Equal((300, 250), (second.SortingOrder, OrderOf(mask)));
        Assert.False(game.CanHit(first.View.confirmButton));

        game.Tap(second.View.confirmButton);
        // Checked without a Wait: the mask must drop to 150 once the upper box is answered, not
        // when its closing animation ends.
        Assert.Equal((150, 0.9f), (OrderOf(mask), mask.Alpha));
        game.Tap(first.View.cancelButton);
        Assert.Equal(0, mask.Alpha);
        game.Wait(1);
        Assert.False(mask.IsActive);
        Assert.Equal(["confirm", "cancel"], answers);
    }

    [Fact]
    public void A_box_ignores_taps_and_the_back_key_while_it_opens_and_answers_once_while_it_closes()
    {
        var box = Ask(waitUntilOpen: false);
        game.Wait(0.2f);
        // Aims at a position, not at the button, because the button is not expected to take
        // touches at this moment.
        game.Tap(box.View.confirmButton.SceneObject.WorldPosition);
        game.PressBack();
        Assert.False(box.IsClosing);

        game.Tap(box.View.closeButon);
        // This tap lands while the box is closing, so it must not add "confirm". The one answer,
        // "close", comes only after the animation, which is why the list is still empty here.
        game.Tap(box.View.confirmButton.SceneObject.WorldPosition);
        Assert.Empty(answers);
        game.Wait(1);
        Assert.Equal(["close"], answers);
        Assert.False(box.IsAlive());
    }

    [Fact]
    public void The_popup_beneath_one_that_closes_is_out_of_reach_until_that_has_gone()
    {
        var (lower, _) = (Ask(), Ask());
        game.PressBack();
        // Comes while the upper box is closing and must be swallowed; handed on, it would close
        // the lower one.
        game.PressBack();
        Assert.False(lower.IsClosing);

        Assert.True(game.CanHit(game.Top<CommonMessageDialog>().View.confirmButton));
    }

    [Fact]
    public void A_tap_outside_while_a_box_closes_is_not_handed_on_to_the_popup_beneath()
    {
        OpenCommonRuleDialog.Create("Rules", "Be kind.").Send();
        var (rules, box) = (game.Top<CommonRuleDialog>(), Ask());
        game.Tap(box.View.confirmButton);
        game.Tap(Outside);
        Assert.False(rules.IsClosing);
        Assert.False(game.CanHit(box.View.confirmButton));

        // The same tap works once the box has gone, which shows that the closing box held the
        // earlier one back and that the point itself does reach the rules.
        game.Wait(1);
        game.Tap(Outside);
        Assert.True(rules.IsClosing);
        Assert.Equal(["confirm"], answers);
    }

    [Fact]
    public void Two_quick_taps_outside_close_only_the_top_popup()
    {
        OpenCommonRuleDialog.Create("Rules", "Be kind.").Send();
        var lower = game.Top<CommonRuleDialog>();
        OpenCommonRuleDialog.Create("More rules", "Share.").Send();
        var upper = game.Top<CommonRuleDialog>();
        // Both popups have the same type, so the checks below would mean nothing if the second
        // request had reused the first dialog.
        Assert.NotSame(lower, upper);

        game.Tap(Outside);
        game.Tap(Outside);
        Assert.True(upper.IsClosing);
        Assert.False(lower.IsClosing);

        game.Wait(1);
        Assert.Same(lower, game.Top<CommonRuleDialog>());
    }

    [Fact]
    public void A_tap_outside_closes_the_rules_but_not_a_question()
    {
        var box = Ask();
        OpenCommonRuleDialog.Create("Rules", "Be kind.").Send();
        var rules = game.Top<CommonRuleDialog>();
        game.Tap(rules.View.titleText.SceneObject.WorldPosition);
        Assert.False(rules.IsClosing);

        game.Tap(Outside);
        Assert.Same(box, game.Top<CommonMessageDialog>());
        // The first tap closed the rules, leaving the question on top; this one falls on the
        // question, which must stay until it is answered.
        game.Tap(Outside);
        Assert.False(box.IsClosing);
    }

    [Theory]
    [InlineData("curtain")]
    [InlineData("shades")]
    [InlineData("waiting")]
    public void The_back_key_and_touches_wait_until_a_cover_has_gone(string cover)
    {
        // Any name but the first two selects the waiting layer.
        var (box, ui) = (Ask(), UIManager.Instance);
        (Action Raise, Action Lower) moves = cover switch
        {
            "curtain" => (() => ui.CloseCurtain(null), () => ui.OpenCurtain()),
            "shades" => (() => ui.CloseShades(null), () => ui.OpenShades()),
            _ => (() => MainWaitingDialog.ShowWaiting(), () => MainWaitingDialog.HideWaiting()),
        };

        moves.Raise();
        game.Wait(1);
        // This press must be dropped, not kept for later: the single "cancel" at the end has to
        // come from the press after the cover has gone.
        game.PressBack();
        Assert.False(box.IsClosing || game.CanHit(box.View.confirmButton));

        moves.Lower();
        game.Wait(1);
        game.PressBack();
        game.Wait(1);
        Assert.Equal(["cancel"], answers);
    }

    [Fact]
    public void The_waiting_layer_stays_until_every_show_is_matched_and_extra_hides_do_no_harm()
    {
        // A hide with nothing showing must not count below zero. Were it to count to -1, two shows
        // and one hide would give 0, and the layer would be gone at the first check.
        MainWaitingDialog.HideWaiting();
        MainWaitingDialog.ShowWaiting();
        MainWaitingDialog.ShowWaiting();
        MainWaitingDialog.HideWaiting();
        Assert.True(MainWaitingDialog.IsShowing);
        MainWaitingDialog.HideWaiting();
        Assert.False(MainWaitingDialog.IsShowing);

        MainWaitingDialog.ShowWaiting()!.SetTimeout(2, () => answers.Add("timeout"));
        game.Wait(2.1f);
        Assert.False(MainWaitingDialog.IsShowing);
        Assert.Equal(["timeout"], answers);
    }

    [Fact]
    public void A_dialog_destroyed_in_mid_animation_leaves_nothing_behind()
    {
        // Lets the work of the start run out, so that the count taken next is a steady baseline.
        game.Wait(5);
        var running = game.App.Scene.RunningCount;
        var box = Ask(waitUntilOpen: false);
        // Listener, timer and tween each add a word if they outlive the box. The event sent later
        // and the final wait of 6 s, longer than both 5 s spans, give each its chance to do so.
        box.Listen<UIEvents.RefreshTaskUI>(() => answers.Add("heard"));
        box.Delay(5, () => answers.Add("timer"));
        box.View.titleText.ScaleTo(2, 5).OnComplete(() => answers.Add("tween"));
        game.Step(3);

        UIManager.Instance.ClearDialogsTillLevel(1);
        game.Wait(0.5f);
        Assert.Equal(running, game.App.Scene.RunningCount);
        UIEvents.RefreshTaskUI.Create().Send();
        game.Wait(6);
        Assert.Empty(answers);
    }

    [Fact]
    public void Canvases_inside_a_dialog_keep_their_own_offsets_above_it_as_it_moves()
    {
        var home = game.Dialogs[0];
        var (raised, plain) = (Lifted(new Canvas { SortingOrder = 5 }), Lifted(new Canvas()));
        var folded = Ui.Group(Lifted(new Canvas { SortingOrder = 7 }).As(out var hidden)).Hidden();
        home.SceneObject.Add(raised, plain, folded);
        game.Step();

        home.SortingOrder = 300;
        // A canvas's own order serves as its offset: 300 + 5, and 300 + 0 for the plain one. The
        // one in the inactive group keeps its bare 7 until it is shown.
        Assert.Equal([305, 300, 7], new[] { raised, plain, hidden }.Select(OrderOf));
        folded.IsActive = true;
        home.SortingOrder = 400;
        // Offsets are added to the new order and do not pile up: 400 + 5 is 405, not 705.
        Assert.Equal([405, 400, 407], new[] { raised, plain, hidden }.Select(OrderOf));

        static SceneObject Lifted(Canvas canvas) => new SceneObject().With(canvas).With(new UIOrder());
    }

    [Fact]
    public void A_missing_template_pushes_nothing()
    {
        Assert.Null(UIManager.Instance.PushDialog<CommonRuleDialog>("No_Such_Dialog"));
        Assert.IsType<MainDialog>(Assert.Single(game.Dialogs));
        Assert.Contains("LoadNo_Such_Dialogfailed", game.Logged);
    }

    private static int OrderOf(SceneObject node) => node.GetComponent<Canvas>()!.SortingOrder;

    /// <summary>
    /// Sends a question with all three buttons. With waitUntilOpen false it takes the last dialog
    /// of the stack at once, still in its opening animation, for tests that act during it.
    /// </summary>
    private CommonMessageDialog Ask(bool waitUntilOpen = true)
    {
        OpenCommonMessageDialog.Create("Title", "Text", CommonMessageDialog.CONFIRM_CANCEL_CLOSE,
            "Yes", () => answers.Add("confirm"), "No", () => answers.Add("cancel"), () => answers.Add("close")).Send();
        return waitUntilOpen ? game.Top<CommonMessageDialog>() : (CommonMessageDialog)game.Dialogs[^1];
    }
}
