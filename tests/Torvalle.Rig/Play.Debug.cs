using Torvalle.Game;

namespace Torvalle.Rig;

public sealed partial class Play
{
    public const string DebugPassword = "open sesame";

    public CommonDebugLayer DebugLayer => Find<CommonDebugLayer>();

    /// <summary>The options for a debug build whose server knows <see cref="DebugPassword"/>.</summary>
    public static PlayOptions Debugging(PlayOptions options) =>
        options with { Mode = BuildMode.Debug, Server = server => server with { DebugPassword = DebugPassword } };

    /// <summary>Taps the overlay's toggle, unless the panel is already as wanted.</summary>
    public void ShowDebugPanel(bool shown = true)
    {
        if (DebugLayer.panel.IsActive != shown)
            Tap(DebugLayer.debugButton);
    }

    /// <summary>Taps the overlay's button of that label.</summary>
    public void TapTool(string label)
    {
        ShowDebugPanel();
        Tap(DebugLayer.buttonRoot.Children.Single(button => button.Name == label));
    }

    /// <summary>Taps the button, gives the password if it is asked for, and waits for the server's answer.</summary>
    public void UseTool(string label, string password = DebugPassword)
    {
        TapTool(label);
        if (!DebugLayer.inputRoot.IsActive)
            return;

        Type(password);
        Tap(DebugLayer.confirmButton);
        Wait(0.1f);
    }
}
