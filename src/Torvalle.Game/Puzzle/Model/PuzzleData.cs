using System.Globalization;
using System.Text.Json.Nodes;
using Torvalle.Game.Nimbrel;

namespace Torvalle.Game;

/// <summary>One level and the player's progress in it. Its JSON form is the level's snapshot.</summary>
public sealed class PuzzleData : JSONRecord
{
    /// <summary>The id of a record that could not be read. It matches no level.</summary>
    public const int NoId = -1;

    /// <summary>What a snapshot that names no level is taken for.</summary>
    private const int FirstId = 1;

    /// <summary>More than any level has, and as much as the wheel and the board can still lay out.</summary>
    private const int MostLetters = 12, MostAnswers = 36;

    [JSD] private readonly int id;
    [JSD] private readonly string letters = "";
    [JSD] private readonly List<AnswerData> answers = [];
    [JSD] private readonly List<HintStep> hintSteps = [];
    [JSD] private readonly List<SpellStep> spellSteps = [];
    [JSD] private readonly Dictionary<string, int> extraFounds = [];
    [JSD] private int hint1, hint2, hint3, combo;
    [JSD] private readonly List<string> foundsWords = [];
    [JSD] private readonly ElementData elementData = new();

    /// <summary>A fresh level from {"letters": "cta", "answers": ["cat:0"]}, which must pass <see cref="IsLevel"/>.</summary>
    public PuzzleData(int id, JsonObject level)
    {
        this.id = id;
        letters = level["letters"].TextValue;
        foreach (var entry in level["answers"]!.AsArray())
            answers.Add(ParseAnswer(entry, answers.Count) ?? throw new FormatException($"Level {id} is malformed."));
    }

    /// <summary>A level in progress. A snapshot that could not be played to its end gets <see cref="NoId"/>.</summary>
    public PuzzleData(JsonObject? snapshot)
    {
        id = FirstId;
        FromJSON(snapshot);
        var isInOrder = answers.Index().All(row => row.Item.AnswerIndex == row.Index);
        var hasOpenRow = answers.Exists(answer => !spellSteps.Exists(step => step.AnswerIndex == answer.AnswerIndex));
        int[] counts = [hint1, hint2, hint3, combo, elementData.Count];
        if (!IsSolvable(letters, answers) || !isInOrder || !hasOpenRow || counts.Any(count => count != Counts.Bound(count)))
            id = NoId;
    }

    /// <summary>The number of a map level, or the half-day id of a daily puzzle.</summary>
    public int Id => id;

    public string Letters => letters;

    public List<AnswerData> Answers => answers;

    public List<HintStep> HintSteps => hintSteps;

    public List<SpellStep> SpellSteps => spellSteps;

    /// <summary>How often each bonus word was spelled.</summary>
    public Dictionary<string, int> ExtraFounds => extraFounds;

    /// <summary>Answers and bonus words, each once, in the order found.</summary>
    public List<string> FoundWords => foundsWords;

    public int Hint1 { get => hint1; set => hint1 = value; }

    public int Hint2 { get => hint2; set => hint2 = value; }

    public int Hint3 { get => hint3; set => hint3 = value; }

    public int HintCount => hint1 + hint2 + hint3;

    /// <summary>The combo points earned in this level.</summary>
    public int Combo { get => combo; set => combo = value; }

    public ElementData GetElementData => elementData;

    /// <summary>Whether this is a level that can be solved, with every answer followed by its coin mark.</summary>
    public static bool IsLevel(JsonNode? level) =>
        level is JsonObject && level["answers"] is JsonArray entries
        && entries.Select(ParseAnswer).OfType<AnswerData>().ToList() is var answers && answers.Count == entries.Count
        && IsSolvable(level["letters"].TextValue, answers);

    public void AddHintStep(int answerIndex, int letterIndex) => hintSteps.Add(new HintStep(answerIndex, letterIndex));

    public void AddSpellStep(int answerIndex) => spellSteps.Add(new SpellStep(answerIndex));

    public void TryAddFoundWord(string word)
    {
        if (!foundsWords.Contains(word))
            foundsWords.Add(word);
    }

    public string Dump() =>
        "=================== Puzzle Dump ================\n"
        + JsonTree.Print(ToJSON(), indent: true)
        + "\n================================================\n";

    /// <summary>A row that the wheel cannot spell, or that repeats another, could never be filled by a word.</summary>
    private static bool IsSolvable(string letters, List<AnswerData> answers)
    {
        var words = answers.ConvertAll(answer => answer.Word.ToUpperInvariant());
        var wheel = letters.ToUpperInvariant();
        return wheel.Length <= MostLetters && wheel.All(char.IsLetter)
            && words.Count is > 0 and <= MostAnswers && words.Distinct().Count() == words.Count
            && words.TrueForAll(word => word.Length >= PuzzleModel.ShortestAnswer
                && word.All(letter => word.AsSpan().Count(letter) <= wheel.AsSpan().Count(letter)));
    }

    private static AnswerData? ParseAnswer(JsonNode? entry, int answerIndex) =>
        entry.TextValue.Split(':') is [{ Length: > 0 } word, var mark, ..]
        && int.TryParse(mark, CultureInfo.InvariantCulture, out var coin)
            ? new AnswerData(word, coin, answerIndex)
            : null;
}
