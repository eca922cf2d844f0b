/*
 * Builds the map screen from back to front: wall, list, awning, top bar. The order matters, as the
 * rows must slide under the awning. The list's padding covers what the top bar takes beyond the
 * hem.
 */
namespace Torvalle.Game;

[Resource("Dialogs/Level_Map_Dialog")]
public sealed class LevelMapView : DialogViewBase
{
    /// <summary>
    /// Names the row template for both the list and the dialog's NewItem call, which must agree.
    /// </summary>
    public const string ItemTemplate = "SectionItem";

    private const int TopBar = CommonTopView.STATE_MAP | CommonTopView.BACK_SHOW | CommonTopView.SPIRIT_SHOW;

    /// <summary>The list passes under the awning's scallops, and is cut off where they begin.</summary>
    private const float AwningHem = 108;

    public LoopList listView2 = null!;
    public CommonTopView commonTopView = null!;

    protected override void Build(SceneObject root)
    {
        openSound = closeSound = "";
        root.Add(
            Ui.Stretched("scenery/wall").Fill(),
            Ui.List<SectionItemView>(ItemTemplate, padding: Kit.TopBarHeight - AwningHem)
                .FillX().FillY(top: AwningHem).As(out listView2),
            Ui.Image("scenery/awning").Dock(Anchor.Top),
            new CommonTopView(TopBar).Spawn().As(out commonTopView));
    }
}
