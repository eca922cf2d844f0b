namespace Torvalle.Desktop.Tests;

public sealed class LinuxErrorBoxTests
{
    [Theory]
    [InlineData(":0", null, true, true)]
    [InlineData(null, "wayland-0", true, true)]
    [InlineData(":0", "wayland-0", false, false)]
    [InlineData(null, null, true, false)]
    [InlineData("", "", true, false)]
    public void A_start_up_error_is_boxed_where_there_is_a_display_and_no_terminal(
        string? display, string? wayland, bool errorIsRedirected, bool boxed)
    {
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland };

        Assert.Equal(boxed, LinuxErrorBox.IsWanted(environment.GetValueOrDefault, errorIsRedirected));
    }
}
