namespace Torvalle.Content.Words;

/// <summary>A hand-written list of words, in which "word+" stands for the word and its inflections.</summary>
public static class HandList
{
    public static HashSet<string> Read(string path) =>
        [.. TextFile.ReadWords(path).SelectMany(entry => entry.EndsWith('+') ? Inflections.Family(entry[..^1]) : [entry])];
}
