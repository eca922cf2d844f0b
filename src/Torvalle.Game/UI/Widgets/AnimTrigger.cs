namespace Torvalle.Game;

/// <summary>Plays its object's default clip once each time <see cref="play"/> is set.</summary>
public sealed class AnimTrigger : Component
{
    public bool play;

    protected override void OnFrame()
    {
        if (!play)
            return;

        play = false;
        this.GetComponent<ClipPlayer>()?.Play();
    }
}
