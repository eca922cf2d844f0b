namespace Torvalle.Engine;

public enum LogLevel { Info, Warning, Error, Exception }

/// <summary>The run's log: the console, a bounded file in the data folder, and whoever listens.</summary>
public static class Log
{
    public const string FileName = "torvalle.log";

    private const long MaxFileBytes = 512 * 1024;

    private static readonly RunLocal<LogLevel> filter = new();
    private static readonly RunLocal<Action<LogLevel, string>?> listeners = new();
    private static readonly RunLocal<BoundedFile> file =
        new(() => new BoundedFile(Storage.PathOf(FileName), MaxFileBytes, LostLines));

    /// <summary>Hears every message, also those that the <see cref="Filter"/> keeps from being written.</summary>
    public static event Action<LogLevel, string> Received
    {
        add => listeners.Value += value;
        remove => listeners.Value -= value;
    }

    /// <summary>The lowest level that is written.</summary>
    public static LogLevel Filter { get => filter.Value; set => filter.Value = value; }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>The only level that carries a stack trace.</summary>
    public static void Exception(Exception exception) => Write(LogLevel.Exception, exception.ToString());

    /// <summary>For what the player would otherwise never learn of, once the run is over: it is written in every build.</summary>
    public static void ErrorPastFilter(string message) => Write(LogLevel.Error, message, pastFilter: true);

    /// <summary>Runs somebody else's code so that its failure is logged and the frame goes on.</summary>
    internal static void Guard<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogLevel level, string message, bool pastFilter = false)
    {
        if (level >= Filter || pastFilter)
        {
            var line = Line(level, message);
            App.Current.Options.Console?.WriteLine(line);
            file.Value.AppendLine(line);
        }

        listeners.Value?.Invoke(level, message);
    }

    private static string Line(LogLevel level, string message) =>
        FormattableString.Invariant($"{Time.LocalNow:yyyy-MM-dd HH:mm:ss.fff} {level}: {message}");

    /// <summary>Written, once the disk takes lines again, in place of those that it refused past what memory keeps.</summary>
    private static string LostLines(int count) =>
        Line(LogLevel.Error, FormattableString.Invariant($"{count} more lines of the log were lost while the disk refused them."));
}
