/*
 * Checks that one version number reaches the game's constant, the metadata of the two built
 * programs, the names of the release downloads and the readme. ProjectConfig.APP_VERSION is the
 * value the rest is compared with, and DownloadFiles asks the release scripts themselves for the
 * file names.
 */
using System.Diagnostics;
using System.Reflection;
using Torvalle.Server;

namespace Torvalle.Desktop.Tests;

public sealed class VersionTests
{
    [Fact]
    public void The_programs_and_the_downloads_carry_the_version_that_the_game_shows()
    {
        Assert.Equal("1.0.27", ProjectConfig.APP_VERSION);
        // IsLiteral is true for a const but false for a static readonly field.
        Assert.True(typeof(ProjectConfig).GetField(nameof(ProjectConfig.APP_VERSION))!.IsLiteral, "The version is not a constant.");
        foreach (var program in new[] { typeof(NativeHost).Assembly, typeof(GameServer).Assembly })
        {
            var file = FileVersionInfo.GetVersionInfo(program.Location);
            // The program's name stands on both sides only so that a failure shows which one is
            // wrong. The file version has four parts, here 1.0.27.0.
            Assert.Equal(
                (program.GetName().Name, ProjectConfig.APP_VERSION, $"{ProjectConfig.APP_VERSION}.0"),
                (program.GetName().Name, program.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion,
                    file.FileVersion));
        }

        var downloads = DownloadFiles();
        // A name with another version keeps its prefix and so fails. The order of the runtimes
        // counts too.
        Assert.Equal(
            ["linux-x64.tar.gz", "linux-arm64.tar.gz", "win-x64.zip", "osx-x64.zip", "osx-arm64.zip"],
            downloads.Select(name => name.Replace($"torvalle-{ProjectConfig.APP_VERSION}-", "")));
        var readme = File.ReadAllText(Path.Join(Repository.Root, "README.md"));
        Assert.All(downloads, name => Assert.Contains($"`{name}`", readme));
    }

    /// <summary>The files that the release script makes, one for each system.</summary>
    private static string[] DownloadFiles()
    {
        const string script = """
            source scripts/setup.sh && source scripts/bundle.sh &&
              for rid in "${release_runtimes[@]}"; do basename "$(bundle_file "$rid")"; done
            """;
        using var bash = Process.Start(new ProcessStartInfo("bash", ["-c", script])
        {
            WorkingDirectory = Repository.Root,
            RedirectStandardOutput = true,
        })!;
        // Reading to the end before waiting avoids a deadlock, since bash would block on a full
        // pipe.
        var names = bash.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        bash.WaitForExit();
        Assert.Equal(0, bash.ExitCode);
        return names;
    }
}
