/*
 * Tells map levels from daily puzzles; 0 is neither.
 */
namespace Torvalle.Game;

public enum PuzzleType { LevelPuzzle = 1, DailyChallenge = 2 }
