namespace Torvalle.Game;

/// <summary>A full-screen cover with a clip that shuts it and one that opens it.</summary>
public abstract class Cover(int order, string sound, string closeClip, string openClip) : ViewBase
{
    private bool isShut;

    public bool IsBlocking => SceneObject.IsActive;

    /// <summary>Returns how long the cover takes to shut.</summary>
    public float Close() => Move(shut: true);

    /// <summary>Returns how long the cover takes to open.</summary>
    public float Open() => Move(shut: false);

    /// <summary>Takes the opened cover away, unless it has begun to shut again meanwhile.</summary>
    public void Withdraw() => this.SetActive(isShut);

    protected override void OnCreate()
    {
        Build(SceneObject.Fill().Blocking().With(new Canvas { SortingOrder = order }).Hidden());
        this.WithClips(Shut(new Clip(closeClip)), Part(new Clip(openClip)));
    }

    protected abstract Clip Shut(Clip clip);

    protected abstract Clip Part(Clip clip);

    private float Move(bool shut)
    {
        isShut = shut;
        this.SetActive(true);
        Sfx.Play(sound);
        return this.GetComponent<ClipPlayer>()!.Play(shut ? closeClip : openClip);
    }
}
