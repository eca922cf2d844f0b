/*
 * Sets up the pictures of the debug tools. DebugToggle starts a game with debugging on, DebugPanel
 * opens the panel in that game, and DebugPasswordPanel goes on to a tool that asks for a password,
 * so a change to an earlier step shows in the later pictures.
 */
using Torvalle.Game.SceneEvents;

namespace Torvalle.Game.Tests;

public static partial class Gallery
{
    [Picture("Common_Debug_Layer.closed")]
    private static Play DebugToggle(PlayOptions options) => Play.Start(Play.Debugging(options));

    [Picture("Common_Debug_Layer", Covered = true)]
    private static Play DebugPanel(PlayOptions options)
    {
        var game = DebugToggle(options);
        game.ShowDebugPanel();
        game.Wait(0.5f);
        return game;
    }

    [Picture("Common_Debug_Layer.password", Covered = true)]
    private static Play DebugPasswordPanel(PlayOptions options)
    {
        var game = DebugPanel(options);
        // The tool is found by its label, so this text must match the one on the panel.
        game.TapTool("解锁一关");
        game.Type(Play.DebugPassword);
        game.Wait(0.4f);
        return game;
    }

    [Picture("Release_Debug_Dialog")]
    private static Play Diagnostics(PlayOptions options) => Popup<ReleaseDebugDialog>(options, OpenReleaseDebugDialog.Create);
}
