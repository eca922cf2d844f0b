/*
 * Joins the given root with fixed folder and file names, so that callers share one spelling of
 * each path; nothing is opened or checked here.
 */
namespace Torvalle.Content;

/// <summary>Where the word, level and sound files lie under the repository's content folder.</summary>
public sealed class ContentFolder(string root)
{
    public string ExtraWords => In("words", "extra.txt");
    public string BlockedWords => In("words", "blocked.txt");
    public string AllowedAnswers => In("words", "answers-allow.txt");
    public string DeniedAnswers => In("words", "answers-deny.txt");
    public string WordList => In("words", "wordlist.txt");
    public string Answers => In("words", "answers.tsv");
    public string OpeningLevels => In("levels", "opening.txt");
    public string MapLevels => In("levels", "map.tsv");
    public string DailyLevels => In("levels", "daily.tsv");

    /// <summary>
    /// Lower-cases the name, as some file systems tell case apart: "Win" gives win.ogg in the audio
    /// folder.
    /// </summary>
    public string Clip(string name) => In("audio", $"{name.ToLowerInvariant()}.ogg");

    private string In(string folder, string file) => Path.Combine(root, folder, file);
}
