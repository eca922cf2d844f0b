namespace Torvalle.Game;

public static class Toast
{
    /// <summary>Shows a short message over everything, given as a text key with its values or as plain text.</summary>
    public static void Show(string key, params object?[] values) => UIEvents.ShowPromptText
        .Create(values.Length == 0 ? LocalizationManager.Instance.Translate(key) : LocalizationManager.Instance.Translate(key, values)).Send();
}
