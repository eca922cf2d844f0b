namespace Torvalle.Game;

public sealed partial class DictonaryDialog
{
    /// <summary>One tapped word, or a level's whole list.</summary>
    public enum DictionaryType { One = 0, Multi = 2 }
}
