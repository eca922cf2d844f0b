namespace Torvalle.Game;

public sealed class WordDictionaryManager : Singleton<WordDictionaryManager>
{
    public void Init() { }
}
