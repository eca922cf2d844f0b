/*
 * Turns the pause state of the app into a list of timed reminders. Leaving the app builds one list
 * in order: first the everyday reminders for today and tomorrow, then the recall reminders for the
 * days after. The list is then numbered, logged and handed to the platform whole. Returning only
 * cancels. The list is passed from step to step and nothing is kept between two runs, so each plan
 * starts afresh from the current local time.
 */
using System.Globalization;
using System.Text;

namespace Torvalle.Game;

/// <summary>Plans reminders by local time whenever the game goes to the background, and withdraws them on return.</summary>
public sealed class NotificationLogic : LogicBase
{
    public const int TIMES_OF_NOTIFICATIONS_TO_AWAKE_INACTIVE_USERS = 30, ANDROID_VERSION_TO_SUPPORT_EMOJ = 6;

    /// <summary>
    /// Evening and noon are hours of the 24-hour local clock. Content numbers run from 1 to
    /// ContentsOfEachKind, so raising it needs a text for each new number under both key prefixes.
    /// </summary>
    private const int Noon = 12, Evening = 20, FirstRecallDay = 2, ContentsOfEachKind = 3;

    public static void ScheduleNotifications()
    {
        List<NotifyObject> notiList = [];
        ScheduleNotificationsForNormal(notiList);
        ScheduleNotificationsForInactiveUsers(notiList);
        // Numbers follow the position in the list, so this must wait until both planners have
        // added theirs, and come before the dump, which prints them.
        AdjustNotificationId(notiList);
        DumpNotificationInfo(notiList);
        Platform.Instance.ScheduleNotifications(notiList);
    }

    protected override void registerEvents() => Listen<PropertyEvents.NotificationEnabled>(OnNotificationEnabled);

    protected override void OnPause(bool isPaused)
    {
        Log.Info($"OnApplactionPause{isPaused}");
        // Cancelling happens on pause as well as on return, so a new plan replaces the old one
        // instead of adding to it.
        Platform.Instance.CancelNotifications();
        if (isPaused && GameSettings.Instance.NotificationEnabled)
            ScheduleNotifications();
    }

    /// <summary>
    /// Switching on only checks the permission. The reminders themselves are planned at the next
    /// pause, when OnPause reads the setting.
    /// </summary>
    private static void OnNotificationEnabled(PropertyEvents.NotificationEnabled e)
    {
        Log.Info($"Notification State = {e.enabled}");
        if (e.enabled)
            GameSettings.Instance.CheckNotificationPermission(Platform.Instance);
    }

    private static void ScheduleNotificationsForNormal(List<NotifyObject> notiList)
    {
        // No content has the number -1, so the first draw accepts any text.
        var (now, title, lastId) = (Time.LocalNow, GetLocalizedString("TID_NOTIFICATION_TITLE"), -1);
        // At 19:59 tonight's reminder is still planned, one second or more ahead; from 20:00 on it
        // is left out and the list starts with tomorrow noon.
        if (now.Hour < Evening)
            ScheduleNotificationsFor(notiList, now, title, RandomNormalContent(ref lastId), Evening);
        ScheduleNotificationsFor(notiList, now.AddDays(1), title, RandomNormalContent(ref lastId), Noon);
        ScheduleNotificationsFor(notiList, now.AddDays(1), title, RandomNormalContent(ref lastId), Evening);
    }

    private static void ScheduleNotificationsForInactiveUsers(List<NotifyObject> notiList)
    {
        var (now, title, lastId) = (Time.LocalNow, GetLocalizedString("TID_NOTIFICATION_RECALL_TITLE"), -1);
        // Range takes a start and a count, so 2 and 30 give the days 2 to 31 from now, one evening
        // reminder each. They follow straight after the normal ones, which end tomorrow.
        foreach (var day in Enumerable.Range(FirstRecallDay, TIMES_OF_NOTIFICATIONS_TO_AWAKE_INACTIVE_USERS))
            ScheduleNotificationsFor(notiList, now.AddDays(day), title, RandomRecallContent(ref lastId), Evening);
    }

