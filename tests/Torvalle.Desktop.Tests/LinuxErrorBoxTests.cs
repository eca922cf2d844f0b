/*
 * Checks when a startup error gets a window: some display must be set, error output not redirected
 * and no terminal attached.
 */
namespace Torvalle.Desktop.Tests;

public sealed class LinuxErrorBoxTests
{
    /// <summary>
    /// Either display variable is enough, and an empty one counts as unset.
    /// </summary>
    [Theory]
    [InlineData(":0", null, true, false, true)]
    [InlineData(null, "wayland-0", true, false, true)]
    [InlineData(":0", "wayland-0", false, false, false)]
    [InlineData(":0", null, true, true, false)]
    [InlineData(null, null, true, false, false)]
    [InlineData("", "", true, false, false)]
    public void An_error_is_boxed_where_there_is_a_display_and_the_desktop_started_the_game(
        string? display, string? wayland, bool errorIsRedirected, bool hasTerminal, bool boxed)
    {
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland };

        Assert.Equal(boxed, LinuxErrorBox.IsWanted(environment.GetValueOrDefault, errorIsRedirected, hasTerminal));
    }
}
