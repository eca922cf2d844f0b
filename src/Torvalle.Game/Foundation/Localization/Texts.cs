using System.Globalization;

namespace Torvalle.Game;

/// <summary>The string table, in the player's language.</summary>
public static class Texts
{
    /// <summary>The culture that numbers are shown in.</summary>
    public static CultureInfo? Culture => LocalizationManager.Instance.CurrentCulture;

    /// <summary>The text of a key, with the values in its placeholders. What is no key stands for itself.</summary>
    public static string Of(string key, params object?[] values) => values.Length == 0
        ? LocalizationManager.Instance.Translate(key)
        : LocalizationManager.Instance.TranslateFormat(key, values);

    /// <summary>An amount gained, such as "+25".</summary>
    public static string Plus(int amount) => Of("TID_CODE_PLUS_NUM", amount);
}
