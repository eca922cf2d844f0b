namespace Torvalle.Game;

public static class Toast
{
    /// <summary>Shows a short message over everything, given as a text key with its values or as plain text.</summary>
    public static void Show(string key, params object?[] values)
    {
        var texts = LocalizationManager.Instance;
        UIEvents.ShowPromptText.Create(values.Length == 0 ? texts.Translate(key) : texts.Translate(key, values)).Send();
    }
}
