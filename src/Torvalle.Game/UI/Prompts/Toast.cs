namespace Torvalle.Game;

public static class Toast
{
    /// <summary>Shows a short message over everything, given as a text key with its values or as plain text.</summary>
    public static void Show(string key, params object?[] values) => UIEvents.ShowPromptText.Create(Texts.Of(key, values)).Send();
}
