using System.Text.Json.Nodes;

namespace Torvalle.Game;

/// <summary>Fetches definition records, {"word": text, "df": [text, …]}, and remembers them until the run ends.</summary>
public sealed class WordDictionaryManager : Singleton<WordDictionaryManager>
{
    private readonly Dictionary<string, JsonObject> cacheWordDf = [];

    /// <summary>There is nothing to load: the cache starts empty in every run.</summary>
    public void Init() { }

    /// <summary>Calls back at once for a word that is cached.</summary>
    public void GetWordDF(string word, Action<string, JsonObject>? onResult)
    {
        if (onResult is null)
            return;

        if (GetWordDFFromCache(word) is { } record)
            onResult(word, record);
        else
            GetWordDFFromServer(word, onResult);
    }

    public JsonObject? GetWordDFFromCache(string word) => cacheWordDf.GetValueOrDefault(word);

    /// <summary>False for a record that names no word.</summary>
    public bool TryCacheWordDF(JsonObject record)
    {
        var word = record["word"].TextValue;
        if (word.Length > 0)
            cacheWordDf[word] = record;
        return word.Length > 0;
    }

    /// <summary>Calls back with the word as the server writes it, and not at all when the request fails.</summary>
    public void GetWordDFFromServer(string word, Action<string, JsonObject>? onResult) =>
        new ServerCall(ProjectConfig.GET_WORD_DF_URL).With("word", word).Send(reply =>
        {
            if (reply.Data is JsonObject record && TryCacheWordDF(record))
                onResult?.Invoke(record["word"].TextValue, record);
        });
}
