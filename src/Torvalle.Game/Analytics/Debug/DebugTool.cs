namespace Torvalle.Game;

/// <summary>A debug button. Its label is for developers and is the same in every language.</summary>
/// <param name="Permission">What the server must grant before the action runs; null for nothing.</param>
public sealed record DebugTool(string Label, string? Permission, Action Action)
{
    // The tools that the overlay and the release dialog share.
    public static readonly DebugTool
        NextTestGroup = new("ABTest++", null, MoveToNextTestGroup),
        Interstitial = new("插页广告", null, () => MaxAds.Instance.InterstitialAd?.CheckShow()),
        RewardedVideo = new("激励视频", null, () => MaxAds.Instance.RewardedVideo?.CheckShow(null));

    /// <summary>Makes the tool's button under that parent; a protected one is orange.</summary>
    public Button AddButton(Func<Tone, Button> buttonTemplate, SceneObject parent)
    {
        var button = buttonTemplate(Permission is null ? Tone.Teal : Tone.Orange).Named(Label);
        button.Label.Text = Label;
        button.Clicked += Sfx.Click;
        parent.Add(button);
        return button;
    }

    private static void MoveToNextTestGroup()
    {
        var group = UserData.Current.IncreaseGroupId();
        DEBUG.INFO("GroupId", $"{group}", print: true);
        GameRuntime.Instance.LoadTable(null);
        PuzzleManager.Instance.Init(group, null, null);
    }
}
