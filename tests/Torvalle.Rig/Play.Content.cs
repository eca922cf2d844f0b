namespace Torvalle.Rig;

// Games that start from content of the test's own making.
public sealed partial class Play
{
    /// <summary>
    /// Starts on a copy of the content folder, linked file by file, in which every file of that name holds the text that
    /// <paramref name="change"/> makes of its own, or is missing where that is null.
    /// </summary>
    public static Func<AppOptions, AppOptions> ContentWith(string file, Func<string, string?> change) => engine =>
    {
        var folder = Path.Join(engine.DataFolder, "content");
        foreach (var original in Directory.EnumerateFiles(engine.ContentFolder, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Join(folder, Path.GetRelativePath(engine.ContentFolder, original));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            if (Path.GetFileName(original) != file)
                File.CreateSymbolicLink(copy, original);
            else if (change(File.ReadAllText(original)) is { } text)
                File.WriteAllText(copy, text);
        }

        return engine with { ContentFolder = folder };
    };
}
