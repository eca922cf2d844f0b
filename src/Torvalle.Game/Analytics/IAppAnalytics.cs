namespace Torvalle.Game;

/// <summary>The app-analytics SDK.</summary>
public interface IAppAnalytics
{
    /// <summary>Each parameter is a <see cref="long"/>, a <see cref="double"/> or a text.</summary>
    void LogEvent(string name, IReadOnlyDictionary<string, object> parameters);

    void SetUserProperty(string name, string value);
}
