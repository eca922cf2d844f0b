/*
 * Fills the slots of the game screen with one theme's pieces and exposes the views and buttons
 * that other code wires up. The slots must be assigned before Init runs. Init first destroys the
 * pieces of the theme before, then places each template through Place, which records the new root
 * so that ClearTheme can remove it later. The slots themselves outlive a change of theme.
 */
namespace Torvalle.Game;

/// <summary>Builds a theme's pieces into the slots that the game screen has laid out, and holds on to them.</summary>
public sealed class ThemeView : Component
{
    /// <summary>How far the background slot reaches beyond the screen, above and below.</summary>
    public const float BackgroundBleed = 100;

    public SceneObject backgroundSlot = null!, targetAreaBackgroundSlot = null!, selectAreaBackgroundSlot = null!;
    public SceneObject headerSlot = null!, settingSlot = null!, taskSlot = null!, moneySlot = null!;
    public SceneObject linkedAreaSlot = null!, linkLineSlot = null!;
    public SceneObject themeButtonSlot = null!, cashButtonSlot = null!, rvSlot = null!;
    public SceneObject shuffleButtonSlot = null!, extraWordButtonSlot = null!, dictionaryButtonSlot = null!;
    public SceneObject hint1ButtonSlot = null!, hint2ButtonSlot = null!, hint3ButtonSlot = null!, petButtonSlot = null!;

    /// <summary>
    /// These and the buttons below are set only by Init, and replaced each time it runs. Code that
    /// keeps a reference or a click handler must take it anew after a change of theme.
    /// </summary>
    public HeaderView headerView = null!;
    public LinkedAreaView linkedAreaView = null!;
    public LineView lineView = null!;
    public Button settingButton = null!, taskButton = null!, themeButton = null!, cashButton = null!, rvButton = null!;
    public Button shuffleButton = null!, extraButton = null!, dictionaryButton = null!;
    public Button hint1Button = null!, hint2Button = null!, hint3Button = null!;

    /// <summary>Null without the pet feature.</summary>
    public PetButtonView? petButton;

    /// <summary>
    /// The root of each placed piece, including those without a field of their own, such as the
    /// background and the money view.
    /// </summary>
    private readonly List<SceneObject> pieces = [];

    public void Init(ThemeAssets assets)
    {
        // Must come first: otherwise a second Init would stack the new theme on the old one, and
        // clearing afterwards would destroy the new pieces.
        ClearTheme();

        Place(assets.backgroundTemplate, backgroundSlot).FillY(BackgroundBleed, BackgroundBleed);
        Place(assets.targetAreaBackgroundTemplate, targetAreaBackgroundSlot);
        Place(assets.selectAreaBackgroundTemplate, selectAreaBackgroundSlot);
        Place(assets.moneyTemplate, moneySlot);
        headerView = Place<HeaderView>(assets.headerTemplate, headerSlot);
        linkedAreaView = Place<LinkedAreaView>(assets.linkedAreaTemplate, linkedAreaSlot);
        lineView = Place<LineView>(assets.linkLineTemplate, linkLineSlot);
        settingButton = Place<Button>(assets.settingButtonTemplate, settingSlot);
        taskButton = Place<Button>(assets.taskButtonTemplate, taskSlot);
        themeButton = Place<Button>(assets.themeButtonTemplate, themeButtonSlot);
        cashButton = Place<Button>(assets.cashButtonTemplate, cashButtonSlot);
        rvButton = Place<Button>(assets.rvButtonTemplate, rvSlot);
        shuffleButton = Place<Button>(assets.shuffleButtonTemplate, shuffleButtonSlot);
        extraButton = Place<Button>(assets.extraWordButtonTemplate, extraWordButtonSlot);
        // The two templates are the same object unless topDictionaryButton is changed, so the
        // choice only matters for a theme set that tells them apart.
        var dictionaryTemplate = TableUtil.HasPet ? assets.topDictionaryButton : assets.dictionaryButtonTemplate;
        dictionaryButton = Place<Button>(dictionaryTemplate, dictionaryButtonSlot);
        // Assigned in both cases, so that a view left from an earlier Init does not linger when
        // there is no pet.
        petButton = TableUtil.HasPet ? Place<PetButtonView>(assets.petButton, petButtonSlot) : null;
        hint1Button = Place<Button>(assets.hint1ButtonTemplate, hint1ButtonSlot);
        hint2Button = Place<Button>(assets.hint2ButtonTemplate, hint2ButtonSlot);
        hint3Button = Place<Button>(assets.hint3ButtonTemplate, hint3ButtonSlot);
    }

    public void ClearTheme()
    {
        // The list is emptied as well, so that the next call does not destroy the same pieces
        // twice.
        pieces.ForEach(piece => piece.Destroy());
        pieces.Clear();
    }

    private SceneObject Place(Template template, SceneObject slot)
    {
        // Returns the new root and not the slot, so that callers can lay out the piece without
        // moving its slot.
        pieces.Add(template.Instantiate(slot));
        return pieces[^1];
    }

    /// <summary>
    /// Searches the whole piece, since the wanted component may lie below the root: the extra word
    /// and dictionary buttons sit inside a holder that is animated. First throws when the template
    /// holds no T, so a wrong template fails during Init and not at a later click.
    /// </summary>
    private T Place<T>(Template template, SceneObject slot) where T : Component =>
        Place(template, slot).GetComponentsInChildren<T>().First();
}
