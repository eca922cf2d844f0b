/*
 * Checks the definitions that the game shows for a word, partly on a Definitions object read from
 * the default WordNet folder and partly through a server's get_word_df call. One test runs the
 * answers of the repository's level files through the dictionary, so a new level with an undefined
 * word fails here. The others pin the order, the labels and the omissions of the lines for chosen
 * words, and which WordNet folder is picked.
 */
using System.Reflection;
using Torvalle.Server.Words;

namespace Torvalle.Server.Tests;

public sealed class DefinitionTests
{
    private readonly Definitions dictionary = new(ServerOptions.DefaultWordNetFolder);

    [Fact]
    public void Every_answer_of_every_level_has_one_to_five_definitions()
    {
        // The build stores the repository's path in the assembly's metadata. Single throws if that
        // entry is missing or doubled.
        var root = GetType().Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(attribute => attribute.Key == "RepositoryRoot").Value!;
        // The third tab-separated column holds the answers, parted by spaces, each with a colon
        // and more after the word. A column of "cat:0 act:1" gives cat and act, and the set keeps
        // a word used in many levels once.
        var answers = Directory.EnumerateFiles(Path.Combine(root, "content", "levels"), "*.tsv")
            .SelectMany(File.ReadLines)
            .SelectMany(level => level.Split('\t')[2].Split(' '))
            .Select(answer => answer.Split(':')[0])
            .ToHashSet();

        var lacking = answers.AsParallel().Where(word => dictionary.Define(word)
            is { Count: 0 or > 5 } or [Definitions.UnknownWord or Definitions.NoDictionary]).Order().ToList();

        // Without this, a wrong folder or empty level files would let the test pass with nothing
        // checked.
        Assert.NotEmpty(answers);
        Assert.True(lacking.Count == 0, $"These need an entry in Glossary.tsv: {string.Join(' ', lacking)}");
    }

    /// <summary>
    /// Only the start of the first line is compared. Hoped and hopped differ by one consonant and
    /// must lead to different bases, hope and hop.
    /// </summary>
    [Theory]
    [InlineData("eat", "(verb) take in solid food")]
    [InlineData("red", "(adjective) of a color")]
    [InlineData("mice", "(noun, plural of \"mouse\") any of numerous small rodents")]
    [InlineData("berries", "(noun, plural of \"berry\")")]
    [InlineData("hoped", "(verb, form of \"hope\")")]
    [InlineData("hopped", "(verb, form of \"hop\")")]
    [InlineData("tallest", "(adjective, form of \"tall\")")]
    [InlineData("apps", "(noun, plural of \"app\") a program")]
    [InlineData("gone", "(verb, form of \"go\") move or travel")]
    [InlineData("are", "(verb, form of \"be\")")]
    [InlineData("who", "(pronoun)")]
    public void The_commonest_sense_comes_first_and_a_form_leads_back_to_its_base(string word, string start) =>
        Assert.StartsWith(start, dictionary.Define(word)[0]);

    /// <summary>
    /// The quoted entries are false bases: feed is no form of fee, nor owner of own. For sir the
    /// bare quotation mark stands for any quoted text at all.
    /// </summary>
    [Theory]
    [InlineData("begin", "statesman")]
    [InlineData("frank", "Germanic")]
    [InlineData("shrimp", "small people")]
    [InlineData("taco", "Mexican descent")]
    [InlineData("dragon", "woman")]
    [InlineData("feed", "\"fee\"")]
    [InlineData("owner", "\"own\"")]
    [InlineData("sir", "\"")]
    public void Names_insults_false_bases_and_examples_are_left_out(string word, string unwanted)
    {
        var lines = dictionary.Define(word);
        Assert.StartsWith("(", lines[0]);
        Assert.All(lines, line => Assert.DoesNotContain(unwanted, line));
    }

    /// <summary>
    /// The flag says whether the server has a WordNet. Without one, eat gets the message for a
    /// missing dictionary, while upon is still defined.
    /// </summary>
    [Theory]
    [InlineData(true, "Eat", "(verb) take in solid food")]
    [InlineData(true, "zzzzzz", Definitions.UnknownWord)]
    [InlineData(true, "london", Definitions.UnknownWord)]
    [InlineData(true, " ", Definitions.UnknownWord)]
    [InlineData(false, "eat", Definitions.NoDictionary)]
    [InlineData(false, "upon", "(preposition) on")]
    public void Every_word_gets_a_line_under_the_spelling_that_was_asked_for(bool wordNet, string word, string firstLine)
    {
        using var server = new TestServer(wordNet: wordNet);
        var record = server.Call("get_word_df", new { word }).Data();
        // The reply repeats the word as it was sent, capital or blank included, although Eat is
        // looked up as eat.
        Assert.Equal((word, firstLine), ((string?)record["word"], (string?)record["df"]![0]));
    }

    [Fact]
    public void A_WordNet_beside_the_program_is_taken_before_the_systems()
    {
        var program = Directory.CreateTempSubdirectory().FullName;
        try
        {
            // Neither a missing wordnet folder nor, two lines on, an empty one is chosen. The file
            // index.noun makes the difference, even with nothing in it.
            Assert.Equal(ServerOptions.SystemWordNetFolder, ServerOptions.WordNetFolderBeside(program));
            var shipped = Directory.CreateDirectory(Path.Join(program, "wordnet")).FullName;
            Assert.Equal(ServerOptions.SystemWordNetFolder, ServerOptions.WordNetFolderBeside(program));
            File.WriteAllText(Path.Join(shipped, "index.noun"), "");
            Assert.Equal(shipped, ServerOptions.WordNetFolderBeside(program));
        }
        finally
        {
            Directory.Delete(program, true);
        }
    }
}
