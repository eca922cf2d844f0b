/*
 * Shows the map's sections in a list and enters the level the player taps. Init copies the
 * player's progress into fields, and the list asks OnGetSectionItemByIndex to build each row from
 * them. Rows and plates report taps back through the two listener interfaces. A tap on a section
 * changes selectedSection and refreshes the rows; a tap on a level goes on to the gate in the base
 * class.
 */
namespace Torvalle.Game;

/// <summary>The list of all sections, one of which at a time is opened to choose a level from.</summary>
public sealed class LevelMapDialog() : LevelGateDialog<LevelMapView>("level_map"), ISectionListener, ILevelListener
{
    private LevelMapModel model = null!;
    private SectionData? selectedSection;
    private int currentLevel, maxClearLevel, maxLevel, selectedLevel, fromLevel;
    private string? fromPlace;

    protected override int LevelToEnter => selectedLevel;

    /// <summary>The arguments serve only the way back: the list always opens on the highest unlocked level.</summary>
    public void Init(string? fromPlace, int level)
    {
        (this.fromPlace, fromLevel) = (fromPlace, level);
        BIEvents.LogEnterMap.Create().Send();
        (maxLevel, maxClearLevel) = (UserData.Current.MaxLevel, UserData.Current.MaxClearLevel);
        // Keeps the marked level within the puzzles that exist: with GetMaxLevel at 300, a
        // MaxLevel of 301 marks 300, and 0 marks 1. maxLevel itself stays unclamped, for the lock
        // checks.
        currentLevel = Math.Clamp(maxLevel, 1, PuzzleManager.Instance.GetMaxLevel());
        model = GameRuntime.Instance.GetLevelMapModel();

        View.listView2.Init(model.sections.Count, OnGetSectionItemByIndex);
        SeekLevel();
        InitGate();
        View.commonTopView.backButton.Clicked += OnBackButtonClick;
        View.commonTopView.settingButton.Clicked += OnSettingButtonClick;
    }

    public void OnSelectSection(int index, SectionData sectionData)
    {
        // A tap on the open section closes it. One field holds the choice, so two sections can't
        // be open together.
        selectedSection = sectionData == selectedSection ? null : sectionData;
        View.listView2.RefreshShownItems();
    }

    public void OnSelectLevel(int level)
    {
        Sfx.Click();
        // Set before the gate runs, because LevelToEnter reads it, and reads it again once the
        // cover is down.
        selectedLevel = level;
        TryEnterGame();
    }

    public override void OnBackKey() => OnBackButtonClick();

    /// <summary>Opens the current level's section in the middle of the screen.</summary>
    private void SeekLevel()
    {
        // A level outside the map leaves selectedSection null, so the rows are all closed and the
        // list stays where it is.
        if (!model.GetLevelPosition(currentLevel, out _, out selectedSection))
            return;

        var list = View.listView2;
        // The list ends at the screen's bottom, so this is the screen's middle measured from the
        // list's top: a 1172 high list on a 1280 high screen gives 532.
        var depthOfMiddle = list.SceneObject.Height - UIManager.Instance.GetScreenSize().Y / 2;
        list.MoveToItem(model.sections.IndexOf(selectedSection), depthOfMiddle - SectionItemView.OpenHeight(selectedSection) / 2);
    }

    private SectionItemView? OnGetSectionItemByIndex(LoopList list, int index)
    {
        if (model.sections.ElementAtOrDefault(index) is not { } section)
            return null;

        var item = list.NewItem<SectionItemView>(LevelMapView.ItemTemplate);
        var completed = maxClearLevel >= section.GetLevelEnd();
        item.Init(index, section, section == selectedSection, completed, currentLevel, maxLevel, this, this);
        return item;
    }

    private void OnBackButtonClick()
    {
        Sfx.Click();
        BehindCover(() => WayBack().Send());
    }

    /// <summary>
    /// "game" without a positive level falls through to the main screen.
    /// </summary>
    private GameEvent WayBack() => fromPlace switch
    {
        "game" when fromLevel > 0 => SceneEvents.SwitchToLevelGameDialog.Create(fromLevel),
        "game_menu" => SceneEvents.SwitchToLevelGameDialog.Create(UserData.Current.Level),
        _ => SceneEvents.SwitchToMainDialog.Create(),
    };

    private static void OnSettingButtonClick()
    {
        Sfx.Click();
        SceneEvents.OpenSettingDialog.Create().Send();
    }
}
