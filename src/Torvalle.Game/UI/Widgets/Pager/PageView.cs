namespace Torvalle.Game;

/// <summary>One page of a <see cref="PageSwitchView"/>; it moves only while it is the page on show.</summary>
public sealed class PageView : Component
{
    public void PlayAnim()
    {
        this.GetComponent<ClipPlayer>()?.Play();
        this.GetComponent<BasePageListener>()?.OnShow();
    }

    /// <summary>Leaves the page on the first frame of its clip, with no particles in the air.</summary>
    public void StopAnim()
    {
        if (this.GetComponent<ClipPlayer>() is { DefaultClip: { } clip } player)
            player.Sample(clip.Name, 0);

        foreach (var particles in this.GetComponentsInChildren<ParticleEmitter>())
        {
            particles.Clear();
            particles.Stop();
        }

        this.GetComponent<BasePageListener>()?.OnReset();
    }
}
