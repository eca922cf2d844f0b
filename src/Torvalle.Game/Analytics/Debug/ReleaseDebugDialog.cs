namespace Torvalle.Game;

/// <summary>The diagnostics that every build carries, behind the settings screen's hidden control.</summary>
public sealed class ReleaseDebugDialog : GameViewDialogBase<ReleaseDebugDialogView>
{
    private static readonly DebugTool[] tools =
    [
        DebugTool.NextTestGroup,
        DebugTool.Interstitial,
        DebugTool.RewardedVideo,
        new("debug广告", null, () => MaxAds.Instance.ShowDebugger()),
    ];

    private DebugLines lines = null!;

    public void Init()
    {
        lines = SceneObject.Attach(new DebugLines(View.logLabel));
        lines.ClearLog();
        foreach (var tool in tools)
            tool.AddButton(View.buttonTemplate, View.buttonRoot).Clicked += tool.Action;
        View.backButton.Clicked += CloseDialog;
    }

    /// <summary>The back key goes back, as the close button does.</summary>
    public override void OnBackKey() => CloseDialog();

    public void PrintException(string text)
    {
        lines.SetError(text);
        View.panel.IsActive = true;
    }
}
