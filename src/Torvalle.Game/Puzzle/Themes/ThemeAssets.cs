/*
 * Turns one skin into the recipes for everything a board theme shows. ThemeView instantiates the
 * single pieces into the slots of the game screen, while RegisterPools hands the five recipes for
 * pieces that come and go to the shared pool manager. Pooled letters later come back through
 * GetLetterSprite for their glyphs. Subclasses supply the skin, and may replace the background and
 * the linked word's area, the two templates that are virtual.
 */
namespace Torvalle.Game;

/// <summary>The templates and letters of one board theme, made from its skin.</summary>
public abstract class ThemeAssets(ThemeSkin skin)
{
    private const float SmallButton = 72, LargeButton = 92, BoardCorner = 70;

    /// <summary>
    /// This and linkedAreaTemplate are computed properties, so each read makes a new Template,
    /// whereas the templates with an initializer are made once with the theme. An override
    /// therefore needs no care about the order of construction.
    /// </summary>
    public virtual Template backgroundTemplate => new(() =>
    {
        var picture = skin.Picture("background").Fill();
        picture.Fit = ImageFit.Cover;
        return picture;
    });

    /// <summary>
    /// The outset is negated to turn an inset into an overhang: a skin with 10 passes -10 and its
    /// board reaches past the slot, while the default of 0 fills the slot exactly.
    /// </summary>
    public Template targetAreaBackgroundTemplate { get; } =
        new(() => Ui.Stretched($"themes/{skin.Folder}/board", BoardCorner).Fill(-skin.FrameOutset));

    public Template selectAreaBackgroundTemplate { get; } = new(() => skin.Picture("plate").Sized(468).At(0, -4));

    /// <summary>
    /// Whatever an override spawns must contain a LinkedAreaView, since ThemeView looks one up in
    /// the instance and fails without it.
    /// </summary>
    public virtual Template linkedAreaTemplate => new(() => new LinkedAreaWithTemplate(skin).Spawn());

    public Template headerTemplate { get; } = new(() => new HeaderView(skin.Accent).Spawn());

    public Template moneyTemplate { get; } = Template.Of<GameMoneyView>();

    public Template settingButtonTemplate { get; } = new(() => Kit.RoundButton("gear", SmallButton, skin.Tools));

    public Template taskButtonTemplate { get; } = new(() => Kit.RoundButton("tasks", SmallButton, skin.Tools).WithTaskBadge());

    public Template themeButtonTemplate { get; } = new(() => Kit.RoundButton("palette", SmallButton, skin.Tools));

    public Template cashButtonTemplate { get; } = new(() => Kit.RoundButton("wallet", SmallButton, skin.Tools));

    /// <summary>
    /// The tone is fixed to green instead of coming from the skin, so this button looks alike in
    /// each theme. The coin is added to the button's Face, overlapping its top left corner.
    /// </summary>
    public Template rvButtonTemplate { get; } = new(() =>
    {
        var button = Kit.RoundButton("video", SmallButton, Tone.Green);
        button.Face.Add(Kit.Icon("coin", 40).At(Anchor.TopLeft, 2, -8));
        return button;
    });

    public Template shuffleButtonTemplate { get; } = new(() => Kit.RoundButton("shuffle", LargeButton, skin.Tools));

    /// <summary>The button's parent shakes when a bonus word is spelled again.</summary>
    public Template extraWordButtonTemplate { get; } = new(() =>
        Ui.Group(Kit.RoundButton("jar", LargeButton, skin.Tools).With(new ExtraWordButtonView())).As(out var holder)
            .WithClips(new Clip("anim_ExtraWord_shake")
                .Rotate(holder, (0, 0), (0.08f, 16), (0.2f, -14), (0.32f, 8), (0.44f, 0))));

    /// <summary>The button's parent pops up with the first word found.</summary>
    public Template dictionaryButtonTemplate { get; } = new(() =>
        Ui.Group(Kit.RoundButton("book", LargeButton, skin.Tools)).As(out var holder).WithClips(Clips.Appear(holder)));

