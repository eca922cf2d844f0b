using System.Globalization;

namespace Torvalle.Game;

/// <summary>Values as the analytics services read them, whatever the player's culture.</summary>
internal static class AnalyticsText
{
    public static string ScreenSize => $"{(int)Screen.PixelSize.X}x{(int)Screen.PixelSize.Y}";

    public static string Of(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
