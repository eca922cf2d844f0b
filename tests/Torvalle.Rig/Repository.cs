/*
 * Finds the repository's root by climbing from the program's folder until one holds the solution
 * file.
 */
namespace Torvalle.Rig;

public static class Repository
{
    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    private static string FindRoot(DirectoryInfo folder) =>
        File.Exists(Path.Join(folder.FullName, "Torvalle.slnx")) ? folder.FullName : FindRoot(folder.Parent!);
}
