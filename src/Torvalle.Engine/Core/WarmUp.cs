using System.Reflection;
using System.Runtime.CompilerServices;

namespace Torvalle.Engine;

/// <summary>Does on other threads what would otherwise stall the first frame that needs it. No frame has to wait for it.</summary>
public static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static Task Start(string contentFolder, Assembly game) => Task.WhenAll(
        Task.Run(() =>
        {
            foreach (var file in Files(contentFolder, "art", "*.svg"))
                _ = Sprite.FromFile(file).Size;
        }),
        Task.Run(() =>
        {
            Fonts.Preload();
            PrepareCode(typeof(WarmUp).Assembly);
            PrepareCode(game);
            foreach (var file in Files(contentFolder, "audio", "*.ogg"))
                _ = AudioClip.FromFile(file).Length;
        }));

    private static IEnumerable<string> Files(string contentFolder, string folder, string pattern) =>
        Directory.EnumerateFiles(Path.Join(contentFolder, folder), pattern, SearchOption.AllDirectories);

    /// <summary>Even a method compiled ahead of time must be linked, and its types loaded, before its first call.</summary>
    private static void PrepareCode(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(type => !type.ContainsGenericParameters && !type.IsAssignableTo(typeof(Delegate))))
        {
            foreach (var method in type.GetMembers(Declared).OfType<MethodBase>())
            {
                if (!method.IsAbstract && !method.ContainsGenericParameters)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}
