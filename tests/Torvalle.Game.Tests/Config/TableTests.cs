/*
 * Pins down how TableManager reads tab-separated rows, by feeding it small made-up tables and
 * looking at the typed rows or the error. The tables live in one static instance, so a test loads
 * what it needs before it reads. The stage supplies the clock that the test of loading in slices
 * moves by hand.
 */
namespace Torvalle.Game.Tests;

public sealed class TableTests : IDisposable
{
    private readonly Stage stage = new();

    private static TableManager Tables => TableManager.Instance;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Rows_keep_their_file_order_and_replace_the_earlier_ones()
    {
        Tables.LoadOneTable("avatar", "1\told\t0\t1");
        // Covers what a row may contain: spaces in a text are kept, an empty text is allowed, a
        // number may have a leading space or a plus sign, and an empty line is skipped.
        Tables.LoadOneTable("avatar", "9\t nine \t0\t-1\r\n\n 4\t\t+2\t7\n");
        Tables.LoadOneTable("no_such_table", "x");

        Assert.Equal([(9, " nine ", -1), (4, "", 7)], Tables.GetAvatar().entries.Select(row => (row.Id, row.Avatar, row.Order)));
        Assert.Equal(2, Tables.GetAvatarByID(4)?.Gender);
        Assert.Null(Tables.GetAvatarByID(1));
    }

    /// <summary>
    /// A line with only a carriage return isn't empty but a row of one column. 2147483648 is one
    /// more than an int holds.
    /// </summary>
    [Theory]
    [InlineData("\ta\t0\t1", "Read File avatar as key is Empty Fail!!!")]
    [InlineData("7\ta\t0", "Load 7, avatar error as CodeSize:MAX_RECORD not Equal DataSize:3")]
    [InlineData("7\ta\t0\t1\t", "DataSize:5")]
    [InlineData("\r", "DataSize:1")]
    [InlineData("7\ta\t0\t1,000", "1,000")]
    [InlineData("7\ta\t0\t2147483648", "Int32")]
    [InlineData("1\ttwin\t0\t1", "Key: 1")]
    public void A_bad_row_ends_the_load_with_the_name_of_its_file(string row, string reason)
    {
        var error = Assert.Throws<TableException>(() => Tables.LoadOneTable("avatar", $"1\ta\t0\t1\n{row}\n2\tb\t0\t2"));

        Assert.Contains("avatar.tsv", error.Message);
        Assert.Contains(reason, error.Message);
        // The row before the bad one stays loaded, and the one after it is never reached.
        Assert.Equal("a", Assert.Single(Tables.GetAvatar().entries).Avatar);
    }

    [Fact]
    public void A_missing_file_is_named_and_the_tables_after_it_stay_empty()
    {
        // A null text stands for a missing file. Avatar is loaded before task and game_config
        // after it, so only the first has rows.
        var error = Assert.Throws<TableException>(
            () => Tables.LoadTables(name => name == "task" ? null : TableFiles.Read(0, name)));

        Assert.Contains("task.tsv", error.Message);
        Assert.NotEmpty(Tables.GetAvatar().entries);
        Assert.Contains("game_config", Assert.Throws<TableException>(() => TableUtil.GameConfig).Message);
    }

    [Fact]
    public void Loading_gives_the_frame_back_when_its_slice_is_spent_and_counts_the_wait()
    {
        var loaded = 0;
        var steps = Tables.LoadTablesSmooth(LoadInOneSecond, interval: 3);

        Assert.True(steps.MoveNext());
        // A load takes one second. After three the slice of 3 is reached but not exceeded, so a
        // fourth follows before the frame is given back.
        Assert.Equal(4, loaded);

        // The wait uses up the next slice, so a single load, making 4 seconds, ends it.
        stage.Clock.Advance(TimeSpan.FromSeconds(3));
        Assert.True(steps.MoveNext());
        Assert.Equal(5, loaded);

        string LoadInOneSecond(string name)
        {
            loaded++;
            stage.Clock.Advance(TimeSpan.FromSeconds(1));
            return "";
        }
    }

    [Fact]
    public void An_array_column_is_read_by_index_and_shifts_the_columns_after_it()
    {
        // Each column holds its own position, so a value tells which column was read. The first
        // array takes columns 4 and 5; an index outside it gives -1.
        Tables.LoadOneTable("game_config", string.Join('\t', Enumerable.Range(1, 42)));
        var config = TableUtil.GameConfig;

        Assert.Equal([-1, 4, 5, -1], Enumerable.Range(-1, 4).Select(config.GetLevelRateusLevelByIndex));
        Assert.Equal([-1, 32, 33, -1], Enumerable.Range(-1, 4).Select(config.GetSpellWrongHintNumByIndex));
        Assert.Equal((8, 34, 41), (config.Hint1Cost, config.SpellWrongHintLimit, config.GpOrangeOpen));
    }
}
