using Torvalle.Game.UIEvents;

namespace Torvalle.Game;

/// <summary>
/// Passing feedback above the dialog stack: toasts, task banners, the combo badge, tips and flying icons. It is driven
/// by events alone, and changes no data: senders do that in the callbacks that they pass.
/// </summary>
[Resource(ResourceName)]
public sealed partial class CommonPromptLayer : FloatLayerBase
{
    private const string ResourceName = "Dialogs/Common_Prompt_Layer";
    private const float ToastSlideSeconds = 0.5f, ToastSeconds = 3, TipSeconds = 0.5f, BannerPollSeconds = 0.1f;

    /// <summary>Long enough to read the notice of a missing font twice.</summary>
    private const float FontMissingSeconds = 15;

    private readonly Queue<ShowTaskCompletePrompt.TaskPromptData> taskPromptDatas = [];
    private Tween? promptTween, saveTroubleTween;
    private bool isTaskPromptShowing, isSaveTroubleLeaving;

    /// <summary>As for a toast: at 1 the notice is just above the top edge.</summary>
    private float saveTroubleOffset = 1, fontMissingOffset = 1;

    public static void Load() => UIManager.Instance.LoadFloatLayer(ResourceName, UIManager.FLOAT_ORDER_PROMPT_TOP);

    protected override void OnCreate()
    {
        base.OnCreate();
        Listen<ShowPromptText>(e => ShowPromptText(e.text));
        Listen<ShowSaveTrouble>(e => ShowSaveTrouble(e.reason));
        Listen<ShowFontMissing>(ShowFontMissing);
        GetEventComp().DefineProperty(() => SaveTroubleReach.Create(SaveTroubleReachNow));
        Listen<ShowTaskCompletePrompt>(e => taskPromptDatas.Enqueue(e.data));
        Listen<PlayShowTipCash>(e => ShowTipCashGo(e.content));
        Listen<PlayAddPotionPerform>(e => DoAddPotion(e.addcount));
        ListenForFlights();
        ListenForCombo();
        SwitchTheme(UserData.Current.ThemeId);
        StartRoutine(DoTaskPromptCheckRoutine());
    }

    /// <summary>At 1 the toast is just above the top edge, at 0 it is fully shown.</summary>
    private static void SetPromptOffset(SceneObject trans, float ratio) => trans.SetTopInset(-trans.Height * ratio, trans.Height);

    private float SaveTroubleReachNow =>
        saveTroubleRoot.IsActive ? Math.Max(0, saveTroubleRoot.Height * (1 - saveTroubleOffset) - SaveTroubleBelow) : 0;

    private static void KillTween(ref Tween? t) => GameUtils.SafeKillTween(ref t);

    private void ShowPromptText(string text)
    {
        KillTween(ref promptTween);
        promptLabel.Text = text;
        promptTween = PassBy(promptTextRoot, SlideToast, ToastSeconds);
    }

    private void ShowFontMissing()
    {
        Sfx.Play(AlertSound);
        PassBy(fontMissingRoot, SlideFontMissing, FontMissingSeconds);
    }

    /// <summary>It stands below the notice of failing saves, and follows it as it comes and goes, so that both can be read.</summary>
    private void SlideFontMissing(float ratio)
    {
        fontMissingOffset = ratio;
        var below = NoticeDepth(saveTroubleRoot) * (1 - saveTroubleOffset);
        fontMissingRoot.SetTopInset(below - fontMissingRoot.Height * ratio, fontMissingRoot.Height);
    }

    /// <summary>How far a notice that is fully in reaches below where a toast or notice would rest without it.</summary>
    private static float NoticeDepth(SceneObject notice) => notice.IsActive ? notice.Height - CommonTopView.Height - 12 : 0;

    /// <summary>Slides the toast or notice in from above the top edge, and out again after the seconds given.</summary>
    private Tween PassBy(SceneObject root, Action<float> slide, float seconds)
    {
        root.IsActive = true;
        slide(1);
        return this.Sequence()
            .Append(this.Animate(1, 0, ToastSlideSeconds, slide, Ease.BackOut))
            .Wait(seconds)
            .Append(this.Animate(0, 1, ToastSlideSeconds, slide, Ease.SineOut))
            .Call(() => root.IsActive = false);
    }

