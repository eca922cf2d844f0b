/*
 * Lays out the menu popup, with a close button and five choices that GameMenuDialog wires to their
 * actions.
 */
namespace Torvalle.Game;

[Resource("Dialogs/Game_Menu_Dialog")]
public sealed class GameMenuView : DialogViewBase
{
    /// <summary>
    /// These are assigned by the out arguments in Build, so they are null until it has run.
    /// </summary>
    public Button closeButton = null!, homeButton = null!, mapButton = null!;
    public Button themesButton = null!, settingButton = null!, dailyChallengeButton = null!;

    protected override void Build(SceneObject root) => root.Add(
        Kit.Popup("TID_UI_MENU", out closeButton,
            Choice("home", "TID_UI_MENU_HOME", out homeButton),
            Choice("map", "TID_UI_MENU_MAP", out mapButton),
            Choice("calendar", "TID_UI_MENU_DAILY", out dailyChallengeButton),
            Choice("palette", "TID_UI_THEMES", out themesButton),
            Choice("gear", "TID_UI_MENU_SETTINGS", out settingButton)));

    /// <summary>
    /// Returns the plate for the layout and also hands it out as the button to wire.
    /// </summary>
    private static Button Choice(string icon, string text, out Button button) => Kit.Plate(Tone.Teal, 480, 96,
        Kit.Icon(icon, 64).At(Anchor.Left, 62),
        Kit.Text(text, Tone.Teal.Lettering(38).AlignedLeft(), 340).Dock(Anchor.Left, 116)).As(out button);
}