    /// <summary>The dictionary button of a screen with the pet. The pet takes the wand's place, so it is the usual one.</summary>
    public Template topDictionaryButton => dictionaryButtonTemplate;

    public Template petButton { get; } = new(() => new PetButtonView(skin.Tools).Spawn());

    public Template hint1ButtonTemplate { get; } = HintButton("bulb", skin);

    public Template hint2ButtonTemplate { get; } = HintButton("target", skin);

    public Template hint3ButtonTemplate { get; } = HintButton("wand", skin);

    public Template comboPointsTemplate { get; } = new(() => new ComboPointsView(skin.Inset).Spawn());

    public Template linkLineTemplate { get; } = new(() => new LineView(skin.Line).Spawn());

    public Template targetLetterTemplate { get; } = new(() => new TargetAreaLetterView(skin).Spawn());

    public Template linkedLetterTemplate { get; } = new(() => new LinkedAreaLetterView(skin).Spawn());

    public Template selectLetterTemplate { get; } = new(() => new SelectAreaLetterView(skin).Spawn());

    public Template letterFlyTemplate { get; } = new(() => new LetterFlyView(skin).Spawn());

    public Template hint2Template { get; } = new(() => new Hint2View(skin).Spawn());

    /// <summary>The wheel's glyphs. Both sets are white, and tinted where they are shown.</summary>
    public SpriteArray selectLettersSpriteArray { get; } = Alphabet(textSize: 78, side: SelectAreaLetterView.GlyphSide);

    /// <summary>
    /// The same alphabet as the wheel's, drawn larger for the cells of the board. GetLetterSprite
    /// picks between the two sets by its wheelSet flag, and both must keep the same order.
    /// </summary>
    public SpriteArray targetLettersSpriteArray { get; } = Alphabet(textSize: 124, side: AnswerGrid.CellSide);

    /// <summary>Either case gives the capital; anything that is no letter gives the first sprite.</summary>
    public Sprite? GetLetterSprite(char letter, bool wheelSet) => (wheelSet ? selectLettersSpriteArray : targetLettersSpriteArray)
        .GetSprite(char.IsAsciiLetter(letter) ? char.ToUpperInvariant(letter) - 'A' : 0);

    /// <summary>Gives the pieces that come and go their pools, unless they have them.</summary>
    public void RegisterPools(int themeId)
    {
        // Pools are keyed by kind and theme id, so two themes never share pieces that carry
        // different skins. The id must be that of the theme really in use: when theme 9 fails to
        // load and theme 1 stands in, ThemeManager passes 1 here. Each kind must also match the
        // one its view passes to ThemedPiece, or a recycled piece would land in the wrong pool.
        var pools = ReusableObjectManager.Instance;
        pools.RegisterReusable(ReusableObjectType.TargetAreaLetterView, themeId, targetLetterTemplate);
        pools.RegisterReusable(ReusableObjectType.LinkedAreaLetterView, themeId, linkedLetterTemplate);
        pools.RegisterReusable(ReusableObjectType.SelectAreaLetterView, themeId, selectLetterTemplate);
        pools.RegisterReusable(ReusableObjectType.LetterFly, themeId, letterFlyTemplate);
        pools.RegisterReusable(ReusableObjectType.Hint2, themeId, hint2Template);
    }

    /// <summary>
    /// Static because property initializers call it, and those cannot use instance members; that is
    /// also why the skin is passed in. The three hints differ only in their icon, and each gets its
    /// own BoosterView.
    /// </summary>
    private static Template HintButton(string icon, ThemeSkin skin) =>
        new(() => Kit.RoundButton(icon, LargeButton, skin.Tools).With(new BoosterView()));

    /// <summary>
    /// Runs from 'A' to 'Z' in order, so that a letter's distance from 'A' is its index: 'c' is
    /// raised to 'C' and finds sprite 2. Each sprite is a square of the given side, whatever the
    /// width of its letter.
    /// </summary>
    private static SpriteArray Alphabet(float textSize, float side) => new(Enumerable.Range('A', 26)
        .Select(code => Sprite.FromText($"{(char)code}", new TextStyle(textSize, Color.White), new Vector2(side))));
}