    /// <summary>The toast pushes the task banner down before it, and the notices push both, so that all can be read.</summary>
    private void SlideToast(float promptOffsetRatio)
    {
        var notice = NoticeDepth(saveTroubleRoot) + NoticeDepth(fontMissingRoot) * (1 - fontMissingOffset);
        promptTextRoot.SetTopInset(notice - promptTextRoot.Height * promptOffsetRatio, promptTextRoot.Height);
        taskPromptGroup.SetTopInset(
            BannerInset + notice + promptTextRoot.Height * (1 - promptOffsetRatio), taskPromptGroup.Height);
    }

    /// <summary>
    /// It slides in once, when saves begin to fail, changes its reason in place, and slides out once they work. A reason of
    /// another length keeps its top edge where it was, and one that comes as it slides out brings it back.
    /// </summary>
    private void ShowSaveTrouble(string? reason)
    {
        if (reason is not null)
        {
            saveTroubleLabel.Text = Texts.Of(reason);
            if (saveTroubleRoot.IsActive && !isSaveTroubleLeaving)
            {
                SetSaveTroubleOffset(saveTroubleOffset);
                return;
            }

            KillTween(ref saveTroubleTween);
            if (!saveTroubleRoot.IsActive)
                Sfx.Play(AlertSound);
            (saveTroubleRoot.IsActive, isSaveTroubleLeaving) = (true, false);
            SetSaveTroubleOffset(saveTroubleOffset);
            saveTroubleTween = this.Animate(saveTroubleOffset, 0, ToastSlideSeconds, SetSaveTroubleOffset, Ease.BackOut);
        }
        else if (saveTroubleRoot.IsActive && !isSaveTroubleLeaving)
        {
            KillTween(ref saveTroubleTween);
            isSaveTroubleLeaving = true;
            saveTroubleTween = this.Sequence()
                .Append(this.Animate(saveTroubleOffset, 1, ToastSlideSeconds, SetSaveTroubleOffset, Ease.SineOut))
                .Call(() =>
                {
                    (saveTroubleRoot.IsActive, isSaveTroubleLeaving) = (false, false);
                    GetEventComp().NotifyProperty<SaveTroubleReach>();
                });
        }
    }

    /// <summary>Also tells the screens below how far down the notice reaches.</summary>
    private void SetSaveTroubleOffset(float ratio)
    {
        SetPromptOffset(saveTroubleRoot, saveTroubleOffset = ratio);
        if (fontMissingRoot.IsActive)
            SlideFontMissing(fontMissingOffset);
        GetEventComp().NotifyProperty<SaveTroubleReach>();
    }

    private IEnumerator<Wait> DoTaskPromptCheckRoutine()
    {
        while (true)
        {
            CheckAndShowNextTaskPrompt();
            yield return Wait.Seconds(BannerPollSeconds);
        }
    }

    private void CheckAndShowNextTaskPrompt()
    {
        if (!isTaskPromptShowing && taskPromptDatas.TryDequeue(out var next))
            ShowTaskPrompt(next);
    }

    private void ShowTaskPrompt(ShowTaskCompletePrompt.TaskPromptData data)
    {
        taskPromptGroup.IsActive = isTaskPromptShowing = true;
        (taskIcon.Sprite, taskContentText.Text, taskRewardNumText.Text) = (data.icon, data.text, Texts.Plus(data.coin));
        var length = GameUtils.PlayAnim(taskPromptGroup, BannerClip);
        this.Delay(length, () => isTaskPromptShowing = false);
        Sfx.Play("e_game_achievement_upgrade");
    }

    private void ShowTipCoinGo() => OpenTip(tipCoinNumGo, GetCoinToPosition());

    private void HideTipCoinGo() => CloseTipSoon(tipCoinNumGo);

    private void ShowTipCashGo(string content)
    {
        cashNumText.Text = content;
        OpenTip(tipCashNumGo, GetCashToPosition());
        this.Delay(TipSeconds, HideTipCashGo);
    }

    private void HideTipCashGo() => CloseTipSoon(tipCashNumGo);

    private static void OpenTip(ClipPlayer tip, Vector2 counterIcon)
    {
        tip.SceneObject.LocalPosition = counterIcon + TipOffset;
        tip.Play(TipOpenClip);
    }

    private void CloseTipSoon(ClipPlayer tip) => this.Delay(TipSeconds, () => tip.Play(TipCloseClip));

    private void DoAddPotion(string Count)
    {
        addPotionCount.Text = Count;
        addPotionPerform.IsActive = true;
        this.Delay(TipSeconds, () => addPotionPerform.IsActive = false);
    }
}
