using Torvalle.Desktop;
using Torvalle.Game;

namespace Torvalle.Rig;

// The player's eyes.
public sealed partial class Play
{
    /// <summary>The text of every toast, over all runs.</summary>
    public List<string> Toasts { get; } = [];

    /// <summary>The dialog stack, bottom first.</summary>
    public IReadOnlyList<GameDialogBase> Dialogs
    {
        get
        {
            App.MakeCurrent();
            return UIManager.Instance.Dialogs;
        }
    }

    /// <summary>Waits until a dialog of that class is on top, open and uncovered.</summary>
    public T Top<T>(float timeoutSeconds = 30) where T : GameDialogBase
    {
        try
        {
            WaitUntil(() => Dialogs is [.., T] && UIManager.Instance.IsTopReady, timeoutSeconds);
            return (T)Dialogs[^1];
        }
        catch (RigException timeout)
        {
            var stack = string.Join(", ", Dialogs.Select(dialog => dialog.GetType().Name));
            throw new RigException($"No {typeof(T).Name} is ready on top of [{stack}]. {timeout.Message}");
        }
    }

    /// <summary>The one living component of that kind.</summary>
    public T Find<T>() where T : class => App.Scene.Find<T>().Single();

    /// <summary>Collects a value from every such event until the run ends. Being pooled, events cannot be kept.</summary>
    public List<TValue> Hear<TEvent, TValue>(Func<TEvent, TValue> read) where TEvent : GameEvent
    {
        List<TValue> heard = [];
        Runtime.Listen<TEvent>(e => heard.Add(read(e)));
        return heard;
    }

    /// <summary>Waits for one of the host's sheets to have sprung open.</summary>
    private T Sheet<T>() where T : HostSheet
    {
        WaitUntil(() => App.Scene.Find<T>().Any());
        Wait(0.4f);
        return Find<T>();
    }

    private void RecordToasts() => Runtime.Listen<Game.UIEvents.ShowPromptText>(e => Toasts.Add(e.text));
}
