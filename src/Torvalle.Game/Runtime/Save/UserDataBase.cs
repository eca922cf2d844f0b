using Torvalle.Game.Nimbrel;

namespace Torvalle.Game;

/// <summary>Saved data that counts its changes, so that the newer of two copies can be told.</summary>
public abstract class UserDataBase : JSONRecord
{
    [JSD]
    protected long version;

    private event Action? OnDataDirty;

    public long Version => version;

    public virtual void GenNew() => version = 0;

    /// <summary>Makes a new save and reads the file over it, so a key that the file lacks keeps its starting value.</summary>
    public virtual void Init(string path)
    {
        GenNew();
        LoadFromFile(path);
    }

    public virtual void AddDirtyListener(Action onDirty) => OnDataDirty += onDirty;

    public void MarkDirty()
    {
        version++;
        OnDataDirty?.Invoke();
    }

    protected void Store<T>(ref T field, T value)
    {
        field = value;
        MarkDirty();
    }
}
