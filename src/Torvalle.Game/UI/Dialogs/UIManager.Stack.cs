namespace Torvalle.Game;

// The touch blocker lies just above the top dialog while that opens or closes, and just below it otherwise.
public sealed partial class UIManager
{
    private const string DialogFolder = "Dialogs/";

    private int TopOrder => dialogs.Count * ORDER_GAP;

    /// <summary>Loads a dialog without pushing it; null when there is no such template.</summary>
    public static GameDialogBase? LoadDialogFromTemplate(SceneObject parent, string resourceName, Type type)
    {
        if (Resources.Load<Template>(DialogFolder + resourceName) is not { } template)
        {
            Log.Warning($"Load{resourceName}failed");
            return null;
        }

        return Bind(template.Instantiate(parent), resourceName, type);
    }

    public static void AddDialog(List<GameDialogBase> list, GameDialogBase dialog)
    {
        var oldTop = list.LastOrDefault();
        list.Add(dialog);
        oldTop?.OnLoseTop();
        dialog.OnPush();
    }

    public static void RemoveDialog(List<GameDialogBase> list, GameDialogBase dialog, int index)
    {
        dialog.OnPop();
        list.RemoveAt(index);
        list.LastOrDefault()?.OnBecomeTop();
    }

    /// <summary>The dialog that many places below the top, if there is one.</summary>
    public GameDialogBase? GetTop(int offset = 0) => offset >= 0 && offset < dialogs.Count ? dialogs[^(offset + 1)] : null;

    public int FindDialogIndex(GameDialogBase dialog) => dialogs.IndexOf(dialog);

    public T? PushDialog<T>(string resourceName) where T : GameDialogBase => PushDialog(resourceName, typeof(T)) as T;

    /// <summary>Null, with the stack unchanged, when the template cannot be loaded.</summary>
    public GameDialogBase? PushDialog(string resourceName, Type type)
    {
        Log.Info($"PushDialog: {resourceName}");
        if (LoadDialogFromTemplate(contentTrans, resourceName, type) is not { } dialog)
            return null;

        Open(dialog, marksOpening: true);
        Settle(dialog);
        return dialog;
    }

    /// <summary>The same push, spread over several frames.</summary>
    public IEnumerator<Wait> PushDialogAsync<T>(string resourceName, Action<T>? onFinish) where T : GameDialogBase
    {
        Log.Info($"PushDialogAsync: {resourceName}");
        yield return Wait.NextFrame;
        if (Resources.Load<Template>(DialogFolder + resourceName)?.Instantiate(contentTrans).Hidden() is not { } instance)
            yield break;

        yield return Wait.NextFrame;
        var dialog = Bind(instance, resourceName, typeof(T));
        yield return Wait.NextFrame;
        Open(dialog, marksOpening: false);
        yield return Wait.NextFrame;
        Settle(dialog);
        yield return Wait.NextFrame;
        onFinish?.Invoke((T)dialog);
    }

    /// <summary>The callback runs when the dialog has closed, or at once when there is nothing to close.</summary>
    public void PopDialog(GameDialogBase? dialog, Action? callback = null)
    {
        if (dialog is null || dialog.IsClosing || !dialogs.Contains(dialog))
        {
            callback?.Invoke();
            return;
        }

        // The blocker alone would not do: it moves down when the dialog beneath starts to close as well.
        dialog.SetTouchEnabled(false);
        dialog.IsClosing = true;
        RemoveDialog(dialogs, dialog, FindDialogIndex(dialog));
        UIEvents.DialogWillPop.Create(dialog.DialogName).Send();
        SetTouchBlockerOrder(TopOrder + ORDER_GAP + 1);
        blackMaskOpacity = ORIGIN_MASK_OPACITY;
        DownBlackMask(dialog.HideWithAnimation(() =>
        {
            ResetOrder();
            SetTouchBlockerOrder(TopOrder - 1);
            UIEvents.DialogPopFinish.Create(dialog.DialogName).Send();
            callback?.Invoke();
        }));
    }

    public void ClearAllDialogs() => ClearDialogsTillLevel(0);

    /// <summary>Destroys every dialog at that index and above, with no sound, animation or event.</summary>
    public void ClearDialogsTillLevel(int level)
    {
        while (dialogs.Count > Math.Max(0, level))
        {
            var dialog = dialogs[^1];
            dialogs.RemoveAt(dialogs.Count - 1);
            if (!dialog.IsClosing)
                dialog.SceneObject.Destroy();
        }

        GetTop()?.OnBecomeTop();
        ResetOrder();
    }

    public void ResetOrder()
    {
        var rootCanvas = Screen.Root.GetComponent<Canvas>()!;
        for (var i = dialogs.Count - 1; i >= 0; i--)
        {
            dialogs[i].SetSortingLayer(rootCanvas.SortingLayer);
            dialogs[i].SortingOrder = ORDER_BASE_NORMAL + i * ORDER_GAP;
        }

        UpBlackMask();
    }

    private static GameDialogBase Bind(SceneObject instance, string resourceName, Type type)
    {
        var dialog = (GameDialogBase)(instance.Components.FirstOrDefault(type.IsInstanceOfType) ?? instance.AddComponent(type));
        dialog.DialogName = resourceName;
        return dialog;
    }

    private void Open(GameDialogBase dialog, bool marksOpening)
    {
        UIEvents.DialogWillPush.Create(dialog.DialogName).Send();
        AddDialog(dialogs, dialog);
        SetTouchBlockerOrder(TopOrder + 1);
        dialog.IsOpening = marksOpening;
        dialog.ShowWithAnimation(() =>
        {
            dialog.IsOpening = false;
            SetTouchBlockerOrder(TopOrder - 1);
            UIEvents.DialogPushFinish.Create(dialog.DialogName).Send();
        });
    }

    private void Settle(GameDialogBase dialog)
    {
        blackMaskOpacity = dialog.BlackMaskOpacity;
        ResetOrder();
    }
}
