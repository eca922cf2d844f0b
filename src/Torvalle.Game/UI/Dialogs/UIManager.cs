namespace Torvalle.Game;

/// <summary>
/// Owns everything on screen: the dialog stack, the mask and touch blocker under its top, the covers and the floating layers.
/// </summary>
public sealed partial class UIManager : Singleton<UIManager>
{
    public const int ORDER_BASE_NORMAL = 100, ORDER_GAP = 100;
    public const int FLOAT_ORDER_DIALOG_TOP = 9999, FLOAT_ORDER_PROMPT_TOP = 10001, FLOAT_ORDER_ALL_UI_TOP = 30000;
    public const int SHADES_ORDER = 24900, CURTAIN_ORDER = 25000;

    private readonly List<GameDialogBase> dialogs = [];
    private SceneObject contentTrans = null!, overlayTrans = null!;
    private Canvas touchBlocker = null!;

    /// <summary>The height, in canvas units, that the safe area takes off the dialog area.</summary>
    private float cutoff;

    /// <summary>Bottom first.</summary>
    public IReadOnlyList<GameDialogBase> Dialogs => dialogs;

    /// <summary>How brightly the sun shines into the café, from 0 to 1.</summary>
    public float LightIntensity { get; private set; } = 1;

    /// <summary>How many screens from outside the game, such as ads, lie over it and keep the back key for themselves.</summary>
    public int Overlays { get; set; }

    /// <summary>Whether the top dialog is at rest and in the player's hands, with no closing popup or cover over it.</summary>
    public bool IsTopReady => GetTop() is { IsOpening: false, IsClosing: false } top && top.IsTouchEnabled()
        && touchBlocker.SortingOrder < top.SortingOrder
        && !curtain.IsBlocking && !shades.IsBlocking && !MainWaitingDialog.IsShowing && Overlays == 0;

    public Vector2 GetScreenSize() => Screen.Size;

    public Vector2 GetCanvasSize() => Screen.Size - new Vector2(0, cutoff);

    public void Show() => contentTrans.Alpha = 1;

    /// <summary>The dialogs are neither seen nor touched, but stay active: their routines would not survive otherwise.</summary>
    public void Hide() => contentTrans.Alpha = 0;

    public void SetLightIntensity(float intensity) => LightIntensity = intensity;

    public void SetTouchBlockerOrder(int order) => touchBlocker.SortingOrder = order;

    /// <summary>Loads a layer by its full resource path; null when there is no such template.</summary>
    public SceneObject? LoadFloatLayer(string resourceName, int order)
    {
        if (Resources.Load<Template>(resourceName) is not { } template)
        {
            Log.Warning($"Load {resourceName} failed");
            return null;
        }

        var layer = template.Instantiate(overlayTrans);
        layer.IsActive = true;
        layer.GetComponent<FloatLayerBase>()?.SortingOrder = order;
        return layer;
    }

    protected override void OnCreate()
    {
        Screen.Root.Add(this.Fill().Add(
            Ui.Solid(Color.Black).Fill().With(new Canvas().As(out blackMask)).Hidden().As(out blackMaskImage),
            new Button().Spawn().Fill().With(new Canvas().As(out touchBlocker)).As(out var blocker),
            Ui.Layer().As(out contentTrans),
            Ui.Layer().As(out overlayTrans),
            new Curtain().Spawn().As(out curtain),
            new Shades().Spawn().As(out shades)));
        blocker.Clicked += OnClickMask;
    }

    protected override void OnStart()
    {
        var (screen, safe) = (Screen.PixelSize, Screen.SafeArea);
        Log.Info($"Screen: {screen.X}, {screen.Y}");
        Log.Info($"SafeArea: {safe.Min.X}, {safe.Max.X}, {safe.Min.Y}, {safe.Max.Y}");
        var (bottom, top) = (safe.Min.Y / Screen.PixelsPerUnit, (screen.Y - safe.Max.Y) / Screen.PixelsPerUnit);
        SceneObject.StretchY(bottom, top);
        cutoff = bottom + top;
    }

    protected override void OnFrame()
    {
        if (Input.BackPressed && IsTopReady)
            dialogs[^1].OnBackKey();
    }

    /// <summary>
    /// A tap outside the top popup is a back key, and waits for the same readiness: while a popup opens or closes the blocker
    /// lies above it, and a tap handed on then would close the popup beneath.
    /// </summary>
    private void OnClickMask()
    {
        if (IsTopReady && dialogs[^1].CloseByMask)
            dialogs[^1].OnBackKey();
    }
}
