/*
 * Runs one step of the content build, chosen by the first argument, and hands it the rest as
 * paths. A finished step gives exit code 0, and an exception in one is not caught here. Without a
 * match, the usage lines go to the error stream and the code is 2.
 */
using Torvalle.Content;
using Torvalle.Content.Levels;
using Torvalle.Content.Packing;
using Torvalle.Content.Sounds;
using Torvalle.Content.Words;

Command[] commands =
[
    new("words", ["content", "counts.json"], "Make the word list and the answer vocabulary.",
        paths => WordLists.Write(new ContentFolder(paths[0]), paths[1])),
    new("levels", ["content"], "Make the map and the daily puzzles.",
        paths => LevelGenerator.Write(new ContentFolder(paths[0]))),
    new("sounds", ["content"], "Make the sound effects, voices and music.",
        paths => SoundLibrary.Write(new ContentFolder(paths[0]))),
    new("pack", ["content", "archive"], "Pack the levels and the word list.",
        paths => PuzzleBundle.Pack(new ContentFolder(paths[0]), paths[1])),
];

// The count must match as well, since the lambdas index their paths by position: "pack" with one
// path gets the usage.
if (args is [var name, .. var arguments]
    && commands.FirstOrDefault(c => c.Name == name && c.Parameters.Length == arguments.Length) is { } chosen)
{
    chosen.Run(arguments);
    return 0;
}

Console.Error.WriteLine("Commands:");
foreach (var command in commands)
    Console.Error.WriteLine($"  {command.Usage,-32}{command.Summary}");
return 2;