    /// <summary>The delay runs to the hour on the local wall clock, also over a change of daylight saving.</summary>
    private static void ScheduleNotificationsFor(
        List<NotifyObject> notiList, DateTime targetDateTime, string title, string content,
        int hour, int min = 0, int seconds = 0)
    {
        var target = GetNewDateTime(targetDateTime, hour, min, seconds, DateTimeKind.Local);
        notiList.Add(CreateNotification(title, content, GameUtils.ToUnixTimestamp(Time.ToUtc(target))));
    }

    /// <summary>
    /// Keeps the date and replaces the time of day. Callers add the days beforehand, so the end of
    /// a month or year has already rolled over.
    /// </summary>
    private static DateTime GetNewDateTime(DateTime dateTime, int hour, int min, int sec, DateTimeKind kind) =>
        new(dateTime.Year, dateTime.Month, dateTime.Day, hour, min, sec, kind);

    private static NotifyObject CreateNotification(string title, string content, long endTime)
    {
        HandleEmojiText(ref title);
        HandleEmojiText(ref content);
        // The platform gets a delay, not a date. It is at least 1 second, even if the target has
        // been reached meanwhile, and is sent in milliseconds: 90 seconds become 90000.
        var delay = Math.Max(endTime - GameUtils.ToUnixTimestamp(Time.UtcNow), 1);
        return new NotifyObject { title = title, content = content, time = delay * TimeSpan.MillisecondsPerSecond };
    }

    /// <summary>Old systems cannot show characters outside the basic plane.</summary>
    private static void HandleEmojiText(ref string text)
    {
        // With no version to go by, the text stays as it is.
        if (Platform.Instance.GetPlatformVersion() is not { Length: > 0 } version)
            return;
        // Only the part before the first dot counts: "5.1.1" gives 5 and loses its surrogate
        // pairs, while "6.0" gives 6 and keeps them.
        if (!int.TryParse(version.Split('.')[0], CultureInfo.InvariantCulture, out var major))
            Log.Info($"The system's version does not begin with a number: {version}");
        else if (major < ANDROID_VERSION_TO_SUPPORT_EMOJ)
            text = string.Concat(text.Where(unit => !char.IsSurrogate(unit)));
    }

    private static string RandomNormalContent(ref int lastId) => RandomContent("TID_NOTIFICATION_NORMAL", ref lastId);

    private static string RandomRecallContent(ref int lastId) => RandomContent("TID_NOTIFICATION_RECALL", ref lastId);

    /// <summary>Never the same twice running.</summary>
    private static string RandomContent(string keyPrefix, ref int lastId)
    {
        var previous = lastId;
        // Draws again until the number differs from the last one: after 2, only 1 or 3 ends the
        // loop. With a single content per kind it would never end on the second call.
        while (lastId == previous)
            lastId = GameUtils.Random().Next(ContentsOfEachKind) + 1;
        return GetLocalizedString($"{keyPrefix}{lastId}");
    }

    private static void AdjustNotificationId(List<NotifyObject> notiList)
    {
        // Numbers start at 1. Planned before 20:00, today has 1, tomorrow 2 and 3, and the recalls
        // 4 to 33.
        foreach (var (index, notification) in notiList.Index())
            notification.type = index + 1;
    }

    private static void DumpNotificationInfo(List<NotifyObject> notiList)
    {
        var dump = new StringBuilder("===- Scheduled Notifications -===\n");
        foreach (var notification in notiList)
        {
            var seconds = notification.time / TimeSpan.MillisecondsPerSecond;
            dump.Append(CultureInfo.InvariantCulture, $"\tNotification ({notification.type})\n")
                .Append(CultureInfo.InvariantCulture, $"\t\tScheduleTime: ({Time.LocalNow.AddSeconds(seconds):F})\n")
                .Append(CultureInfo.InvariantCulture, $"\t\tSeconds: ({seconds})\n")
                .Append($"\t\tTitle: ({notification.title})\n\t\tContent: ({notification.content})\n");
        }

        Log.Info(dump.Append("===- The End -===\n").ToString());
    }

    private static string GetLocalizedString(string tid) => Texts.Of(tid);
}
