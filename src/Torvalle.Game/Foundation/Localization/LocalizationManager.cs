namespace Torvalle.Game;

/// <summary>Turns text keys, which begin with "TID", into the texts of the player's language.</summary>
public sealed partial class LocalizationManager : Singleton<LocalizationManager>
{
    public const string kTID = "TID", kSpace = " ", k_ = "_";
    private const string TEXT_INTEGER_FORMAT_SPECIFIER = "F0", TEXT_DICIMAL_FORMAT_SPECIFIER = "F2";

    public static string FormatInt(long value) => value.ToString(TEXT_INTEGER_FORMAT_SPECIFIER, Instance.CurrentCulture);

    public static string FormatInt(double value) => value.ToString(TEXT_INTEGER_FORMAT_SPECIFIER, Instance.CurrentCulture);

    public static string FormatDecimal(double value) => value.ToString(TEXT_DICIMAL_FORMAT_SPECIFIER, Instance.CurrentCulture);

    /// <summary>A text that is no key comes back as it is, and so does a key that has no text.</summary>
    public string Translate(string key)
    {
        if (!key.StartsWith(kTID, StringComparison.Ordinal))
            return key;

        key = key.Replace(kSpace, k_);
        if (TableManager.Instance.GetStringByID(key) is not { } row)
        {
            Log.Warning($"tid not found {key}");
            return key;
        }

        return row.strCol[_currentLangIndex] is { Length: > 0 } text ? text.Replace(@"\n", "\n") : key;
    }

    /// <inheritdoc cref="TranslateFormat"/>
    public string Translate<T>(string key, T value) => Format(key, [value], Log.Warning);

    /// <inheritdoc cref="TranslateFormat"/>
    public string Translate(string key, params object?[] values) => Format(key, values, Log.Error);

    /// <summary>Fills the text's placeholders. A text that does not fit its values is logged and returned unfilled.</summary>
    public string TranslateFormat(string key, params object?[] values) => Translate(key, values);

    private string Format(string key, object?[] values, Action<string> complain)
    {
        var text = Translate(key);
        try
        {
            return string.Format(CurrentCulture, text, values);
        }
        catch (FormatException exception)
        {
            complain($"translate tid:{key} ex:{exception.Message} text:{text}");
            return text;
        }
    }
}
