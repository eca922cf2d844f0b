/*
 * Stages the loading screen, message boxes, toasts, curtains and other general parts of the game.
 * It also holds the two helpers that pictures of other features share. Popup is for a request that
 * opens a dialog of a known type, and After is for any other action that is to be seen a set time
 * later. Both start the game first and run the given function afterwards, so that function may use
 * the game's singletons.
 */
using Torvalle.Game.SceneEvents;
using Torvalle.Game.UIEvents;

namespace Torvalle.Game.Tests;

public static partial class Gallery
{
    [Picture("Main_Loading_Dialog")]
    private static Play Loading(PlayOptions options)
    {
        // Returns before the home screen is reached; otherwise loading would be over by the time
        // of the picture.
        var game = Play.Start(options with { WaitForHome = false });
        // Matches only while the loading dialog is the sole dialog and its bar is past 0.3.
        game.WaitUntil(() => game.Dialogs is [MainLoadingDialog { View.progressBar.Value: > 0.3f }]);
        return game;
    }

    [Picture("Common_Message_Dialog")]
    private static Play MessageBox(PlayOptions options) => Popup<CommonMessageDialog>(options, () => OpenCommonMessageDialog.Create(
        Texts.Of("TID_CODE_FB_DISCONNECT_TIP_TITLE"), Texts.Of("TID_CODE_FB_DISCONNECT_TIP_CONTENT"),
        CommonMessageDialog.CONFIRM_CANCEL_CLOSE, Texts.Of("TID_UI_YES"), null, Texts.Of("TID_UI_NO"), null, null));

    [Picture("Common_Rule_Dialog")]
    private static Play RuleBox(PlayOptions options) => Popup<CommonRuleDialog>(options, () => OpenCommonRuleDialog.Create(
        "Rules", string.Join("\n\n", Enumerable.Range(1, 8).Select(n => $"{n}. Drag across the letters to spell a word, and let go."))));

    [Picture("Main_Waiting_Dialog", Covered = true)]
    private static Play Waiting(PlayOptions options) => After(0.2f, options, () => MainWaitingDialog.ShowWaiting());

    [Picture("Common_Prompt_Layer", Covered = true)]
    private static Play ToastPrompt(PlayOptions options) => After(1, options, () => Toast.Show("TID_CODE_SYNCED_WITH_CLOUD"));

    /// <summary>
    /// Sends four events in a row with no wait between them, so that their prompts and animations
    /// are on screen together.
    /// </summary>
    [Picture("Common_Prompt_Layer.task", Covered = true)]
    private static Play TaskPrompt(PlayOptions options) => After(1, options, () =>
    {
        ShowTaskCompletePrompt.Create(Sprite.Load("tasks/level"), Texts.Of("TID_TASK_CLEAR_LEVELS", 10), 50).Send();
        PlayFlyCoinAnim.Create(100, default, new Vector2(180, 586), 0.5f, null, null, repeat: 16, addCoin: true).Send();
        PlayAddPotionPerform.Create("1").Send();
        ShowComboPoints.Create(105, 6).Send();
    });

    /// <summary>A level played on, with the disk full; a word's toast comes in under the notice.</summary>
    [Picture("Common_Prompt_Layer.saves", Covered = true)]
    private static Play SaveTrouble(PlayOptions options)
    {
        var game = Play.Start(options);
        game.OpenLevel(game.User.Level);
        // The disk fills up before the coin is added, so the change happens when it can no longer
        // be saved.
        game.Disk.Fill();
        game.User.AddCoin(1);
        game.Wait(1.5f);
        Toast.Show("TID_CODE_SYNCED_WITH_CLOUD");
        game.Wait(1);
        return game;
    }

    /// <summary>
    /// Sends a nine-digit figure straight to the coin display, without giving the user any coins
    /// here.
    /// </summary>
    [Picture("Main_Dialog.rich")]
    private static Play LongBalance(PlayOptions options) =>
        After(0.5f, options, () => UpdateCoinUI.Create(123_456_789, UpdateCoinUI.UpdateType.ZoomInOut).Send());

    /// <summary>
    /// At 0.18 seconds the curtain is caught on its way; a longer wait would show it further
    /// closed.
    /// </summary>
    [Picture("Curtain", Covered = true)]
    private static Play HalfClosedCurtain(PlayOptions options) => After(0.18f, options, () => UIManager.Instance.CloseCurtain(null));

    [Picture("Shades", Covered = true)]
    private static Play HalfClosedShades(PlayOptions options) => After(0.2f, options, () => UIManager.Instance.CloseShades(null));

    /// <summary>A game in which the request has opened its dialog, and that has had a second to settle.</summary>
    private static Play Popup<T>(PlayOptions options, Func<GameEvent> request) where T : GameDialogBase
    {
        var game = Play.Start(options);
        request().Send();
        // Names the dialog expected on top; the result is not kept, and callers that need the
        // dialog ask Top again.
        game.Top<T>();
        game.Wait(1);
        return game;
    }

    /// <summary>
    /// The seconds count from the action, not from the start of the game, and no dialog is looked
    /// for.
    /// </summary>
    private static Play After(float seconds, PlayOptions options, Action action)
    {
        var game = Play.Start(options);
        action();
        game.Wait(seconds);
        return game;
    }
}
