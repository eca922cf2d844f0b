/*
 * Sizes one column for PuzzleModel.GetLayout, which gives zeros for an empty board.
 */
namespace Torvalle.Game;

public sealed record BoardColumn(int Rows, int LongestWord);
