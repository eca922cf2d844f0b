/*
 * Hands sharing and rating to the native platform, and counts each share towards the daily and
 * total share tasks.
 */
namespace Torvalle.Game;

public sealed partial class GameRuntime
{
    /// <summary>Opening the share sheet counts for the tasks, whatever the player then does.</summary>
    public void ShareDefault()
    {
        Platform.Instance.NativeShare(new ShareObject
        {
            type = ShareObject.TYPE_SHARE_TEXT,
            title = Texts.Of("TID_CODE_SHARE_TITLE"),
            content = Texts.Of("TID_CODE_SHARE_CONTENT", ProjectConfig.SHARE_URL_ANDROID, ProjectConfig.SHARE_URL_IOS),
            url = ProjectConfig.SHARE_URL,
        });
        // NativeShare is given no callback, so nothing here learns how the sheet was closed.
        TaskEvents.AddTaskValue.CountOnce(TaskValueType.DailyShareTimes, TaskValueType.TotalShareTimes);
    }

    public void RateUs() => Platform.Instance.RateApp(ProjectConfig.APP_ID);
}
