/*
 * Keeps settings as string pairs in memory, filled from a JSON file by Load. Setters change only
 * the dictionary and mark it as due; Save, run as a frame ends, then writes out the whole
 * dictionary rather than the changed keys, and clears the mark once Storage has taken the bytes.
 */
using System.Globalization;
using System.Text.Json;

namespace Torvalle.Engine;

/// <summary>The key-value preference store. Changes reach the disk at the end of the frame.</summary>
public static class Prefs
{
    public const string FileName = "preferences.json";

    private const double RetrySeconds = 1;

    private static readonly RunLocal<Dictionary<string, string>> values = new(Load);

    /// <summary>The real time from which unsaved changes may be written; null when there are none.</summary>
    private static readonly RunLocal<double?> saveDue = new();

    public static bool HasKey(string key) => values.Value.ContainsKey(key);

    public static string GetString(string key) => values.Value.GetValueOrDefault(key, "");

    /// <summary>
    /// A missing key reads as empty text, which does not parse, so it gives the fallback just as
    /// "12.5" or a number beyond int's range does.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        values.Value[key] = value;
        // Zero is due at once, and replaces a later time that a failed Save may have set.
        saveDue.Value = 0;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Hands the changes to the run's saves, which write them off the frame and retry a failure.</summary>
    internal static void Save()
    {
        // After a failure at 10.0 the due time is 11.0, so a call at 10.5 returns here, unless the
        // game is paused, when the wait is skipped.
        if (saveDue.Value is not { } due || (Time.Real < due && !App.Current.IsPaused))
            return;

        try
        {
            using var json = new MemoryStream();
            // The writer must be disposed before the stream is read, as that flushes its buffered
            // text into it.
            using (var writer = new Utf8JsonWriter(json, new JsonWriterOptions { Indented = true }))
            {
                writer.WriteStartObject();
                foreach (var (key, value) in values.Value)
                    writer.WriteString(key, value);
                writer.WriteEndObject();
            }

            Storage.Save(FileName, json.ToArray());
            saveDue.Value = null;
        }
        catch (Exception exception) when (Storage.IsFailure(exception))
        {
            SaveReport.Failed(FileName, exception);
            saveDue.Value = Time.Real + RetrySeconds;
        }
    }

    private static Dictionary<string, string> Load()
    {
        var loaded = new Dictionary<string, string>();
        try
        {
            if (Storage.ReadKept(FileName) is not { } bytes)
                return loaded;

            using var json = JsonDocument.Parse(bytes);
            // A number is kept as its text, so 5 becomes "5" and GetInt can read it; of duplicate
            // names the last wins. A root that is not an object throws InvalidOperationException,
            // caught below.
            foreach (var entry in json.RootElement.EnumerateObject())
                loaded[entry.Name] = entry.Value.ToString();
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException || Storage.IsFailure(exception))
        {
            Log.Warning($"The preferences could not be read: {exception.Message}");
            Storage.Spare(FileName);
        }

        return loaded;
    }
}
