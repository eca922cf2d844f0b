/*
 * Runs the debug overlay: OnCreate attaches the log lines, subscribes to exceptions and wires the
 * buttons built by the template. A tool press goes through Use, which runs the action at once or
 * sends it by way of CheckPermission. Exceptions arrive as debug events or log messages, and both
 * end in PrintException, which opens the panel by itself. The panel's active flag and the alpha of
 * the button's face decide what can be seen.
 */
using Torvalle.Game.DebugEvents;

namespace Torvalle.Game;

/// <summary>The developer's overlay, above every screen of a debug build.</summary>
[Resource(ResourceName)]
public sealed partial class CommonDebugLayer : FloatLayerBase
{
    private const string ResourceName = "Dialogs/Common_Debug_Layer";

    private DebugLines lines = null!;

    public static void Load() => UIManager.Instance.LoadFloatLayer(ResourceName, UIManager.FLOAT_ORDER_ALL_UI_TOP);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Must come before ClearLog and the subscriptions, which write to these lines.
        lines = SceneObject.Attach(new DebugLines(logLabel));
        ClearLog();
        Listen<DebugException>(e => PrintException(e.value));
        Log.Received += OnLogMessage;

        // Each pass has its own tool variable, so every handler keeps the tool of its own button.
        foreach (var tool in Tools())
            tool.AddButton(buttonTemplate, buttonRoot).Clicked += () => Use(tool);
        debugButton.Clicked += Toggle;
        cancelButton.Clicked += HideInput;
        confirmButton.Clicked += ConfirmInput;
        pwdInputField.Submitted += _ => ConfirmInput();
    }

    /// <summary>
    /// Pairs with the subscription in OnCreate; without it the log would go on calling a destroyed
    /// layer.
    /// </summary>
    protected override void OnDestroyed() => Log.Received -= OnLogMessage;

    private void Use(DebugTool tool)
    {
        if (tool.Permission is { } permission)
            CheckPermission(permission, tool.Action);
        else
            tool.Action();
    }

    private void Toggle()
    {
        Sfx.Click();
        panel.IsActive = !panel.IsActive;
        if (!panel.IsActive)
            return;

        // Restores the button's face in case Vanish had faded it. The refresh that follows also
        // drops an error shown earlier, along with any lines set by events.
        Appear();
        ClearLog();
    }

    private void Appear() => debugButton.Face.Alpha = 1;

    /// <summary>Leaves nothing of the layer in sight. Only the toggle's face fades, so its place still takes a tap.</summary>
    private void Vanish() => (panel.IsActive, debugButton.Face.Alpha) = (false, 0);

    private void ClearLog()
    {
        lines.ClearLog();
        // Added after the common lines, so the screen's figures stand below them on the board.
        lines.Set(
            ("DPI", Screen.Display.Dpi),
            ("Canvas size", UIManager.Instance.GetCanvasSize()),
            ("screen size", Dimensions(Screen.PixelSize)),
            ("screen resolution ", Dimensions(Screen.Display.PixelSize)));
        logScroll.ScrollToStart();

        static string Dimensions(Vector2 size) => $"{size.X:0}x{size.Y:0}";
    }

    private void OnLogMessage(LogLevel level, string message)
    {
        // Other levels are ignored. PrintException itself writes with Log.Error, so letting errors
        // through could bring its own message back here.
        if (level == LogLevel.Exception)
            PrintException(message);
    }

    private void PrintException(string text)
    {
        lines.SetError(text);
        Log.Error($"DEBUG_ERROR: {text}");
        // Sets the flag directly instead of calling Toggle, which would close an open panel, or
        // clear the error just written when opening a closed one.
        panel.IsActive = true;
        Appear();
    }
}
