namespace Torvalle.Game;

/// <summary>What the daily challenge's screens must agree on about a half-day's puzzle.</summary>
public static class DailyPuzzle
{
    /// <summary>In coins.</summary>
    public const int RetryCost = 100;

    /// <summary>Whether the calendar, which shows this month and the last, can still open the puzzle of a half-day id.</summary>
    public static bool CanStillOpen(int level)
    {
        GameUtils.ParseDailyIdWithAM(level, out var year, out var month, out _, out _);
        return DailyChallengeDialog.MonthsBefore(GameRuntime.Instance.GetDailyChallengeTime(), year, month) <= 1;
    }

    /// <summary>How analytics names the puzzle of a half-day id: "2025-3-5-pm".</summary>
    public static string NameOf(int level)
    {
        GameUtils.ParseDailyIdWithAM(level, out var year, out var month, out var day, out var am);
        return FormattableString.Invariant($"{year}-{month}-{day}-{(am ? "am" : "pm")}");
    }

    /// <summary>The button that starts a puzzle again, with its price.</summary>
    public static Button RetryButton(float width, float height)
    {
        var lettering = Tone.Orange.Lettering(height * 0.4f);
        var button = Kit.Plate(Tone.Orange, width, height,
            Ui.Row(height / 6, Kit.Text("TID_UI_CHALLENGE_RETRY", lettering), Kit.Amount("coin", lettering, out var price)));
        price.Text = $"{RetryCost}";
        return button;
    }
}
