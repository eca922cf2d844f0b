namespace Torvalle.Server.Ranks;

internal enum Cycle
{
    Day,
    Week,
    Total,
}

/// <summary>A leaderboard. Its key is the one that the game's rank records use.</summary>
internal sealed record Board(string Name, int Key, Cycle Cycle)
{
    public static readonly IReadOnlyList<Board> All =
    [
        new("combo_rank_day", 0, Cycle.Day),
        new("combo_rank_week", 100, Cycle.Week),
        new("combo_rank_total", 200, Cycle.Total),
        new("puzzle_rank_day", 1, Cycle.Day),
        new("puzzle_rank_week", 101, Cycle.Week),
        new("puzzle_rank_total", 201, Cycle.Total),
    ];

    public static Board? Named(string name) => All.FirstOrDefault(board => board.Name == name);

    /// <summary>Numbers the day or week that a rank day belongs to. Day 0 of the calendar is a Monday.</summary>
    public int PeriodOf(DateOnly day) => Cycle switch
    {
        Cycle.Day => day.DayNumber,
        Cycle.Week => day.DayNumber / 7,
        _ => 0,
    };
}
