/*
 * Checks that records survive being saved, loaded, damaged and refused by the disk. A Record turns
 * into JSON by its JSD members, is scrambled with XOR and goes to a file, and the tests make
 * chosen disk operations fail through stage.Disk. A save that fails waits in memory and is tried
 * again within 1.1 seconds, so Load shows what the game sees while OnDisk shows what the file
 * holds.
 */
using System.Text;
using Torvalle.Game.Nimbrel;
using Torvalle.Game.XOREncryption;

namespace Torvalle.Game.Tests;

public sealed class SaveFileTests : IDisposable
{
    private const string Name = "record.dat";

    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_record_keeps_its_stored_form_through_a_file()
    {
        // Friday is stored as 5, the date as Unix seconds (DateTime.MinValue is -62135596800), and
        // number under the key n. The null tag is left out, and the integer key 3 becomes text.
        const string json =
            """{"on":true,"n":-5,"day":5,"ratio":0.1,"when":-62135596800,"name":"é\"中","tags":["x"],"parts":{"3":{"n":7}}}""";
        var record = new Record
        {
            on = true,
            number = -5,
            day = DayOfWeek.Friday,
            ratio = 0.1,
            name = "é\"中",
            tags = ["x", null],
        };
        record.parts[3] = new Part { n = 7 };

        record.SaveToFile(Name);
        stage.Step();
        var scrambled = Encoding.UTF8.GetBytes(EncryptorDecryptor.EncryptDecrypt(json, 0x5A));
        // The file starts with a UTF-8 byte order mark that is not scrambled, then holds the
        // scrambled text.
        Assert.Equal([0xEF, 0xBB, 0xBF, .. scrambled], Storage.Read(Name)!);
        Assert.Equal(json, JsonTree.Print(Load().ToJSON()));
    }

    [Fact]
    public void Missing_keys_keep_their_defaults_and_odd_values_do_not_throw()
    {
        var record = new Record { on = true, number = 9, ratio = 2, tags = ["old"] };
        // The missing on and ratio keep true and 2, while a value of the wrong type leaves an
        // empty one: n becomes 0, not 9. A date out of range is limited, the list is replaced, the
        // key x is dropped, 2.9 is cut to 2, and 5 gives a Part with its defaults.
        record.FromJSON(JsonTree.ParseObject(
            """{"n":"7","name":4,"when":1e30,"tags":["new"],"parts":{"x":{},"1":{"n":2.9},"2":5}}"""));

        Assert.Equal((true, 0L, 2.0, "", 9000), (record.on, record.number, record.ratio, record.name, record.when.Year));
        Assert.Equal(["new"], record.tags);
        Assert.Equal([(1, 2), (2, 0)], record.parts.Select(part => (part.Key, part.Value.n)));
    }

    [Theory]
    [InlineData(nameof(Disk.Create))]
    [InlineData(nameof(Disk.Write))]
    [InlineData(nameof(Disk.Flush))]
    [InlineData(nameof(Disk.Move))]
    public void A_save_that_fails_at_any_step_leaves_the_old_one_whole(string step)
    {
        Save(1);
        stage.Disk.Fails = (operation, _) => operation == step;
        Save(2);
        Assert.Contains(stage.Logged, line => line.StartsWith($"Failed to save file: /{Name}"));
        // The game already sees 2 from the waiting save, while the file still holds the whole of
        // 1.
        Assert.Equal((2, 1), (Load().number, OnDisk().number));

        stage.Disk.Fails = null;
        stage.Wait(1.1f);
        Assert.Equal(2, OnDisk().number);
    }

    [Fact]
    public void Every_damaged_file_is_set_aside_under_a_name_of_its_own()
    {
        // Empty, cut off, not an object, a repeated key, and nesting of 100,000 levels that must
        // not overflow the stack.
        string[] damaged = ["", """{"n":1""", "[1]", """{"n":1,"n":2}""", $"{{\"n\":{new string('[', 100_000)}"];
        foreach (var text in damaged)
        {
            File.WriteAllText(Storage.PathOf(Name), EncryptorDecryptor.EncryptDecrypt(text, FileUtilEx.XorKey));
            Assert.Empty(FileUtilEx.ReadJSON(Name)!);
            Save(1);
        }

        var kept = damaged.Select((_, i) => FileUtilEx.ReadString($"{Name}.aside{i + 1}")!);
        Assert.Equal(damaged, kept.Select(text => EncryptorDecryptor.EncryptDecrypt(text, FileUtilEx.XorKey)));
    }

    [Fact]
    public void A_file_that_could_be_neither_read_nor_set_aside_is_not_written_over()
    {
        Save(1);
        // Reading fails, and so does an operation on an aside file, so the old record cannot be
        // moved out of the way and must stay.
        stage.Disk.Fails = (operation, file) => operation == nameof(Disk.Read) || file.Contains("aside");
        Assert.False(new Record().LoadFromFile(Name));
        Save(2);
        Assert.Equal(1, OnDisk().number);

        stage.Disk.Fails = null;
        stage.Wait(1.1f);
        // Once the disk works, the old record is set aside and the waiting one takes its name.
        Assert.Equal((2, 1), (Load().number, Load($"{Name}.aside1").number));
    }

    /// <summary>The disk fails the frames before while the damaged file is read, and the game saves afresh in its place.</summary>
    [Fact]
    public void A_damaged_file_read_while_earlier_saves_wait_is_set_aside_in_the_write_of_its_new_one()
    {
        const string other = "other.dat", damaged = "{\"n\":";
        File.WriteAllText(Storage.PathOf(other), EncryptorDecryptor.EncryptDecrypt(damaged, FileUtilEx.XorKey));
        stage.Disk.Fill();
        // This save fails and keeps waiting, so the damaged file is read while the disk refuses
        // writes.
        new Record { number = 1 }.SaveLater(Name);
        stage.Step();

        Assert.Empty(FileUtilEx.ReadJSON(other)!);
        new Record { number = 2 }.SaveLater(other);
        stage.Step();
        stage.Disk.Mend();
        stage.Wait(1.1f);
        Assert.Equal(damaged, EncryptorDecryptor.EncryptDecrypt(FileUtilEx.ReadString($"{other}.aside1") ?? "", FileUtilEx.XorKey));
        Assert.Equal((1, 2), (OnDisk().number, Load(other).number));
    }

    /// <summary>Saves the record as a frame does, and ends the frame.</summary>
    private void Save(int number)
    {
        new Record { number = number }.SaveToFile(Name);
        stage.Step();
    }

    /// <summary>The record as the disk holds it, whatever the saves that wait for it.</summary>
    private static Record OnDisk()
    {
        var record = new Record();
        var text = File.ReadAllText(Storage.PathOf(Name));
        Assert.True(record.FromJSON(JsonTree.ParseObject(EncryptorDecryptor.EncryptDecrypt(text, FileUtilEx.XorKey))));
        return record;
    }

    private static Record Load(string name = Name)
    {
        var record = new Record();
        Assert.True(record.LoadFromFile(name));
        return record;
    }

    private sealed class Record : JSONRecord
    {
        [JSD] public bool on;
        [JSD("n")] public long number;
        [JSD] public DayOfWeek day;
        [JSD] public double ratio;
        [JSD] public DateTime when = DateTime.MinValue;
        [JSD] public string name = "nobody";
        [JSD] public List<string?> tags = [];
        [JSD] public Dictionary<int, Part> parts = [];
    }

    private sealed class Part
    {
        /// <summary>
        /// JSD works on properties too, and in a class that is not a JSONRecord.
        /// </summary>
        [JSD] public int n { get; set; }
    }
}
