/*
 * Builds a popup with a live row for each of the four ad kinds of the LocalAds it is given, and
 * two switches that change how the full-screen kinds behave. Build lays out the rows and then
 * wires the switches, while each row runs its own routine to redraw itself. No ad data is copied
 * here: rows read the LocalAdKind objects and switches write to them.
 */
namespace Torvalle.Desktop;

/// <summary>The stand-in's debugging screen: how each unit is doing, and switches that make the full-screen ones fail.</summary>
public sealed class AdDebugger(LocalAds ads) : AdCard
{
    public Switch failLoads = null!, failShows = null!;

    protected override void Build(SceneObject root)
    {
        root.Blocking().Add(Ui.Solid(Color.Black.WithAlpha(0.9f)).Fill(), Kit.Popup("TID_AD_DEBUGGER", out closeButton,
            Ui.Column(12,
                Unit("TID_AD_REWARDED", ads.Rewarded),
                Unit("TID_AD_INTERSTITIAL", ads.Interstitial),
                Unit("TID_AD_BANNER", ads.Banner),
                Unit("TID_AD_RECTANGLE", ads.MRec)),
            Ui.Column(12, Fault("TID_AD_FAIL_LOADS", out failLoads), Fault("TID_AD_FAIL_SHOWS", out failShows)),
            Kit.Note("TID_AD_DEBUGGER_TEXT")));
        // The switch sets both full-screen kinds together, so the rewarded one's flag gives the
        // starting position for the pair. Switching it on also empties a loaded ad, which its row
        // then shows.
        Wire(failLoads, ads.Rewarded.FailsToLoad, on => ads.Rewarded.FailsToLoad = ads.Interstitial.FailsToLoad = on);
        Wire(failShows, ads.Rewarded.FailsToShow, on => ads.Rewarded.FailsToShow = ads.Interstitial.FailsToShow = on);
    }

    private static SceneObject Fault(string name, out Switch toggle) =>
        Ui.Row(8, Kit.Text(name, TextStyles.Label.AlignedLeft(), 370), Kit.Switch().As(out toggle));

    private static void Wire(Switch toggle, bool isOn, Action<bool> change)
    {
        toggle.IsOn = isOn;
        toggle.Button.Clicked += () => change(toggle.IsOn = !toggle.IsOn);
    }

    private Box Unit(string name, LocalAdKind kind)
    {
        var card = Kit.Card(Kit.ContentWidth, 96,
            Kit.Text(name, TextStyles.Label.AlignedLeft(), 300).Dock(Anchor.Left, 22, 18),
            Kit.Text(kind.UnitId, TextStyles.Note.AlignedLeft(), 300).Dock(Anchor.Left, 22, -20),
            Kit.Text("", TextStyles.Label.AlignedRight(), 170).Dock(Anchor.Right, -22, 18).As(out var state),
            Kit.Text("", TextStyles.Note.AlignedRight(), 170).Dock(Anchor.Right, -22, -20).As(out var count));
        StartRoutine(Follow());
        return card;

        IEnumerator<Wait> Follow()
        {
            while (true)
            {
                var shown = kind.State;
                LocalizeLabel.SetText(state, $"TID_AD_STATE_{shown}".ToUpperInvariant());
                LocalizeLabel.SetText(count, "TID_AD_TIMES_SHOWN", kind.TimesShown);
                state.Color = shown switch { AdState.Off => Palette.Toffee, AdState.Empty => Palette.Red, _ => Palette.Teal };
                // The count needs no watch of its own, as TimesShown rises only in a Show call
                // that also moves the state to Showing.
                yield return Wait.Until(() => kind.State != shown);
            }
        }
    }
}
