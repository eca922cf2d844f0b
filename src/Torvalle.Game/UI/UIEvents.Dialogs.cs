namespace Torvalle.Game.UIEvents;

/// <summary>A step in the life of a dialog on the stack.</summary>
public abstract class DialogEvent<T> : UIEventBase<T> where T : DialogEvent<T>, new()
{
    public string dialogName = "";

    public static T Create(string dialogName) => Fill(dialogName, (e, v) => e.dialogName = v);
}

public sealed class DialogWillPush : DialogEvent<DialogWillPush>;

/// <summary>The dialog has opened and takes touches.</summary>
public sealed class DialogPushFinish : DialogEvent<DialogPushFinish>;

public sealed class DialogWillPop : DialogEvent<DialogWillPop>;

/// <summary>The dialog has closed and the stack is sorted again.</summary>
public sealed class DialogPopFinish : DialogEvent<DialogPopFinish>;

public sealed class OnStoreOpen : GameEventBase<OnStoreOpen>;

/// <summary>A bundle's hints have been delivered.</summary>
public sealed class ShowHintReceiver : UIEventBase<ShowHintReceiver>
{
    public bool isShop;

    public static ShowHintReceiver Create(bool isShop) => Fill(isShop, (e, v) => e.isShop = v);
}
