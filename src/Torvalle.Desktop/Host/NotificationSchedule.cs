using System.Text.Json.Nodes;

namespace Torvalle.Desktop;

/// <summary>The notifications still to come. They last as long as the process.</summary>
internal sealed class NotificationSchedule(IOperatingSystem system)
{
    private readonly List<Notification> waiting = [];

    /// <summary>One of the same type as a waiting notification takes its place.</summary>
    public void Add(string listJson)
    {
        foreach (var entry in JsonNode.Parse(listJson)!["list"]!.AsArray())
        {
            var due = Time.UtcNow.AddMilliseconds((long)entry!["time"]!);
            var notification = new Notification((int)entry["type"]!, $"{entry["title"]}", $"{entry["content"]}", due);
            waiting.RemoveAll(other => other.Type == notification.Type);
            waiting.Add(notification);
        }
    }

    public void Clear() => waiting.Clear();

    public void DeliverDue()
    {
        while (waiting.Find(static notification => notification.Due <= Time.UtcNow) is { } due)
        {
            waiting.Remove(due);
            system.Notify(due.Title, due.Text);
        }
    }

    private sealed record Notification(int Type, string Title, string Text, DateTime Due);
}
