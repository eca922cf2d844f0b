namespace Torvalle.Game;

/// <summary>The events that the event-analytics SDK can report by itself.</summary>
[Flags]
public enum AutoEvents { AppStart = 1, AppCrash = 16, AppInstall = 32 }

/// <summary>The event-analytics SDK.</summary>
public interface IEventAnalytics
{
    void Identify(string deviceId);

    void EnableAutoEvents(AutoEvents events);

    void Login(string userId);

    void Logout();

    void Track(string name, IReadOnlyDictionary<string, object> properties);

    void SetUserProperties(IReadOnlyDictionary<string, object> properties);

    void Flush();
}
