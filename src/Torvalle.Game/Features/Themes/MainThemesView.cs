/*
 * Lays out the themes popup: a line of text above a horizontal list of theme tiles.
 * MainThemesDialog supplies the tiles through listView2 and handles the buttons.
 */
namespace Torvalle.Game;

[Resource("Dialogs/Main_Themes_Dialog")]
public sealed class MainThemesView : DialogViewBase
{
    public const string ItemTemplate = "ThemeItem";

    /// <summary>
    /// Three tiles with two gaps make the list 3 * 176 + 2 * 10 = 548 wide.
    /// </summary>
    private const float Spacing = 10;

    public LoopList listView2 = null!;
    public Button backButton = null!;

    /// <summary>Hidden, as the line above the tiles says all that there is to say.</summary>
    public Button helpButton = null!;

    protected override void Build(SceneObject root)
    {
        listView2 = new LoopList { IsHorizontal = true, Spacing = Spacing };
        // MainThemesDialog asks for tiles by this same key, so both sides use the constant.
        listView2.Templates[ItemTemplate] = Template.Of<ThemeItemView>();
        root.Add(Kit.Popup("TID_UI_THEMES", out backButton,
            Kit.Body("TID_UI_THEMES_TEXT"),
            listView2.Spawn().Sized(3 * ThemeItemView.Width + 2 * Spacing, ThemeItemView.Height),
            Kit.HelpButton().Hidden().As(out helpButton)));
    }
}
