namespace Torvalle.Server.Words;

/// <summary>One meaning of a word, and how often it was met in the texts that WordNet counted.</summary>
internal sealed record Sense(string WordClass, string Gloss, int Uses = 0);
