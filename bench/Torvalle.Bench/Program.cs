/*
 * Runs the part that its argument names, or with no argument starts itself again for each part in
 * turn and passes on what that prints. Arguments that fit no case give exit code 1.
 */
using Torvalle.Bench;

// Every part has a process of its own, so that none finds code compiled, or memory taken, by another.
var parts = new Dictionary<string, Action>
{
    ["engine"] = EngineBench.Run,
    ["puzzle"] = PuzzleBench.Run,
    ["map"] = MapBench.Run,
    ["ranks"] = RankBench.Run,
    ["large"] = LargeWindowBench.Run,
    ["dialogs"] = DialogBench.Run,
    ["saves"] = SaveBench.Run,
    ["slow-disk"] = SaveBench.RunOnSlowDisk,
    ["memory"] = MemoryBench.Run,
    ["window"] = WindowBench.Run,
};

var usage = $"""
    Usage: bench.sh [{string.Join(" | ", parts.Keys)} | {DialogBench.OnePicture} NAME]

    With no argument, prints every figure, one `name value` line each. A part's name runs that part alone, and
    {DialogBench.OnePicture} NAME times the opening of one of the dialogs' pictures.
    """;

switch (args)
{
    case []:
        Figures.Print("blend_frame_ms", Frames.BlendMilliseconds());
        // A part's figures appear only once it has ended, and a part that fails ends the whole
        // run, as RunSelf then throws.
        foreach (var part in parts.Keys)
            Console.Write(Command.RunSelf(part));
        return 0;
    case [var name] when parts.TryGetValue(name, out var run):
        run();
        return 0;
    // DialogBench starts this case for each take and reads the number after the last space, so the
    // figure must come last.
    case [DialogBench.OnePicture, var picture]:
        DialogBench.RunPicture(picture);
        return 0;
    case ["--help"]:
        Console.WriteLine(usage);
        return 0;
    default:
        Console.Error.WriteLine(usage);
        return 1;
}
