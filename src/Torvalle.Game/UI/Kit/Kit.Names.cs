using System.Globalization;

namespace Torvalle.Game;

public static partial class Kit
{
    /// <summary>Shows a player's own words on one line, cut short with an ellipsis if shrinking does not make them fit.</summary>
    public static void ShowAbridged(this Label label, string text)
    {
        const int MostThatCouldFit = 64;

        var line = new StringInfo(label.Text = text.ReplaceLineEndings(" "));
        for (var kept = Math.Min(line.LengthInTextElements - 1, MostThatCouldFit); kept > 0 && label.Overflows; kept--)
            label.Text = line.SubstringByTextElements(0, kept) + "…";
    }
}
