/*
 * Builds a screen's top bar from a set of bit flags: OnCreate makes the parts that the flags ask
 * for, and SetTouchEnabled later decides which buttons respond. Separately, the static methods
 * keep a stack of states shared by the screens. A bar reads only the state given to its
 * constructor, so pushing or popping does not alter it.
 */
namespace Torvalle.Game;

/// <summary>The top bar of a full screen. Its state says which parts it shows; the screen wires the buttons.</summary>
public sealed class CommonTopView(int state) : Component
{
    public const int BACK_SHOW = 1, SETTING_BTN_SHOW = 2, MAP_BTN_SHOW = 4, MONEY_SHOW = 8, SPIRIT_SHOW = 16;
    /// <summary>
    /// These leave the counter visible and only keep its button off when SetTouchEnabled runs:
    /// MONEY_SHOW | SHOP_BTN_DISABLED, or 40, shows coins that cannot be pressed.
    /// </summary>
    public const int SHOP_BTN_DISABLED = 32, SPIRIT_BTN_DISABLED = 64;

    /// <summary>
    /// Different names may hold the same value, as STATE_MAP and STATE_TASK do (2 | 8 = 10), so a
    /// value does not identify a screen.
    /// </summary>
    public const int
        STATE_INIT = 0,
        STATE_MAIN = MONEY_SHOW | SPIRIT_SHOW | SETTING_BTN_SHOW,
        STATE_MAP = SETTING_BTN_SHOW | MONEY_SHOW,
        STATE_TASK = SETTING_BTN_SHOW | MONEY_SHOW,
        STATE_LEVEL_GAME = BACK_SHOW | SETTING_BTN_SHOW | MAP_BTN_SHOW | MONEY_SHOW,
        STATE_RESULT = MONEY_SHOW | SPIRIT_SHOW,
        STATE_MAIN_LOTTERY = MONEY_SHOW,
        STATE_LEVEL_LOTTERY = MONEY_SHOW,
        STATE_DAILY_CHALLENGE = BACK_SHOW | SPIRIT_SHOW | MONEY_SHOW,
        STATE_DAILY_CHALLENGE_GAME = BACK_SHOW | SETTING_BTN_SHOW | MONEY_SHOW,
        STATE_JIGSAW = BACK_SHOW,
        STATE_TOURNAMENT_RANK = BACK_SHOW | SPIRIT_SHOW | MONEY_SHOW,
        STATE_MAIN_RANK = BACK_SHOW,
        STATE_SHOP = BACK_SHOW | MONEY_SHOW | SPIRIT_SHOW;

    /// <summary>
    /// The prompt layer also builds its gaps from this, to bring toasts and notices to rest below
    /// the bar.
    /// </summary>
    public const float Height = 108;

    private static readonly RunLocal<Stack<int>> CommonTopStateStack = new(() => []);

    public Button backButton = null!, settingButton = null!, taskButton = null!;

    /// <summary>A counter exists only in a bar that shows it, so that nothing flies to one that cannot be seen.</summary>
    public GameMoneyView? moneyView;

    /// <inheritdoc cref="moneyView"/>
    public GameSpiritView? spiritView;

    private SceneObject counters = null!;

    public static int CurrentState => CommonTopStateStack.Value.TryPeek(out var top) ? top : STATE_INIT;

    public Button? shopButton => moneyView?.coinButton;

    public Button? spiritButton => spiritView?.spiritButton;

    public static void Init(int state) => PushState(state);

    public static void PushState(int state) => CommonTopStateStack.Value.Push(state);

    /// <summary>
    /// An empty stack gives STATE_INIT rather than an exception.
    /// </summary>
    public static int PopState() => CommonTopStateStack.Value.TryPop(out var top) ? top : STATE_INIT;

    /// <summary>
    /// Replaces only the top: with 15 below 26, switching to 10 leaves 15 below 10. On an empty
    /// stack it simply pushes.
    /// </summary>
    public static void SwitchState(int state)
    {
        PopState();
        PushState(state);
    }

    public static void ClearState() => CommonTopStateStack.Value.Clear();

    /// <summary>
    /// Every bit of pos must be set: for pos 9, state 15 passes and state 8 does not.
    /// </summary>
    public static bool GetFlag(int state, int pos) => (state & pos) == pos;

    /// <summary>
    /// Null is accepted, as the shop and spirit buttons are missing when their counter is.
    /// </summary>
    public static void SetButtonState(Button? button, bool enabled) => button?.Enabled = enabled;

    public static void PlayAnim(SceneObject root, string animName, bool reverse, bool immediately) =>
        GameUtils.PlayAnim(root, animName, reverse, immediately);

    /// <summary>Every screen carries a bar of its own, so a change of the shared state moves nothing.</summary>
    public void ChangeState(int stateFrom, int stateTo, bool immediately) { }

    /// <summary>Each screen answers the settings button in its own way.</summary>
    public void OnSettingButtonClick() { }

    /// <summary>Puts a counter of the screen's own before the bar's.</summary>
    public void AddCounter(ISceneElement counter)
    {
        counters.Add(counter);
        counter.SceneObject.SetSiblingIndex(0);
    }

    public void Show() => this.SetActive(true);

    public void Hide() => this.SetActive(false);

    /// <summary>
    /// False turns these four buttons off; true brings back only those that the state allows. The
    /// shop button needs no check of MONEY_SHOW, since without that flag it is null.
    /// </summary>
    public void SetTouchEnabled(bool enabled)
    {
        SetButtonState(backButton, enabled && Has(BACK_SHOW));
        SetButtonState(settingButton, enabled && Has(SETTING_BTN_SHOW));
        SetButtonState(shopButton, enabled && !Has(SHOP_BTN_DISABLED));
        SetButtonState(spiritButton, enabled && Has(SPIRIT_SHOW) && !Has(SPIRIT_BTN_DISABLED));
    }

    protected override void OnCreate()
    {
        // Spawned before the row below, which drops the null ones through OfType.
        spiritView = Has(SPIRIT_SHOW) ? new GameSpiritView().Spawn() : null;
        moneyView = Has(MONEY_SHOW) ? new GameMoneyView().Spawn() : null;
        this.Sized(0, Height).Dock(Anchor.Top).FillX().Add(
            Ui.Row(12,
                Kit.RoundButton("back", 72).As(out backButton),
                Kit.RoundButton("gear", 72).As(out settingButton),
                Kit.RoundButton("tasks", 72).Hidden().As(out taskButton)).Dock(Anchor.Left, 20),
            Ui.Row(10, new Component?[] { spiritView, moneyView }.OfType<Component>()).Dock(Anchor.Right, -16).As(out counters));
        // Both buttons are built in any case, so their fields are set even in a bar that hides
        // them.
        backButton.SetActive(Has(BACK_SHOW));
        settingButton.SetActive(Has(SETTING_BTN_SHOW));
    }

    private bool Has(int flag) => GetFlag(state, flag);
}
