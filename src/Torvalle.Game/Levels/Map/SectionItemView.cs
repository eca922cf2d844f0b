/*
 * Lays out one row of the map and works out its own height, which changes with its content. Init
 * fills the heading and the bar, then either builds the level plates or hides them, and sizes the
 * row from the result. The bar reports its taps to the section listener, while the plates get the
 * level listener directly. GridHeight serves both the row and OpenHeight, so the dialog can centre
 * a section before its row exists.
 */
namespace Torvalle.Game;

/// <summary>One row of the map: a section's bar, its chapter's heading if it opens one, and its levels if selected.</summary>
public sealed class SectionItemView : ViewBase
{
    private const int Columns = 5;
    private const float Width = 684, HeadingHeight = 120, BarHeight = 128, Pitch = 130;

    public SceneObject sectionRoot = null!, levelsRoot = null!;
    public Button button = null!;

    private MapChapterView header = null!;
    private MapSectionView bar = null!;
    private SceneObject tray = null!;
    private SectionData sectionData = null!;
    private ILevelListener levelListener = null!;

    public SceneObject chapterHeaderGo => header.SceneObject;
    public Label chapterNameText => header.nameText;
    public Label sectionNameText => bar.nameText;
    public SceneObject onGo => bar.onGo;
    public SceneObject offGo => bar.offGo;
    public SceneObject completeGo => bar.completeGo;

    /// <summary>The height of a section's bar and its levels.</summary>
    public static float OpenHeight(SectionData section) => BarHeight + GridHeight(section);

    public SectionData GetSectionData() => sectionData;

    public void Init(
        int index, SectionData sectionData, bool selected, bool completed, int currentLevel, int maxLevel,
        ISectionListener listener, ILevelListener levelListener)
    {
        (this.sectionData, this.levelListener) = (sectionData, levelListener);
        chapterHeaderGo.IsActive = sectionData.firstOfChapter;
        if (sectionData.firstOfChapter)
            chapterNameText.Text = $"CHAPTER {sectionData.chapterId}";
        sectionNameText.Text = $"SECTION {sectionData.sectionIdInChapter}";
        bar.rangeText.Text = $"{sectionData.GetLevelBegin()} – {sectionData.GetLevelEnd()}";

        completeGo.IsActive = completed;
        // Just one mark shows. For levels 21 to 30 not yet completed, a maxLevel of 20 shows the
        // lock and 25 the cup; a completed section shows the tick.
        bar.lockedGo.IsActive = !completed && sectionData.GetLevelBegin() > maxLevel;
        bar.currentGo.IsActive = !completed && !bar.lockedGo.IsActive;

        var heading = sectionData.firstOfChapter ? HeadingHeight : 0;
        // An open section of ten levels that starts a chapter is 120 + 128 + 270 = 518 high; a
        // closed one without a heading is 128.
        var height = BarHeight + (selected ? ShowLevels(currentLevel, maxLevel) : HideLevels());
        sectionRoot.SetTopInset(heading, height);
        SceneObject.Height = heading + height;
        // The handler captures this call's index and section, so it has to be set anew on each
        // Init.
        button.SetClickHandler(() =>
        {
            Sfx.Click();
            listener.OnSelectSection(index, sectionData);
        });
    }

    /// <summary>
    /// The tray starts halfway down the bar and is added before it, so the bar covers the tray's
    /// top edge.
    /// </summary>
    protected override void Build(SceneObject root) => root.Sized(Width, BarHeight).Add(
        new MapChapterView().Spawn().Sized(Width, HeadingHeight).Dock(Anchor.Top).As(out header),
        Ui.Group(
            Ui.Box(BoxStyles.Bubble).FillX().FillY(bottom: 6, top: BarHeight / 2).AsObject(out tray),
            Ui.Group().At(Anchor.Top, 0, -BarHeight + 2).As(out levelsRoot),
            Kit.Pressable(new MapSectionView().Spawn().Sized(Width, 104).As(out bar)).Dock(Anchor.Top, 0, -8).As(out button))
            .Sized(Width, BarHeight).As(out sectionRoot));

    /// <summary>
    /// The cast keeps the fraction for rounding up: 12 levels fill 2.4 rows, so 3 rows and a height
    /// of 400.
    /// </summary>
    private static float GridHeight(SectionData section) => MathF.Ceiling(section.levels.Count / (float)Columns) * Pitch + 10;

    /// <summary>Returns the height of the grid.</summary>
    private float ShowLevels(int currentLevel, int maxLevel)
    {
        SetOpen(true);
        // Clears the plates of the last opening, which HideLevels leaves in place, merely
        // inactive.
        GameUtils.DestroyChildren(levelsRoot);
        var levels = sectionData.levels;
        // Centres the columns: five or more levels start at -260, three at -130. A last row that
        // is not full keeps to the left.
        var left = -(Math.Min(levels.Count, Columns) - 1) * Pitch / 2;
        for (var i = levels.Count - 1; i >= 0; i--)
        {
            // Index 7 falls in column 2 of row 1, which is (0, -185) when the columns start at
            // -260.
            var view = MapLevelView.Create(levelsRoot).At(left + i % Columns * Pitch, -55 - i / Columns * Pitch);
            view.Init(levels[i], currentLevel, maxLevel, levelListener);
        }
        return GridHeight(sectionData);
    }

    private float HideLevels()
    {
        SetOpen(false);
        return 0;
    }

    private void SetOpen(bool isOpen)
    {
        onGo.IsActive = tray.IsActive = levelsRoot.IsActive = isOpen;
        offGo.IsActive = !isOpen;
        sectionNameText.Style = (isOpen ? Tone.Orange.Lettering(36) : TextStyles.Heading).AlignedLeft();
        bar.rangeText.Style = (isOpen ? Tone.Orange.Lettering(26) : TextStyles.Caption).AlignedRight();
    }
}
