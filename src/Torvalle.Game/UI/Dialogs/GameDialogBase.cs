namespace Torvalle.Game;

/// <summary>The controller of a screen or popup. <see cref="UIManager"/> adds it to its view and drives its life.</summary>
public abstract class GameDialogBase : SortedLayer
{
    /// <summary>An open clip may run longer than this, but touches come back regardless.</summary>
    private const float maxTouchBlockDuration = 0.5f;

    private DialogViewBase view = null!;

    /// <summary>The resource name that the dialog was loaded from.</summary>
    public string DialogName { get; set; } = "";

    public bool IsOpening { get; set; }

    /// <summary>True for good once the stack has started to close the dialog.</summary>
    public bool IsClosing { get; set; }

    public string OpenAnimationName => view.openAnimName;

    public string CloseAnimationName => view.closeAnimName;

    /// <summary>True keeps the black mask from being placed under this dialog.</summary>
    public virtual bool IsIgnoreBlackBG => false;

    public virtual bool IsFullScreen => false;

    /// <summary>True lets a touch outside the dialog act as the back key.</summary>
    public virtual bool CloseByMask => false;

    public virtual float BlackMaskOpacity => 0.9f;

    /// <summary>The view's controller of that class, added when it has none.</summary>
    public static T Make<T>(ViewBase view) where T : Component, new()
    {
        if (view.GetComponent<T>() is { } existing)
            return existing;

        var controller = view.SceneObject.AddComponent<T>();
        (controller as IViewController)?.SetView(view);
        return controller;
    }

    /// <summary>Effects always play at full volume, whatever is asked for.</summary>
    public static void PlaySound(string name, float volume = 1) => Sfx.Play(name);

    public bool IsTouchEnabled() => raycaster.Enabled;

    /// <summary>Touches go off for a lasting action and on after it; a closing dialog never gets them back.</summary>
    public virtual void SetTouchEnabled(bool en)
    {
        if (IsClosing && en)
            return;

        raycaster.Enabled = en;
        foreach (var other in view.otherRaycasters)
            other.Enabled = en;
        OnTouchEnabled(en);
    }

    public void CloseDialog() => UIManager.Instance.PopDialog(this);

    /// <summary>Plays the open clip and returns its length; the callback comes when touches may reach the dialog.</summary>
    public virtual float ShowWithAnimation(Action? callback)
    {
        this.SetActive(true);
        if (view.openAnimLength <= 0)
        {
            Finish();
        }
        else
        {
            PlayAnimation(view.openAnimName);
            this.Delay(Math.Min(maxTouchBlockDuration, view.openAnimLength), Finish);
        }

        return view.openAnimLength;

        void Finish()
        {
            OnAppearFinished();
            callback?.Invoke();
        }
    }

    /// <summary>Plays the close clip and returns its length; the callback comes after it, while the dialog lives.</summary>
    public virtual float HideWithAnimation(Action? callback)
    {
        if (view.closeAnimLength <= 0)
        {
            Finish();
            this.Delay(0, SceneObject.Destroy);
        }
        else
        {
            var length = PlayAnimation(view.closeAnimName);
            this.Delay(Math.Max(length, view.closeAnimLength), SceneObject.Destroy);
            this.Delay(view.closeAnimLength, Finish);
        }

        return view.closeAnimLength;

        void Finish()
        {
            OnDisappearFinished();
            callback?.Invoke();
        }
    }

    public virtual void Initialize(object[] args) { }

    public virtual void OnPush() => PlayPushSound();

    public virtual void OnPop() => PlayPopSound();

    public virtual void OnLoseTop() { }

    public virtual void OnBecomeTop() { }

    /// <summary>A dialog that does not override this ignores the back key.</summary>
    public virtual void OnBackKey() { }

    public virtual void OnClose() => CloseDialog();

    /// <summary>One move of the auto-play robot, made while the dialog is on top and takes touches.</summary>
    public virtual void DoAIStep(string cmd) { }

    /// <summary>The button sounds its click, then does the action.</summary>
    protected static void Bind(Button button, Action action) => button.Clicked += Sfx.Click + action;

    protected override void OnCreate()
    {
        view = this.GetOrAddComponent<DialogViewBase>();
        if (this is IViewController controller)
        {
            controller.SetView(view);
            view.InitAnimation();
        }

        base.OnCreate();
    }

    protected virtual void OnTouchEnabled(bool enabled) { }

    protected virtual void OnAppearFinished() { }

    protected virtual void OnDisappearFinished() { }

    protected virtual void PlayPushSound() => PlayViewSound(view.openSound);

    protected virtual void PlayPopSound() => PlayViewSound(view.closeSound);

    private static void PlayViewSound(string name)
    {
        if (name.Length > 0)
            Sfx.Play(name);
    }
}
