namespace Torvalle.Game;

public abstract class ComponentBase : BehaviourBase
{
    public SceneObject transform => SceneObject;

    public SceneObject rectTransfrom => SceneObject;

    /// <summary>
    /// Plays one of the object's clips and returns its length, which the caller waits out itself. Only when there is
    /// no such clip is <paramref name="callback"/> called, at once, and 0 returned.
    /// </summary>
    public float PlayAnimation(string name, Action? callback = null)
    {
        if (this.GetComponent<ClipPlayer>() is { } player && player.Find(name) is not null)
            return player.Play(name);

        callback?.Invoke();
        return 0;
    }

    public void StopAllAnimation() => this.GetComponent<ClipPlayer>()?.Stop();
}
