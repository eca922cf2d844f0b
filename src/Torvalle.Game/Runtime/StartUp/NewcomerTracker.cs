namespace Torvalle.Game;

/// <summary>Remembers which milestones a new player has passed.</summary>
public sealed class NewcomerTracker : Singleton<NewcomerTracker>
{
    public void TrackEventOnce(string eventName)
    {
        var key = "fresh_" + eventName;
        if (Prefs.GetInt(key) != 1)
            Prefs.SetInt(key, 1);
    }
}
