namespace Torvalle.Content.Words;

/// <summary>Makes the bonus-word list and the much smaller answer vocabulary from the dictionary and the hand lists.</summary>
internal static class WordLists
{
    private const int BonusSize = 70;

    /// <summary>The further down the dictionary a word is, the more often it must be heard to be an answer.</summary>
    private static readonly (int MaxSize, int MinCommonness)[] AnswerGrades = [(20, 26), (35, 29)];

    public static void Write(ContentFolder content, string countsPath)
    {
        var accepted = Scowl.Words(Scowl.AllSpellings, BonusSize)
            .Union(HandList.Read(content.ExtraWords))
            .Except(HandList.Read(content.BlockedWords))
            .Where(word => word.Length is >= Word.MinLength and <= Word.MaxLength && word.All(char.IsAsciiLetterLower))
            .Order(StringComparer.Ordinal)
            .ToList();
        TextFile.WriteLines(content.WordList, accepted);

        var counts = new WordCounts(countsPath);
        var answers = AnswerGrades
            .SelectMany(grade => Scowl.Words(Scowl.American, grade.MaxSize)
                .Where(word => counts.Commonness(word) >= grade.MinCommonness))
            .Union(HandList.Read(content.AllowedAnswers))
            .Except(HandList.Read(content.DeniedAnswers));
        TextFile.WriteLines(
            content.Answers, accepted.Intersect(answers).Select(word => new Word(word, counts.Commonness(word)).ToString()));
    }
}
