namespace Torvalle.Game;

public readonly record struct BoardColumn(int Rows, int LongestWord);
